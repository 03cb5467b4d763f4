using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// The game in a desktop window: opens it, feeds the mouse and keyboard to the runtime, steps it in real
/// time (capped per frame) and draws cameras, 3D renderers and canvases.
/// </summary>
public sealed class WindowHost : IDisposable
{
    private readonly Runtime _runtime;
    private readonly WindowHostOptions _options;
    private readonly SceneRenderer _renderer;
    private bool _open;
    // Our own connection to the X server, held while the window lives (see X11Probe.Open).
    private IntPtr _display;

    /// <summary>What this window ended up with: <see cref="Antialiasing.Multisample"/> or <see cref="Antialiasing.None"/>.</summary>
    public Antialiasing Antialiasing { get; }
    /// <summary>The GL renderer's name, as the driver gives it.</summary>
    public string Renderer { get; }

    /// <summary>Opens the window at once so scenes built afterwards see the real screen size.</summary>
    public WindowHost(Runtime runtime, WindowHostOptions? options = null)
    {
        _runtime = runtime ?? throw new ArgumentNullException(nameof(runtime));
        _options = options ?? new WindowHostOptions();
        if (!X11Probe.Open(out _display, out var reason, out bool softwareOnly))
        {
            X11Probe.Close(_display);
            throw new InvalidOperationException(reason);
        }
        Raylib.SetTraceLogLevel(_options.VerboseNativeLog ? TraceLogLevel.Info : TraceLogLevel.Warning);
        string renderer;
        try { Antialiasing = Open(_options.Antialiasing, softwareOnly, out renderer); }
        catch
        {
            X11Probe.Close(_display);
            throw;
        }
        Renderer = renderer;
        _open = true;
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        FitToMonitor();
        SyncScreenSize();
        try { _renderer = new SceneRenderer(runtime); }
        catch
        {
            Raylib.CloseWindow();
            X11Probe.Close(_display);
            throw;
        }
        _runtime.UrlOpener = DesktopUrlOpener.Open;
    }

    private Antialiasing Open(Antialiasing wanted, bool softwareOnly, out string renderer)
    {
        renderer = "";
        // Known software GL (Xvfb, or Mesa told so) opens without multisampling straight away.
        bool multisample = wanted == Antialiasing.Multisample || (wanted == Antialiasing.Auto && !softwareOnly);
        if (multisample)
        {
            if (OpenWindow(true))
            {
                renderer = GlInfo.Renderer();
                if (wanted == Antialiasing.Multisample || !GlInfo.IsSoftware(renderer)) return Antialiasing.Multisample;
                // Software GL after all: start again without multisampling.
                Raylib.CloseWindow();
            }
            // A failed start has already shut the window layer down (closing it again would crash); the driver
            // may just lack a multisampled visual.
        }
        if (!OpenWindow(false)) throw new InvalidOperationException("Could not open a window (is there a display?).");
        renderer = GlInfo.Renderer();
        return Antialiasing.None;
    }

