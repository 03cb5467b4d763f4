using Engine;

namespace OfficeDays;

/// <summary>Checks the data folder before the game touches it, so a bad --data gets a plain answer.</summary>
public static class DataFolderCheck
{
    /// <summary>The full path of the folder, made when missing; null with <paramref name="error"/> when it cannot be used.</summary>
    public static string? Prepare(string? requested, string? appFolderName, out string? error)
    {
        error = null;
        string folder;
        try
        {
            folder = DataFolder.Resolve(requested, appFolderName);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException or System.Security.SecurityException or InvalidOperationException)
        {
            error = $"--data '{requested}' is not a usable path: {e.Message}";
            return null;
        }
        if (File.Exists(folder))
        {
            error = $"the data folder {folder} is a file, not a folder.";
            return null;
        }
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot use the data folder {folder}: {e.Message}";
            return null;
        }
        return folder;
    }
}
