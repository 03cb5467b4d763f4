using Engine;

namespace OfficeDays;

/// <summary>
/// Keeps one copy of the game per data folder: the first copy holds an exclusive lock on a file in the folder
/// for as long as it runs, so a second copy cannot overwrite its saves or interleave its log. The operating
/// system drops the lock when the holder exits or dies, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "office-days.lock";

    /// <summary>Exit code of a copy that found its data folder in use.</summary>
    public const int InUseExitCode = 3;

    private FileStream? _stream;

    private DataFolderLock(FileStream? stream) => _stream = stream;

    /// <summary>
    /// Takes the folder's lock. Null with <paramref name="inUse"/> set when another copy holds it; a folder that
    /// refuses the lock file (read-only) gives a lock that holds nothing, since nothing can be saved there anyway.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out bool inUse)
    {
        inUse = false;
        var path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None takes an exclusive advisory lock on the file for the stream's lifetime.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"[warning] cannot lock the data folder {folder}: {e.Message}");
            return new DataFolderLock(null);
        }
        catch (IOException) when (File.Exists(path))
        {
            inUse = true;
            return null;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"[warning] cannot lock the data folder {folder}: {e.Message}");
            return new DataFolderLock(null);
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