    private bool OpenWindow(bool multisample)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (multisample) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(_options.Width, _options.Height, _options.Title);
        return Raylib.IsWindowReady();
    }

    /// <summary>Whether a window can be opened here.</summary>
    public static bool HasDisplay() => X11Probe.CanOpenDisplay(out _);

    /// <summary>Runs frames until the window closes, the game quits or the frame budget is spent.</summary>
    public WindowRunReport Run()
    {
        int frames = 0;
        int budget = _options.Frames;
        var frameTimes = _options.MeasureFps ? new double[Math.Max(budget, 1)] : null;
        int measured = 0;
        Raylib.SetTargetFPS(_options.MeasureFps ? 0 : FrameCap(_runtime.TargetFrameRate));
        int appliedTarget = _runtime.TargetFrameRate;
        var clock = Stopwatch.StartNew();
        long last = Stopwatch.GetTimestamp();
        // Allocation is counted once the first frames (boot, first scene change, caches) are behind.
        int warmUp = Math.Max(30, budget / 4);
        long allocStart = 0;
        int allocFrames = 0;
        var counts = new FrameCounts();

        while (!Raylib.WindowShouldClose() && !_runtime.QuitRequested)
        {
            if (!_options.MeasureFps && appliedTarget != _runtime.TargetFrameRate)
            {
                appliedTarget = _runtime.TargetFrameRate;
                Raylib.SetTargetFPS(FrameCap(appliedTarget));
            }

            long now = Stopwatch.GetTimestamp();
            double real = (now - last) / (double)Stopwatch.Frequency;
            last = now;
            if (frameTimes != null && frames > 0)
            {
                if (measured == frameTimes.Length) Array.Resize(ref frameTimes, frameTimes.Length * 2);
                frameTimes[measured++] = real;
            }
            float dt = frames == 0 ? 0f : (float)Math.Min(real, _options.MaxDeltaSeconds);

            if (frames == warmUp) allocStart = GC.GetAllocatedBytesForCurrentThread();
            if (frames >= warmUp) allocFrames++;
            SyncScreenSize();
            SyncFocus();
            if (!FeedScriptedTap(frames + 1)) FeedInput();
            _runtime.Step(dt);
            frames++;

            bool lastFrame = budget > 0 && frames >= budget;
            Raylib.BeginDrawing();
            _renderer.Draw();
            counts.Add(_renderer.Counts);
            if (lastFrame && _options.ScreenshotPath != null) Screenshot.Write(_options.ScreenshotPath);
            if (_options.ScreenshotFolder != null && Raylib.IsKeyPressed(KeyboardKey.F11)) SaveDeveloperScreenshot();
            WriteRequestedScreenshots();
            Raylib.EndDrawing();
            if (frames == 1) _firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            if (lastFrame) break;
        }

        double seconds = clock.Elapsed.TotalSeconds;
        double meanFps = 0, p99 = 0;
        if (frameTimes != null && measured > 0)
        {
            double sum = 0;
            for (int i = 0; i < measured; i++) sum += frameTimes[i];
            meanFps = measured / sum;
            Array.Sort(frameTimes, 0, measured);
            p99 = frameTimes[Math.Min(measured - 1, (int)Math.Ceiling(measured * 0.99) - 1)] * 1000.0;
        }
        double bytesPerFrame = allocFrames > 0 ? (GC.GetAllocatedBytesForCurrentThread() - allocStart) / (double)allocFrames : 0;
        return new WindowRunReport(frames, seconds, meanFps, p99, bytesPerFrame, _firstFrameSeconds, Antialiasing, Renderer,
            _options.ScreenshotPath, counts.Mean(frames));
    }

    private double _firstFrameSeconds;

    private void WriteRequestedScreenshots()
    {
        var requests = _runtime.ScreenshotRequests;
        if (requests.Count == 0) return;
        foreach (var path in requests)
        {
            try
            {
                Screenshot.Write(path);
                Log.Info($"Screenshot saved: {path}");
            }
            catch (IOException e) { Log.Warning($"Screenshot failed: {e.Message}"); }
        }
        requests.Clear();
    }

    private void SaveDeveloperScreenshot()
    {
        var name = "screenshot-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture) + ".png";
        var folder = _options.ScreenshotFolder;
        if (folder == null) return;
        var path = Path.Combine(folder, name);
        try
        {
            Screenshot.Write(path);
            Log.Info($"Screenshot saved: {path}");
        }
        catch (IOException e) { Log.Warning($"Screenshot failed: {e.Message}"); }
    }

    /// <summary>The game's target frame rate; zero or less means the usual 60, not an uncapped busy loop.</summary>
    private static int FrameCap(int target) => target > 0 ? target : 60;

    // Losing the focus or being minimised is the desktop's pause; coming back is the resume.
    private void SyncFocus() => _runtime.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());

    private int _keptWidth, _keptHeight;

    /// <summary>
    /// A screen too small for the window's size (a 1366x768 laptop for 540x960) gets the largest window of the
    /// same shape that fits, centred, so nothing at the foot of the game is off screen.
    /// </summary>
    private void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        var (w, h) = WindowFit.Largest(_options.Width, _options.Height, mw, mh);
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight())
        {
            Raylib.SetWindowSize(w, h);
            Raylib.SetWindowPosition(Math.Max(0, (mw - w) / 2), Math.Max(0, (mh - h) / 2));
            Log.Info($"Window sized {w}x{h} to fit a {mw}x{mh} screen");
        }
        _keptWidth = w;
        _keptHeight = h;
    }

    /// <summary>A resized window snaps back to the game's portrait shape, led by the side the player dragged.</summary>
    private void KeepAspect()
    {
        if (!Raylib.IsWindowResized()) return;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var (fw, fh) = WindowFit.KeepAspect(w, h, _keptWidth, _keptHeight, _options.Width, _options.Height);
        if (fw != w || fh != h) Raylib.SetWindowSize(fw, fh);
        _keptWidth = fw;
        _keptHeight = fh;
    }

    private void SyncScreenSize()
    {
        KeepAspect();
        _runtime.ScreenWidth = Math.Max(1, Raylib.GetScreenWidth());
        _runtime.ScreenHeight = Math.Max(1, Raylib.GetScreenHeight());
    }

    /// <summary>Plays a scripted tap when one falls on this frame (1-based) or was pressed on the one before.</summary>
    private bool FeedScriptedTap(int frame)
    {
        foreach (var tap in _options.Taps)
        {
            if (tap.Held)
            {
                if (frame >= tap.Frame) { _runtime.Input.SetPointer(tap.Position, true); return true; }
                continue;
            }
            if (tap.Frame == frame) { _runtime.Input.SetPointer(tap.Position, true); return true; }
            if (tap.Frame == frame - 1) { _runtime.Input.SetPointer(tap.Position, false); return true; }
        }
        return false;
    }

    private void FeedInput()
    {
        var input = _runtime.Input;
        Vector2 mouse = Raylib.GetMousePosition();
        input.SetPointer(mouse, Raylib.IsMouseButtonDown(MouseButton.Left));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.AddScroll(wheel);
        var map = KeyMap.ByKey;
        for (int i = 1; i < map.Length; i++)
            if (map[i] != KeyboardKey.Null) input.SetKey((Key)i, Raylib.IsKeyDown(map[i]));
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        _renderer.Dispose();
        if (_runtime.UrlOpener == (Func<string, bool>)DesktopUrlOpener.Open) _runtime.UrlOpener = null;
        Raylib.CloseWindow();
        X11Probe.Close(_display);
        _display = IntPtr.Zero;
    }
}
