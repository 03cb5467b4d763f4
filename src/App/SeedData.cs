namespace OfficeDays;

/// <summary>
/// Starts the game from a prepared state: the save files of a folder are copied into the data folder, each only
/// where the data folder has none of that name, so nothing the player saved is ever overwritten.
/// </summary>
public static class SeedData
{
    /// <summary>Copies the files of <paramref name="seedFolder"/> (not its sub-folders); returns how many, or an error.</summary>
    public static int CopyMissing(string seedFolder, string dataFolder, out string? error)
    {
        error = null;
        if (!Directory.Exists(seedFolder))
        {
            error = $"--seed-data: no folder {seedFolder}";
            return 0;
        }
        int copied = 0;
        foreach (var file in Directory.GetFiles(seedFolder))
        {
            var target = Path.Combine(dataFolder, Path.GetFileName(file));
            if (File.Exists(target)) continue;
            File.Copy(file, target);
            copied++;
        }
        return copied;
    }
}
