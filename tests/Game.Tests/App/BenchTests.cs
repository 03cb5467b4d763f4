using Engine;
using OfficeDays;
using Xunit;

namespace Game.Tests.App;

public class BenchTests
{
    private sealed class Allocates : Behaviour
    {
        /// <summary>
        /// Storing the array in a static field keeps the allocation from being optimised away.
        /// </summary>
        public static object Sink;
        protected override void Update() => Sink = new byte[1000];
    }

    private sealed class Idle : Behaviour
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    // Allocates nothing and takes a while about it, so a collection set off before its frames ends during them.
    private sealed class Busy : Behaviour
    {
        public static object Sink;
        public static long Sum;
        protected override void Update()
        {
            long sum = Sum;
            for (int i = 0; i < 200_000; i++) sum = sum * 31 + i;
            Sum = sum;
        }
    }

    // Allocates only while the pointer is held, and records where the pointer was on each press.
    private sealed class AllocatesWhileHeld : Behaviour
    {
        public static object Sink;
        public static readonly List<(int Frame, float X, float Y)> Downs = new();
        private int _frame;
        protected override void Update()
        {
            _frame++;
            if (Input.PointerDown) Downs.Add((_frame, Input.PointerPosition.X, Input.PointerPosition.Y));
            if (Input.PointerHeld) Sink = new byte[1000];
        }
    }

    static BenchTests()
    {
        SceneRegistry.Register("BenchTest.Allocating", _ => new GameObject("a").AddComponent<Allocates>());
        SceneRegistry.Register("BenchTest.WhileHeld", _ => new GameObject("h").AddComponent<AllocatesWhileHeld>());
        SceneRegistry.Register("BenchTest.Idle", _ => new GameObject("i").AddComponent<Idle>());
        SceneRegistry.Register("BenchTest.Busy", _ => new GameObject("b").AddComponent<Busy>());
    }

