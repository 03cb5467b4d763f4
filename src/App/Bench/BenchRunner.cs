using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;
using Engine;
using Engine.Hosting;
using Minigames;
using Shell.Minigame;

namespace OfficeDays;

/// <summary>
/// Plays scenes headless at 1/60 s for a fixed number of frames and measures the update (Runtime.Step
/// alone): mean and 99th-percentile time, bytes allocated per frame, how long the scene change took, and
/// the GPU work the headless host can count: world-canvas repaints per frame (a canvas whose paint changed).
/// </summary>
public sealed class BenchRunner
{
    public const int DefaultFrames = 600;
    public const int WarmUpFrames = 120;
    private const float Step = 1f / 60f;

    public int Frames { get; init; } = DefaultFrames;
    public int WarmUp { get; init; } = WarmUpFrames;
    public bool Offline { get; init; }
    /// <summary>Called just before the measured frames begin, after the warm-up (tests set off a collection there).</summary>
    public Action? MeasuringCallback { get; init; }

    public SceneBenchResult Measure(string scene)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1234, configure: o => { o.Offline = Offline; o.LogToFile = false; });
        var runtime = host.Runtime;
        // The first load pays for JIT and static set-up; the measured change is a second, warm one.
        if (!host.LoadScene(scene)) return new SceneBenchResult(scene, false, 0, 0, 0, 0, 0, 0, CountErrors(host), 0);
        for (int i = 0; i < WarmUp; i++) runtime.Step(Step);
        var change = Stopwatch.StartNew();
        host.LoadScene(scene);
        runtime.Step(Step);
        double changeMs = change.Elapsed.TotalMilliseconds;
        for (int i = 0; i < WarmUp; i++) runtime.Step(Step);

        return MeasureFrames(scene, host, Frames, changeMs, pointer: null, firstFrame: 0);
    }

    /// <summary>Frames after a run's last scripted input before its frames count: the press has been taken up.</summary>
    public const int SettleFrames = 10;

    /// <summary>
    /// Plays a minigame's smoke run with its taps and presses, as the window does, and measures the frames from
    /// <see cref="SettleFrames"/> after its last input to its end, and on (a held press still held) to
    /// <see cref="Frames"/> frames when the run ends sooner: the busy state the run was written to reach (a pour
    /// under way, an aim held). The script is played once unmeasured first, for the same reason the scene rows
    /// warm up; the change time is that of the second load.
    /// </summary>
    public SceneBenchResult MeasureRun(string scene, SmokeRun run)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1234, configure: o => { o.Offline = Offline; o.LogToFile = false; });
        var runtime = host.Runtime;
        var pointer = new ScriptedPointer(run.Taps);
        int first = pointer.LastInputFrame + SettleFrames + 1;
        int last = Math.Max(run.Frames, first + Frames - 1);
        if (!host.LoadScene(scene)) return new SceneBenchResult(run.Name, false, 0, 0, 0, 0, 0, 0, CountErrors(host), 0);
        for (int frame = 1; frame <= last; frame++)
        {
            pointer.Feed(runtime.Input, frame);
            runtime.Step(Step);
        }
        runtime.Input.SetPointer(default, false);
        runtime.Step(Step);

        var change = Stopwatch.StartNew();
        host.LoadScene(scene);
        pointer.Feed(runtime.Input, 1);
        runtime.Step(Step);
        double changeMs = change.Elapsed.TotalMilliseconds;
        for (int frame = 2; frame < first; frame++)
        {
            pointer.Feed(runtime.Input, frame);
            runtime.Step(Step);
        }

        return MeasureFrames(run.Name, host, last - first + 1, changeMs, pointer, first);
    }

    // The measured frames of a row: each step timed and its allocations counted on this thread; a scripted
    // pointer is fed before the count starts, so its own work is not charged to the scene.
    private SceneBenchResult MeasureFrames(string name, HeadlessHost host, int frames, double changeMs,
        ScriptedPointer? pointer, int firstFrame)
    {
        var runtime = host.Runtime;
        var times = new double[frames];
        long allocated = 0;
        var repaints = new CanvasRepaintCounter();
        repaints.Count(runtime);
        long repaintsBefore = repaints.Total;
        MeasuringCallback?.Invoke();
        // The meter waits out a background collection set off by loading and warm-up and holds off new ones,
        // whose end would count this thread's unused allocation buffer as a frame's bytes.
        using (var meter = AllocationMeter.Start())
        {
            for (int i = 0; i < frames; i++)
            {
                pointer?.Feed(runtime.Input, firstFrame + i);
                long bytes = meter.Bytes;
                long t0 = Stopwatch.GetTimestamp();
                runtime.Step(Step);
                long t1 = Stopwatch.GetTimestamp();
                allocated += meter.Bytes - bytes;
                times[i] = (t1 - t0) * 1000.0 / Stopwatch.Frequency;
                repaints.Count(runtime);
            }
        }
        double mean = BenchStats.Mean(times);
        double max = times.Max();
        double p99 = BenchStats.Percentile(times, 0.99);
        return new SceneBenchResult(name, true, frames, mean, p99, max, allocated / (double)frames, changeMs, CountErrors(host),
            (repaints.Total - repaintsBefore) / (double)frames);
    }

    /// <summary>The smoke runs of the minigames among <paramref name="scenes"/>, with their scene names, in list order.</summary>
    public static IEnumerable<(string Scene, SmokeRun Run)> SmokeRunsOf(IEnumerable<string> scenes)
    {
        var wanted = new HashSet<string>(scenes, StringComparer.Ordinal);
        foreach (var minigame in MinigameList.All)
            if (wanted.Contains(minigame.SceneName))
                foreach (var run in minigame.SmokeRuns) yield return (minigame.SceneName, run);
    }

    private static int CountErrors(HeadlessHost host) => host.Log.Count(e => e.Level == LogLevel.Error);

    public IReadOnlyList<SceneBenchResult> MeasureAll(IEnumerable<string> scenes, TextWriter output)
    {
        var results = new List<SceneBenchResult>();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Bench: {Frames} frames per scene at 1/60 s after {WarmUp} warm-up frames (update = Runtime.Step); smoke runs replay their taps and count from {SettleFrames} frames after the last"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"scene",-28} {"mean ms",9} {"p99 ms",9} {"max ms",9} {"bytes/frame",12} {"change ms",10} {"errors",7} {"repaints",9}"));
        var names = scenes.ToList();
        foreach (var name in names) Write(Measure(name));
        // Then each minigame's smoke runs, played with their input to the busy states an idle scene never reaches.
        foreach (var (scene, run) in SmokeRunsOf(names)) Write(MeasureRun(scene, run));
        return results;

        void Write(SceneBenchResult r)
        {
            results.Add(r);
            output.WriteLine(r.Loaded
                ? string.Create(CultureInfo.InvariantCulture,
                    $"{r.Scene,-28} {r.MeanUpdateMs,9:0.000} {r.P99UpdateMs,9:0.000} {r.MaxUpdateMs,9:0.000} {r.BytesPerFrame,12:0.0} {r.SceneChangeMs,10:0.00} {r.Errors,7} {r.CanvasRepaintsPerFrame,9:0.00}")
                : $"{r.Scene,-28} did not load");
        }
    }
}
