namespace Engine;

/// <summary>
/// One running game world: its objects, time, input, preferences and log. The static facades
/// (Time, Input, Prefs, Log, SceneManager ...) talk to <see cref="Current"/>.
/// Frame order: input, fixed steps, Start, Update, routines, tweens, LateUpdate, destroys, scene load.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? _current;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime is running.");
    public static Runtime? CurrentOrNull => _current;

    public RuntimeOptions Options { get; }
    /// <summary>The persistent-data folder, resolved from the options and created.</summary>
    public string DataPath { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public PrefsStore Prefs { get; }
    public Logger Logger { get; }
    public RandomSource Random { get; }
    public RoutineRunner Routines { get; }
    public Tweening.TweenManager Tweens { get; }
    public PhysicsWorld Physics { get; }
    internal RenderWorld Rendering { get; }
    public UI.EventSystem EventSystem { get; }

    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public int TargetFrameRate { get; set; } = 60;
    public bool InternetReachable { get; set; }
    public bool QuitRequested { get; set; }
    /// <summary>Set by the window host to hand links to the desktop.</summary>
    public Func<string, bool>? UrlOpener { get; set; }
    /// <summary>Paths of screen captures asked for and not yet written by a window host.</summary>
    public List<string> ScreenshotRequests { get; } = new();
    public List<string> OpenedUrls { get; } = new();

    public Runtime(RuntimeOptions options)
    {
        if (_current != null) throw new InvalidOperationException("Another engine runtime is still running; dispose it first.");
        Options = options ?? new RuntimeOptions();
        Options.DataPath = DataPath = DataFolder.Resolve(Options.DataPath, Options.DataFolderName);
        Directory.CreateDirectory(DataPath);
        _current = this;
        Logger = new Logger(Options.LogToConsole, Options.LogToFile ? Path.Combine(DataPath, "player.log") : null);
        Random = new RandomSource(Options.Seed);
        Prefs = new PrefsStore(Path.Combine(DataPath, "prefs.json"));
        Routines = new RoutineRunner(Clock);
        Tweens = new Tweening.TweenManager(this);
        Physics = new PhysicsWorld(this);
        Rendering = new RenderWorld(this);
        EventSystem = new UI.EventSystem(this);
        ScreenWidth = Options.ScreenWidth;
        ScreenHeight = Options.ScreenHeight;
        InternetReachable = !Options.Offline;
        ActiveScene = new Scene("Untitled") { IsLoaded = true };
    }

    public void Dispose()
    {
        // A second call does nothing, because the slot no longer holds this instance.
        if (_current != this) return;
        // Only roots are destroyed directly, as each takes its children along. The logger and the
        // slot are released afterwards because OnDestroy callbacks may still need them.
        foreach (var go in _objects.ToArray())
            if (!go.IsDestroyed && go.Transform.Parent == null) DestroyNow(go);
        Logger.Dispose();
        _current = null;
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds.</summary>
    public void Step(float deltaSeconds)
    {
        if (deltaSeconds < 0f) deltaSeconds = 0f;
        Clock.UnscaledDeltaTime = deltaSeconds;
        // At TimeScale 0.5 a frame of 0.02 gives a DeltaTime of 0.01. At 0, fixed steps and
        // WaitForSeconds stand still while unscaled time goes on.
        Clock.DeltaTime = deltaSeconds * Clock.TimeScale;
        Clock.Time += Clock.DeltaTime;
        Clock.UnscaledTime += deltaSeconds;
        Clock.MonotonicSeconds += deltaSeconds;
        Clock.FrameCount++;

        Input.Latch();
        EventSystem.Process();
        RunFixedSteps();
        RunStarts();
        RunUpdates(BehaviourHooks.Update);
        Routines.Tick();
        Tweens.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        RunUpdates(BehaviourHooks.LateUpdate);
        Rendering.EndFrame(Clock.DeltaTime, Clock.UnscaledDeltaTime);
        // An object queued for destruction in Update still gets LateUpdate in the same frame.
        RunDestroys();
        RunSceneLoad();
        Compact();
    }

    private void RunFixedSteps()
    {
        var fixedDt = Clock.FixedDeltaTime;
        // A zero or negative step length turns fixed updates and physics off.
        if (fixedDt <= 0f) return;
        Clock.FixedAccumulator += Clock.DeltaTime;
        int steps = 0;
        // Whole steps are taken out and the remainder carries over: with a step of 0.02, a frame
        // of 0.05 runs two steps and keeps 0.01.
        while (Clock.FixedAccumulator >= fixedDt && steps < Options.MaxFixedStepsPerFrame)
        {
            Clock.FixedAccumulator -= fixedDt;
            steps++;
            Clock.InFixedStep = true;
            RunUpdates(BehaviourHooks.FixedUpdate);
            Physics.Step(fixedDt);
            Clock.InFixedStep = false;
        }
        // After hitting the cap, at most one step of backlog is kept. With a cap of 5 and a step
        // of 0.02, a frame of 0.5 runs five steps and trims the remaining 0.4 to 0.02.
        if (steps == Options.MaxFixedStepsPerFrame) Clock.FixedAccumulator = MathF.Min(Clock.FixedAccumulator, fixedDt);
    }

    private void RunStarts()
    {
        // Behaviours enabled during this loop start in it too, so nothing updates before its Start.
        for (int i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            if (b.IsDestroyed || b.Started) continue;
            // Queued but since switched off: it is set aside without starting, and its StartQueued
            // flag is cleared after the loop so that the next enabling queues it again.
            if (!b.IsActiveAndEnabled) { _startLater.Add(b); continue; }
            // Set before the call, so a Start that throws is not run again.
            b.Started = true;
            Guard(b, static x => x.Start());
        }
        _startQueue.Clear();
        if (_startLater.Count > 0)
        {
            foreach (var b in _startLater) if (!b.IsDestroyed) b.StartQueued = false;
            _startLater.Clear();
        }
    }

    private void RunUpdates(BehaviourHooks hook)
    {
        // The count is fixed up front, so behaviours added by a callback wait for the next pass.
        int count = _behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            // Started is required, and fixed steps run before RunStarts, so a new behaviour gets
            // its first FixedUpdate in a frame after its Start.
            if ((b.Hooks & hook) == 0 || !b.Started || b.IsDestroyed || !b.IsEnabledState) continue;
            switch (hook)
            {
                case BehaviourHooks.Update: Guard(b, static x => x.Update()); break;
                case BehaviourHooks.FixedUpdate: Guard(b, static x => x.FixedUpdate()); break;
                default: Guard(b, static x => x.LateUpdate()); break;
            }
        }
    }

    /// <summary>A failing callback is logged and the frame goes on, as a player would expect.</summary>
    internal void Guard(Behaviour b, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e)
        {
            // Holds only the latest failure; a later one overwrites it.
            LastException = e;
            Logger.Write(LogLevel.Error, $"{b.GetType().Name} on {b.GameObject?.Name}: {e}");
        }
    }

    /// <summary>
    /// <see cref="Guard(Behaviour, Action{Behaviour})"/> with a state handed through, so a static callback needs no
    /// closure: physics events go out this way many times a second.
    /// </summary>
    internal void Guard<T>(Behaviour b, T state, Action<Behaviour, T> call)
    {
        try { call(b, state); }
        catch (Exception e)
        {
            LastException = e;
            Logger.Write(LogLevel.Error, $"{b.GetType().Name} on {b.GameObject?.Name}: {e}");
        }
    }

    /// <summary>The last exception a component callback threw (tests check it).</summary>
    public Exception? LastException { get; private set; }
}
