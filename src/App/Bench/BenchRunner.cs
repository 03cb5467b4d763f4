using System.Diagnostics;
using System.Globalization;
using Engine;
using Engine.Hosting;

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

        var times = new double[Frames];
        long allocated = 0;
        var repaints = new CanvasRepaintCounter();
        repaints.Count(runtime);
        long repaintsBefore = repaints.Total;
        for (int i = 0; i < Frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            runtime.Step(Step);
            long t1 = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            times[i] = (t1 - t0) * 1000.0 / Stopwatch.Frequency;
            repaints.Count(runtime);
        }
        double mean = BenchStats.Mean(times);
        double max = times.Max();
        double p99 = BenchStats.Percentile(times, 0.99);
        return new SceneBenchResult(scene, true, Frames, mean, p99, max, allocated / (double)Frames, changeMs, CountErrors(host),
            (repaints.Total - repaintsBefore) / (double)Frames);
    }

    private static int CountErrors(HeadlessHost host) => host.Log.Count(e => e.Level == LogLevel.Error);

    public IReadOnlyList<SceneBenchResult> MeasureAll(IEnumerable<string> scenes, TextWriter output)
    {
        var results = new List<SceneBenchResult>();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Bench: {Frames} frames per scene at 1/60 s after {WarmUp} warm-up frames (update = Runtime.Step)"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{"scene",-28} {"mean ms",9} {"p99 ms",9} {"max ms",9} {"bytes/frame",12} {"change ms",10} {"errors",7} {"repaints",9}"));
        foreach (var name in scenes)
        {
            var r = Measure(name);
            results.Add(r);
            output.WriteLine(r.Loaded
                ? string.Create(CultureInfo.InvariantCulture,
                    $"{r.Scene,-28} {r.MeanUpdateMs,9:0.000} {r.P99UpdateMs,9:0.000} {r.MaxUpdateMs,9:0.000} {r.BytesPerFrame,12:0.0} {r.SceneChangeMs,10:0.00} {r.Errors,7} {r.CanvasRepaintsPerFrame,9:0.00}")
                : $"{r.Scene,-28} did not load");
        }
        return results;
    }
}
