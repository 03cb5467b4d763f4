/*
 * Checks how AnalyticManager passes events on to its clients: order, repeated clients, failures
 * and the debug dump. RecordingClient and ThrowingClient take the place of backends, and the
 * host's log shows what the manager reported. Each test creates its own headless host before
 * touching AnalyticManager.Instance, because the list of clients lasts only as long as that host.
 */
using Engine;
using Engine.Hosting;
using Talsen.Analytic;
using Xunit;

namespace Game.Tests.Framework.Analytics;

public class AnalyticManagerTests
{
    private sealed class RecordingClient : BaseAnalyticClient
    {
        private readonly string _name;
        /// <summary>
        /// Shared between clients, so one list shows the order across them; the name in front tells
        /// who wrote each entry.
        /// </summary>
        private readonly List<string> _journal;
        public RecordingClient(string name, List<string> journal) { _name = name; _journal = journal; }
        /// <summary>
        /// Holds the maps themselves, not copies, so a test can check that clients got the same
        /// object.
        /// </summary>
        public readonly List<Dictionary<string, object>> Maps = new();
        public override void Initialize() { }
        public override void SendEvent(string eventName, Dictionary<string, object> data)
        {
            _journal.Add(_name + ":" + eventName);
            Maps.Add(data);
        }
    }

    /// <summary>
    /// Fails on every event, to show that one broken backend does not stop the others.
    /// </summary>
    private sealed class ThrowingClient : BaseAnalyticClient
    {
        public override void Initialize() { }
        public override void SendEvent(string eventName, Dictionary<string, object> data) => throw new InvalidOperationException("backend down");
    }

    [Fact]
    public void WithoutClientsNothingHappens()
    {
        using var host = HeadlessHost.CreateTemporary();
        Assert.False(AnalyticManager.Instance.HasClient());
        AnalyticManager.Instance.SendEvent("start_level", new Dictionary<string, object>());
        // Info entries are allowed; a missing client is normal and must not cause a warning or an
        // error.
        Assert.DoesNotContain(host.Log, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void ClientsHearEveryEventInRegistrationOrderWithTheSameMap()
    {
        using var host = HeadlessHost.CreateTemporary();
        var journal = new List<string>();
        var a = new RecordingClient("a", journal);
        var b = new RecordingClient("b", journal);
        var m = AnalyticManager.Instance;
        m.AddClient(a);
        m.AddClient(b);
        // The same client is added twice on purpose: registrations are not merged, so it hears the
        // event twice, once in each of its places.
        m.AddClient(a);
        var map = new Dictionary<string, object> { ["level_name"] = 3 };
        m.SendEvent("complete_level", map);
        Assert.True(m.HasClient());
        Assert.Equal(new[] { "a:complete_level", "b:complete_level", "a:complete_level" }, journal);
        // One map is handed to all clients, so a client that changed it would change what the
        // later ones see.
        Assert.All(a.Maps.Concat(b.Maps), d => Assert.Same(map, d));
    }

    [Fact]
    public void AFailingClientIsLoggedAndTheOthersStillHearTheEvent()
    {
        using var host = HeadlessHost.CreateTemporary();
        var journal = new List<string>();
        var m = AnalyticManager.Instance;
        m.AddClient(new RecordingClient("before", journal));
        // Placed between two others, so that both a client before it and one after it are checked.
        m.AddClient(new ThrowingClient());
        m.AddClient(new RecordingClient("after", journal));
        m.SendEvent("game_item", new Dictionary<string, object>());
        // A second event shows that the failing client stays registered: it fails again, which
        // makes two errors in the log.
        m.SendEvent("ad_reward_offered", new Dictionary<string, object>());
        Assert.Equal(new[] { "before:game_item", "after:game_item", "before:ad_reward_offered", "after:ad_reward_offered" }, journal);
        Assert.Equal(2, host.Log.Count(e => e.Level == LogLevel.Error && e.Message.StartsWith("Analytic client ThrowingClient failed on ")));
    }

    [Fact]
    public void DebugModeDumpsTheEventLineByLine()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = AnalyticManager.Instance;
        // No client is added, so the dump does not depend on one.
        m.IsDebugMode = true;
        m.SendEvent("game_item", new Dictionary<string, object> { ["game_item_type"] = "double", ["game_item_value"] = 1 });
        // The dump is a single log entry with line breaks inside, compared in full: the entries
        // come in the order they were added, with no line break at the end.
        Assert.Contains(host.Log, e => e.Message == "ANALYTIC EVENT\n--------------\nevent name: game_item\ngame_item_type: double\ngame_item_value: 1");
    }

    [Fact]
    public void ANewRuntimeStartsWithoutClients()
    {
        // The first host ends with this statement, before the second begins, and takes its client
        // with it.
        using (var first = HeadlessHost.CreateTemporary())
            AnalyticManager.Instance.AddClient(new ThrowingClient());
        using var second = HeadlessHost.CreateTemporary();
        Assert.False(AnalyticManager.Instance.HasClient());
    }
}
