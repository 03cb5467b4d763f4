/*
 * Tests PersistStreamSQLite, which brings a shipped database file into the persistent folder and
 * reports success or failure through a callback. Run starts a copy, steps the host until the
 * report comes and returns it with the number of calls. The tests change the files between runs
 * and look at what the next run leaves on disk.
 */
using Engine;
using Engine.Hosting;
using Talsen.StaticDataManagementV2;
using Xunit;

namespace Game.Tests.Framework.Sqlite;

public class PersistStreamSQLiteTests
{
    private static (bool ok, string message, int calls) Run(HeadlessHost host, PersistStreamSQLite copier)
    {
        bool ok = false; string message = null; int calls = 0;
        copier.Process((s, m) => { ok = s; message = m; calls++; });
        host.StepUntil(() => calls > 0, 600, "the copy step to report");
        // A few more steps give a second, unwanted report the chance to show up in the count.
        host.Step(3);
        return (ok, message, calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shipped_database_is_copied_only_when_its_bytes_change(bool byUrl)
    {
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();
        var shipped = Path.Combine(ws.Shipped, "db", "static.db");
        Directory.CreateDirectory(Path.GetDirectoryName(shipped)!);
        File.WriteAllBytes(shipped, new byte[] { 1, 2, 3 });
        // The trailing slash makes the shipped folder a directory URL to which file paths can be
        // appended.
        if (byUrl) Talsen.StreamingAssets.Path = new Uri(ws.Shipped + "/").AbsoluteUri;
        var copier = new PersistStreamSQLite("db", "static.db");
        var persistent = copier.PersistentPath;
        Assert.Equal(Path.Combine(host.DataPath, "static.db"), persistent);

        Assert.Equal((true, "", 1), Run(host, copier));
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(persistent));

        var stamp = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // An old write time marks the copy: had the second run rewritten the same bytes, the stamp
        // would have changed.
        File.SetLastWriteTimeUtc(persistent, stamp);
        Assert.Equal((true, "", 1), Run(host, copier));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(persistent));

        // The new content is shorter, so a byte left over from the old three would show.
        File.WriteAllBytes(shipped, new byte[] { 9, 9 });
        Assert.Equal((true, "", 1), Run(host, copier));
        Assert.Equal(new byte[] { 9, 9 }, File.ReadAllBytes(persistent));
        Assert.Empty(Directory.GetFiles(host.DataPath, "*.tmp"));
    }

    [Fact]
    public void A_missing_shipped_file_and_an_unwritable_copy_are_reported()
    {
        using var host = HeadlessHost.CreateTemporary();
        using var ws = new SqlWorkspace();

        Assert.Equal((false, "Streaming source cannot be loaded", 1), Run(host, new PersistStreamSQLite("db", "absent.db")));

        File.WriteAllBytes(Path.Combine(ws.Shipped, "blocked.db"), new byte[] { 1 });
        // A directory that already holds the target's name makes the write fail while the source
        // stays readable.
        Directory.CreateDirectory(Path.Combine(host.DataPath, "blocked.db"));
        Assert.Equal((false, "Fail copy to persistent", 1), Run(host, new PersistStreamSQLite("", "blocked.db")));
        Assert.Equal(2, host.Log.Count(e => e.Level == LogLevel.Error));
    }
}
