using Engine;

namespace Talsen.PersonalDataManagement;

/// <summary>File steps of the save store: UTF-8 text without a byte-order mark, replaced in one rename.</summary>
internal static class SaveFileText
{
    public const string CorruptSuffix = ".corrupt";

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

    /// <summary>Copies an unreadable record to "{name}.corrupt" beside it; a failure here is only logged.</summary>
    public static void KeepAside(string path)
    {
        var aside = path + CorruptSuffix;
        try
        {
            if (!File.Exists(path)) return;
            File.Copy(path, aside, overwrite: true);
            Log.Warning($"Kept the unreadable save file as {aside}");
        }
        catch (Exception e)
        {
            Log.Warning($"Could not keep the unreadable save file {path} aside: {e.Message}");
        }
    }
}
