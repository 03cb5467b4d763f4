using System.Collections;
using System.Security.Cryptography;
using Engine;

namespace Talsen.StaticDataManagementV2;

/// <summary>
/// Copies the database shipped with the build into the persistent-data folder, where it can be opened
/// as a file, unless the copy there already holds the same bytes.
/// </summary>
public class PersistStreamSQLite
{
    public const string SourceFailMessage = "Streaming source cannot be loaded";
    public const string CopyFailMessage = "Fail copy to persistent";

    protected readonly string _pathName;
    protected readonly string _fileName;

    /// <summary>How long a download of the shipped file may take before it counts as failed.</summary>
    public TimeSpan DownloadTimeout { get; set; } = TimeSpan.FromSeconds(30);

    public PersistStreamSQLite(string pathName, string fileName)
    {
        _pathName = pathName ?? string.Empty;
        _fileName = fileName;
    }

    public string ShippedPath => Path.Combine(StreamingAssets.Path, Path.Combine(_pathName, _fileName));

    public string PersistentPath => Path.Combine(Application.PersistentDataPath, _fileName);

    /// <summary>
    /// Runs the copy step as a routine and always reports once: (true, "") on success, (false, message)
    /// when the shipped file cannot be read or the copy cannot be written.
    /// </summary>
    public void Process(Action<bool, string> onComplete)
        => ComponentSingleton.Instance.StartRoutine(CopyRoutine(onComplete));

    private IEnumerator CopyRoutine(Action<bool, string> onComplete)
    {
        var shipped = ShippedPath;
        byte[] bytes;
        if (HttpFetch.IsUrl(shipped))
        {
            var download = HttpFetch.GetBytesAsync(shipped, DownloadTimeout);
            // A request answers on a later frame at the earliest, as a web request does.
            do yield return null; while (!download.IsCompleted);
            if (!download.IsCompletedSuccessfully)
            {
                Fail(onComplete, SourceFailMessage, HttpFetch.Reason(download));
                yield break;
            }
            bytes = download.Result;
        }
        else if (!TryRead(shipped, out bytes, out var error))
        {
            Fail(onComplete, SourceFailMessage, error);
            yield break;
        }

        if (!IsCurrent(bytes) && !TryWrite(bytes, out var writeError))
        {
            Fail(onComplete, CopyFailMessage, writeError);
            yield break;
        }
        onComplete?.Invoke(true, string.Empty);
    }

    /// <summary>Whether the persistent copy already holds these bytes (compared by their MD5 digests).</summary>
    private bool IsCurrent(byte[] shippedBytes)
    {
        var path = PersistentPath;
        if (!File.Exists(path)) return false;
        try
        {
            return Convert.ToHexString(MD5.HashData(File.ReadAllBytes(path))) == Convert.ToHexString(MD5.HashData(shippedBytes));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool TryRead(string path, out byte[] bytes, out string error)
    {
        try
        {
            bytes = File.ReadAllBytes(path);
            error = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            bytes = null;
            error = e.Message;
            return false;
        }
    }

    /// <summary>Writes through a temporary file and one rename, so a failed copy never leaves half a database.</summary>
    private bool TryWrite(byte[] bytes, out string error)
    {
        var path = PersistentPath;
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
            error = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { }
            error = e.Message;
            return false;
        }
    }

    private void Fail(Action<bool, string> onComplete, string message, string reason)
    {
        Log.Error($"{message}: {_fileName} ({reason})");
        onComplete?.Invoke(false, message);
    }
}
