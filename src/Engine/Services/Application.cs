namespace Engine;

/// <summary>Application services of the current runtime.</summary>
public static class Application
{
    private static Runtime R => Runtime.Current;

    public static string PersistentDataPath => R.DataPath;
    public static string Version => R.Options.Version;
    public static string BuildNumber => R.Options.BuildNumber;
    public static bool IsHeadless => R.Options.Headless;
    public static bool DeveloperMode => R.Options.DeveloperMode;

    public static int TargetFrameRate { get => R.TargetFrameRate; set => R.TargetFrameRate = value; }
    public static bool MultiTouchEnabled { get; set; }

    /// <summary>Whether the network counts as reachable (a setting of the runtime; --offline turns it off).</summary>
    public static bool InternetReachable { get => R.InternetReachable; set => R.InternetReachable = value; }

    /// <summary>Whether the app is in front (on a desktop: the window focused and not minimised).</summary>
    public static bool IsFocused => R.HasFocus;

    /// <summary>The app went to the back (false) or came to the front again (true): a mobile's pause and resume.</summary>
    public static event Action<bool> FocusChanged
    {
        add => R.FocusChanged += value;
        remove => R.FocusChanged -= value;
    }

    public static bool IsQuitRequested => R.QuitRequested;
    public static void Quit() => R.QuitRequested = true;

    /// <summary>
    /// Opens an http, https or mailto link with the desktop's opener; anything else is refused and logged. False
    /// when nothing could take the link (refused, no opener on the machine, or none at all as when headless), so
    /// the caller can tell the player instead of leaving the tap unanswered.
    /// </summary>
    public static bool OpenURL(string url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            Log.Warning($"Refused to open link: {UrlPolicy.EscapeForLog(url)}");
            return false;
        }
        url = UrlPolicy.ForOpening(url, out var dropped);
        if (dropped.Count > 0) Log.Warning($"Link parameters left out: {UrlPolicy.EscapeForLog(string.Join(", ", dropped))}");
        R.OpenedUrls.Add(url);
        return R.UrlOpener?.Invoke(url) ?? false;
    }
}
