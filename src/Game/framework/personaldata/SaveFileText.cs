using Engine;

namespace Talsen.PersonalDataManagement;

/// <summary>File steps of the save store: UTF-8 text without a byte-order mark, replaced in one rename.</summary>
internal static class SaveFileText
{
    public const string CorruptSuffix = KeptAside.Suffix;

    /// <summary>Start of the name of a save's temporary file ("tmp_game.dat").</summary>
    public const string TemporaryPrefix = "tmp_";

    private static readonly byte[] Bom = { 0xEF, 0xBB, 0xBF };

    /// <summary>The file's text; a leading UTF-8 byte-order mark is skipped.</summary>
    public static string Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int start = bytes.AsSpan().StartsWith(Bom) ? Bom.Length : 0;
        return AtomicFile.Utf8NoBom.GetString(bytes, start, bytes.Length - start);
    }

    /// <summary>
    /// Opens (or truncates) the temporary file, writes <paramref name="serialize"/>'s text into it and renames it
    /// over the final file in one step, so the old record stays whole until the new one is complete.
    /// </summary>
    public static void WriteThroughTemp(string tempPath, string finalPath, Func<string> serialize)
    {
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = AtomicFile.Utf8NoBom.GetBytes(serialize());
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(true);
        }
        File.Move(tempPath, finalPath, overwrite: true);
    }

    /// <summary>
    /// Copies an unreadable record beside it ("{name}.corrupt", then numbered), keeping any earlier copy.
    /// False when no copy could be made: the file must then not be written over.
    /// </summary>
    public static bool KeepAside(string path)
    {
        var aside = KeptAside.Copy(path, out var error);
        if (aside != null)
        {
            Log.Warning($"Kept the unreadable save file as {aside}");
            return true;
        }
        Log.Error($"Could not keep the unreadable save file {path} aside ({error}); it will not be written over");
        return false;
    }
}
