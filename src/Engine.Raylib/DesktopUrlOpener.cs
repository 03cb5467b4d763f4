using System.Diagnostics;

namespace Engine.RaylibHost;

/// <summary>Hands a link to the desktop's opener as one argument, never through a shell.</summary>
public static class DesktopUrlOpener
{
    /// <summary>False when the link was refused or the desktop has no opener to hand it to.</summary>
    public static bool Open(string url)
    {
        if (!UrlPolicy.IsAllowed(url)) return false;
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false, RedirectStandardOutput = false };
        info.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Log.Warning($"Could not open link {url}: {e.Message}");
            return false;
        }
    }
}
