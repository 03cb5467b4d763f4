using System.Numerics;

namespace Engine.Hosting;

/// <summary>
/// Runs a runtime without a window at a fixed step, with a scripted pointer. Tests and benchmarks use it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public Runtime Runtime { get; }
    public float FixedStep { get; set; } = 1f / 60f;
    private Vector2 _pointer;
    private bool _pressed;

    public HeadlessHost(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        options.Headless = true;
        Runtime = new Runtime(options);
    }

    /// <summary>A host on a fresh temporary data folder (deleted when disposed), quiet on the console.</summary>
    public static HeadlessHost CreateTemporary(int seed = 1234, Action<RuntimeOptions>? configure = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), "headless-data-" + Guid.NewGuid().ToString("N"));
        var options = new RuntimeOptions { DataPath = dir, Seed = seed, LogToConsole = false };
        configure?.Invoke(options);
        var host = new HeadlessHost(options) { _ownsDataPath = true };
        return host;
    }

    private bool _ownsDataPath;

    public string DataPath => Runtime.DataPath;

    public bool LoadScene(string name) => Runtime.LoadSceneNow(name);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Input.SetPointer(_pointer, _pressed);
            Runtime.Step(FixedStep);
        }
    }

    /// <summary>Steps frames for <paramref name="seconds"/> of game time.</summary>
    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / FixedStep - 1e-4f)));

    /// <summary>Steps until <paramref name="condition"/> holds; fails with <paramref name="what"/> after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 3000, string what = "condition")
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step();
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"Gave up after {maxFrames} frames waiting for {what}.");
    }

    public void MovePointer(Vector2 screen) { _pointer = screen; Runtime.Input.SetPointer(_pointer, _pressed); }
    public void Press(Vector2 screen) { _pointer = screen; _pressed = true; Runtime.Input.SetPointer(_pointer, true); }
    public void Release() { _pressed = false; Runtime.Input.SetPointer(_pointer, false); }
    public void Release(Vector2 screen) { _pointer = screen; Release(); }

    /// <summary>Press, one frame, release, one frame.</summary>
    public void Tap(Vector2 screen)
    {
        Press(screen); Step();
        Release(); Step();
    }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames to <paramref name="to"/>, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from); Step();
        for (int i = 1; i <= steps; i++) { MovePointer(Vector2.Lerp(from, to, i / (float)steps)); Step(); }
        Release(); Step();
    }

    public Vector2 WorldToScreen(Vector3 world, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("No main camera to project through.");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void TapWorld(Vector3 world, Camera? camera = null) => Tap(WorldToScreen(world, camera));

    public void KeyDown(Key key) => Runtime.Input.SetKey(key, true);
    public void KeyUp(Key key) => Runtime.Input.SetKey(key, false);

    public void PressKey(Key key)
    {
        KeyDown(key); Step();
        KeyUp(key); Step();
    }

    public IReadOnlyList<LogEntry> Log => Runtime.Logger.Entries;

    public void Dispose()
    {
        Runtime.Dispose();
        if (_ownsDataPath)
        {
            try { Directory.Delete(DataPath, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
