/*
 * Exercises the logger against a stream that fails on writing and against a real folder where it
 * is started three times. The first case looks at the in-memory entries and standard error, the
 * second at the files left on disk.
 */
using Engine;
using Xunit;

namespace Engine.Tests.Services;

public sealed class LoggerTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "office-days-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The full-disk test never creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>A disk that is full: every write fails as the kernel reports it.</summary>
    private sealed class FullDiskStream : MemoryStream
    {
        /// <summary>
        /// Both overloads are replaced because MemoryStream would accept the bytes through
        /// whichever one was left.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }

    [Fact]
    public void A_full_disk_turns_file_logging_off_once_and_never_throws()
    {
        var stderr = new StringWriter();
        var old = Console.Error;
        // Standard error is shared by the whole process, so the old writer is put back in the
        // finally block even when an assertion fails.
        Console.SetError(stderr);
        try
        {
            var logger = new Logger(false, new FullDiskStream());
            logger.Write(LogLevel.Info, "first");
            logger.Write(LogLevel.Error, "second");
            logger.Dispose();

            Assert.False(logger.WritesFile);
            Assert.Equal(new[] { "first", "second" }, logger.Entries.Select(e => e.Message));
        }
        finally { Console.SetError(old); }
        var lines = stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two writes and a dispose meet the full disk, yet the failure is reported on a single
        // line.
        Assert.Contains("No space left on device", Assert.Single(lines));
    }

    [Fact]
    public void Each_start_begins_a_new_log_and_keeps_the_previous_one()
    {
        var path = Path.Combine(_dir, "player.log");
        foreach (var run in new[] { "run one", "run two", "run three" })
        {
            // The logger is disposed at the end of each pass, so the file is closed before the
            // next start moves it aside. After three passes "run one" is gone, as one previous log
            // is kept.
            using var logger = new Logger(false, path);
            logger.Write(LogLevel.Info, run);
        }

        Assert.Equal("[info] run three", File.ReadAllText(path).Trim());
        Assert.Equal("[info] run two", File.ReadAllText(Path.Combine(_dir, "player-prev.log")).Trim());
    }
}