    /// <summary>
    /// The rank is fraction times count, rounded up and at least 1: 0.99 x 4 = 3.96 gives the 4th
    /// value, 0.25 x 4 gives the 1st, and so does 0. Samples may come unsorted, and the result is
    /// one of them, not an average.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5.0 }, 0.99, 5.0)]
    [InlineData(new[] { 3.0, 1.0, 2.0 }, 0.5, 2.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0 }, 0.99, 4.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0 }, 0.25, 1.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0 }, 0.0, 1.0)]
    public void Percentile_is_nearest_rank(double[] samples, double fraction, double expected) =>
        Assert.Equal(expected, BenchStats.Percentile(samples, fraction));

    [Fact]
    public void Percentile_of_a_hundred_ignores_only_the_worst_sample()
    {
        // Reversed, so a result of 99 also depends on the values being put in order. An empty
        // array gives 0 instead of an exception.
        var samples = Enumerable.Range(1, 100).Select(i => (double)i).Reverse().ToArray();
        Assert.Equal(99.0, BenchStats.Percentile(samples, 0.99));
        Assert.Equal(0.0, BenchStats.Percentile(Array.Empty<double>(), 0.99));
        Assert.Equal(2.5, BenchStats.Mean(new[] { 1.0, 4.0 }));
    }

    [Fact]
    public void Allocation_per_frame_is_measured_and_idle_scenes_report_little()
    {
        var bench = new BenchRunner { Frames = 60, WarmUp = 10 };
        var allocating = bench.Measure("BenchTest.Allocating");
        var idle = bench.Measure("BenchTest.Idle");
        Assert.True(allocating.Loaded);
        Assert.Equal(60, allocating.Frames);
        // Each update makes a 1000 byte array plus its header; the rest of the margin is for what
        // the frame itself allocates.
        Assert.InRange(allocating.BytesPerFrame, 1000, 1200);
        Assert.True(idle.BytesPerFrame < 100, $"idle scene allocated {idle.BytesPerFrame} bytes a frame");
        Assert.True(idle.MeanUpdateMs > 0 && idle.MaxUpdateMs >= idle.P99UpdateMs, "update times are measured");
        Assert.True(idle.SceneChangeMs > 0);
        Assert.Equal(0, idle.Errors);
    }

    // Every scene but the HUD's walk through its screens, which builds a screen's animation at each step.
    public static TheoryData<string> SteadyScenes()
    {
        SceneCatalogue.RegisterAll();
        var data = new TheoryData<string>();
        foreach (var name in SceneCatalogue.Names)
            if (name != global::Shell.Hud.HudPreviewScene.SceneName) data.Add(name);
        return data;
    }

    // A first run fills what the process makes once, whichever scene gets there first (a class's static
    // set-up, shared caches), so the measured run sees only what the scene itself costs each time it plays.
    [Theory]
    [MemberData(nameof(SteadyScenes))]
    public void A_scene_left_alone_allocates_nothing_per_frame(string scene)
    {
        SceneCatalogue.RegisterAll();
        var bench = new BenchRunner { Frames = 300, WarmUp = 120 };
        bench.Measure(scene);
        var r = bench.Measure(scene);
        Assert.True(r.Loaded, scene);
        Assert.Equal(0.0, r.BytesPerFrame);
    }

    // The per-thread byte count takes the unused rest of the thread's allocation buffer for allocated bytes when a
    // background collection, under way while the thread allocated, ends during a frame. Loading and warm-up set such
    // collections off, and on a busy machine one may still be running when the measured frames begin: one started
    // here just before them, with a little allocated after, stands for that.
    [Fact]
    public void A_background_collection_under_way_is_not_counted_as_the_frames_allocating()
    {
        var bench = new BenchRunner
        {
            Frames = 300, WarmUp = 10,
            MeasuringCallback = () =>
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                Busy.Sink = new byte[100];
            },
        };
        var r = bench.Measure("BenchTest.Busy");
        Assert.True(r.Loaded);
        Assert.Equal(0.0, r.BytesPerFrame);
    }

    [Theory]
    // A tap is over before the measured frames begin; a held press goes on through all of them.
    [InlineData(false, 0.0)]
    [InlineData(true, 1000.0)]
    public void A_smoke_run_replays_its_taps_and_is_measured_after_the_last_settles(bool held, double leastBytes)
    {
        var run = new global::Shell.Minigame.SmokeRun("WhileHeldRun", 40, new[]
        {
            new global::Shell.Minigame.SmokeTap(100, 200, 5), new global::Shell.Minigame.SmokeTap(300, 700, 20, held),
        });
        AllocatesWhileHeld.Downs.Clear();
        var r = new BenchRunner { Frames = 30, WarmUp = 1 }.MeasureRun("BenchTest.WhileHeld", run);

        Assert.True(r.Loaded);
        Assert.Equal("WhileHeldRun", r.Scene);
        // From ten frames after the last input (the release of a tap, the start of a held press) for 30 frames.
        Assert.Equal(30, r.Frames);
        // The script is played twice, the first time unmeasured; each press lands on its frame and spot.
        Assert.Equal(new[] { (5, 100f, 200f), (20, 300f, 700f), (5, 100f, 200f), (20, 300f, 700f) }, AllocatesWhileHeld.Downs);
        if (held) Assert.InRange(r.BytesPerFrame, leastBytes, 1200);
        else Assert.Equal(0.0, r.BytesPerFrame);
    }

    [Fact]
    public void Unknown_scene_is_reported_not_measured()
    {
        // A scene that can't be found comes back as a result with one error, so a run over many
        // scenes need not stop.
        var r = new BenchRunner { Frames = 5, WarmUp = 1 }.Measure("No.Such.Scene");
        Assert.False(r.Loaded);
        Assert.Equal(1, r.Errors);
    }

    [Fact]
    public void Every_catalogued_scene_is_registered_and_benchable()
    {
        SceneCatalogue.RegisterAll();
        Assert.Contains(SceneCatalogue.StartScene, SceneCatalogue.Names);
        Assert.Equal(SceneCatalogue.Names.Count, SceneCatalogue.Names.Distinct().Count());
        var output = new StringWriter();
        var results = new BenchRunner { Frames = 10, WarmUp = 2 }.MeasureAll(SceneCatalogue.Names, output);
        Assert.All(results, r => Assert.True(r.Loaded, r.Scene));
        Assert.All(results, r => Assert.Equal(0, r.Errors));
        foreach (var name in SceneCatalogue.Names) Assert.Contains(name, output.ToString());
        // Each minigame's smoke runs come after the scenes as rows of their own.
        var runs = global::Minigames.MinigameList.All.SelectMany(m => m.SmokeRuns).Select(r => r.Name).ToList();
        Assert.NotEmpty(runs);
        Assert.Equal(SceneCatalogue.Names.Concat(runs), results.Select(r => r.Scene));
    }
}
