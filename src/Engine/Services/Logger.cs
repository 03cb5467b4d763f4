namespace Engine;

/// <summary>The log of one runtime: kept in memory (tests read it), echoed to stderr and to a file.</summary>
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
            _file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"[warning] log file unavailable: {e.Message}");
        }
    }

    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>Keeps at most this many entries in memory so a long session cannot grow without bound.</summary>
    public int MaxEntries { get; set; } = 10000;

    public void Write(LogLevel level, string message)
    {
        if (_entries.Count >= MaxEntries) _entries.RemoveRange(0, MaxEntries / 2);
        _entries.Add(new LogEntry(level, message));
        string line = level switch { LogLevel.Error => "[error] ", LogLevel.Warning => "[warning] ", _ => "[info] " } + message;
        if (_toConsole) Console.Error.WriteLine(line);
        try { _file?.WriteLine(line); } catch (IOException) { }
    }

    public void Clear() => _entries.Clear();

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
