/*
 * Picks the save directory by trying an explicit directory, then the environment, then the home
 * folder; it only computes a path and creates nothing.
 */
namespace Engine;

/// <summary>Where the game keeps its saves: --data DIR, else $XDG_DATA_HOME/office-days, else ~/.local/share/office-days.</summary>
public static class DataFolder
{
    public const string AppFolderName = "office-days";

    public static string Resolve(string explicitDir, Func<string, string> env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(explicitDir)) return Path.GetFullPath(explicitDir);
        var xdg = env("XDG_DATA_HOME");
        // A relative value is passed over in favour of HOME, since it would depend on the working
        // directory.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        var home = env("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
