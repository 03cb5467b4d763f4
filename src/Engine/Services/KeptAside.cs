namespace Engine;

/// <summary>
/// Copies of files the game could not read, kept beside them before anything writes over them: "{name}.corrupt",
/// then "{name}.corrupt.2", "{name}.corrupt.3" ..., so an earlier copy is never replaced by a later one.
/// </summary>
public static class KeptAside
{
    public const string Suffix = ".corrupt";

    /// <summary>Copies beyond this many of one file are refused (the file is then held back instead).</summary>
    public const int MaxCopies = 99;

    /// <summary>The path of the new copy, or null with <paramref name="error"/> when no copy could be made.</summary>
    public static string? Copy(string path, out string? error)
    {
        error = null;
        for (int n = 1; n <= MaxCopies; n++)
        {
            var target = n == 1 ? path + Suffix : path + Suffix + "." + n;
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                File.Copy(path, target, overwrite: false);
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                error = e.Message;
                return null;
            }
        }
        error = $"{MaxCopies} copies are kept already";
        return null;
    }
}
