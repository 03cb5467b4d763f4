using Engine;
using Services.Settings;
using Services.Settings.Sdk;

namespace Services.Sdk;

/// <summary>
/// The remote settings service of this desktop build: the built-in default document with the optional
/// file "remote-settings.json" of the data folder laid over it, member by member. The document is read on
/// first use in each runtime and again on <see cref="Reload"/>; a broken file is logged and skipped, so the
/// defaults stay in force.
/// </summary>
public sealed class GameSettingsAccess
{
    public const string RemoteFileName = "remote-settings.json";

    public static GameSettingsAccess Instance { get; } = new();

    private GameSettings _current;
    private WeakReference<Runtime> _loadedFor;
    private bool _loaded;

    /// <summary>The current document (the game's is a <c>ProjectGameSettings</c>), or null when there is none.</summary>
    public GameSettings GetGameSettings()
    {
        if (!_loaded || !LoadedForCurrentRuntime()) Load();
        return _current;
    }

    /// <summary>Reads the documents again and announces the result through <see cref="GameSettingsEvents"/>.</summary>
    public void Reload()
    {
        Load();
        GameSettingsEvents.RaiseGameSettingsUpdated();
    }

    /// <summary>Where the downloaded document is looked for, or null without a running game.</summary>
    public static string RemoteFilePath =>
        Runtime.CurrentOrNull == null ? null : Path.Combine(Application.PersistentDataPath, RemoteFileName);

    private bool LoadedForCurrentRuntime()
    {
        var current = Runtime.CurrentOrNull;
        if (_loadedFor == null) return current == null;
        return _loadedFor.TryGetTarget(out var loadedFor) && ReferenceEquals(loadedFor, current);
    }

    private void Load()
    {
        var document = new ProjectGameSettingsInterface().GetGameSettings();
        var remotePath = RemoteFilePath;
        if (remotePath != null && File.Exists(remotePath))
            document = ApplyRemoteFile(document, remotePath);
        _current = document;
        _loaded = true;
        _loadedFor = Runtime.CurrentOrNull == null ? null : new WeakReference<Runtime>(Runtime.CurrentOrNull);
    }

    private static GameSettings ApplyRemoteFile(GameSettings document, string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Remote settings file {path} ignored: {e.Message}");
            return document;
        }
        if (!ServerObjectReader.TryParseObject(text, out var root, out var error))
        {
            Log.Warning($"Remote settings file {path} ignored: {error}");
            return document;
        }
        document ??= ServerObjectFactory.CreateDocument(ProjectServerInterface.DocumentName);
        var problems = new List<string>();
        ServerObjectReader.Populate(document, root, "", problems);
        foreach (var p in problems) Log.Warning($"Remote settings value ignored, {p}");
        return document;
    }
}
