namespace Engine;

/// <summary>The log of one runtime: kept in memory (tests read it), echoed to stderr and to a file.</summary>
/// <remarks>
/// Each start begins a new file and keeps the previous run's one beside it ("player-prev.log"), so the file
/// never grows past one session. Logging never throws: when the file cannot be written (a full disk), file
/// logging is switched off with one message on stderr and the game goes on.
/// </remarks>
public sealed class Logger : IDisposable
{
    private readonly List<LogEntry> _entries = new();
    private readonly bool _toConsole;
    private StreamWriter? _file;

    /// <summary>Without <paramref name="filePath"/> the log stays in memory and on the console.</summary>
    public Logger(bool toConsole, string? filePath)
    {
        _toConsole = toConsole;
        if (filePath == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            KeepPrevious(filePath);
            _file = new StreamWriter(new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[warning] log file unavailable: {e.Message}");
        }
    }

    /// <summary>A log that writes to the given stream instead of a file (tests of a failing disk).</summary>
    public Logger(bool toConsole, Stream stream)
    {
        _toConsole = toConsole;
        _file = new StreamWriter(stream);
    }

    /// <summary>"player.log" gives "player-prev.log": where the previous run's log is kept.</summary>
    public static string PreviousPath(string filePath) =>
        Path.Combine(Path.GetDirectoryName(filePath) ?? "",
            Path.GetFileNameWithoutExtension(filePath) + "-prev" + Path.GetExtension(filePath));

    private static void KeepPrevious(string filePath)
    {
        if (!File.Exists(filePath)) return;
        try { File.Move(filePath, PreviousPath(filePath), overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[warning] previous log not kept: {e.Message}");
        }
    }

    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>Whether lines still go to the log file.</summary>
    public bool WritesFile => _file != null;

    /// <summary>Keeps at most this many entries in memory so a long session cannot grow without bound.</summary>
    public int MaxEntries { get; set; } = 10000;

    public void Write(LogLevel level, string message)
    {
        if (_entries.Count >= MaxEntries) _entries.RemoveRange(0, MaxEntries / 2);
        _entries.Add(new LogEntry(level, message));
        // The level's tag and the message go out as two writes: gluing them into one line would cost a
        // string per line, and some lines (a buzz, a tap) come many times a second.
        string tag = Tag(level);
        if (_toConsole)
        {
            var console = Console.Error;
            lock (console) { console.Write(tag); console.WriteLine(message); }
        }
        if (_file == null) return;
        try
        {
            _file.Write(tag);
            _file.WriteLine(message);
            _file.Flush();
        }
        catch (Exception e) { StopFile(e); }
    }

    private static string Tag(LogLevel level) =>
        level switch { LogLevel.Error => "[error] ", LogLevel.Warning => "[warning] ", _ => "[info] " };

    // The writer still holds the line it could not write; dropping it here keeps Dispose from failing again.
    private void StopFile(Exception e)
    {
        var file = _file;
        _file = null;
        try { file?.Dispose(); } catch (Exception) { }
        Console.Error.WriteLine($"[warning] log file writes failed, logging to the file is off: {e.Message}");
    }

    public void Clear() => _entries.Clear();

    public void Dispose()
    {
        if (_file == null) return;
        try { _file.Flush(); }
        catch (Exception e) { StopFile(e); return; }
        try { _file.Dispose(); } catch (Exception) { }
        _file = null;
    }
}
