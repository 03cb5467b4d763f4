namespace Engine;

/// <summary>
/// Where the game keeps its saves: --data DIR, else $XDG_DATA_HOME/NAME, else ~/.local/share/NAME, the name
/// being the one the application gives (<see cref="RuntimeOptions.DataFolderName"/>).
/// </summary>
public static class DataFolder
{
    public static string Resolve(string? explicitDir, string? appFolderName, Func<string, string?>? env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(explicitDir)) return Path.GetFullPath(explicitDir);
        if (string.IsNullOrWhiteSpace(appFolderName))
            throw new InvalidOperationException("No data folder: give the runtime a DataPath or a DataFolderName.");
        var xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, appFolderName);
        var home = env("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", appFolderName);
    }
}
