/*
 * Pins the order in which the engine calls behaviour methods within a frame and at its end. A
 * nested behaviour appends a labelled entry to one static list from its callbacks, and the tests
 * step a headless host and compare that list with the expected sequence. Because the list is
 * shared and outlives a test, it is cleared just before the stretch being checked. Where the
 * number of fixed steps in a frame isn't under test, FixedUpdate entries are filtered out.
 */
using System.Collections;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Events = new();
        public string Label = "r";
        /// <summary>
        /// Lets a test act in the middle of a frame, from within Update; null means do nothing.
        /// </summary>
        public Action<Recorder> OnUpdate;
        private void Add(string what) => Events.Add($"{Label}.{what}");
        protected override void Awake() => Add("Awake");
        protected override void OnEnable() => Add("OnEnable");
        protected override void Start() => Add("Start");
        protected override void Update() { Add("Update"); OnUpdate?.Invoke(this); }
        protected override void FixedUpdate() => Add("FixedUpdate");
        protected override void LateUpdate() => Add("LateUpdate");
        protected override void OnDisable() => Add("OnDisable");
        protected override void OnDestroy() => Add("OnDestroy");

        public IEnumerator Ticks()
        {
            while (true) { Add("Routine"); yield return null; }
        }
    }

    [Fact]
    public void FrameRunsFixedStartUpdateRoutinesLateInThatOrder()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f; // exactly one physics step a frame
        Recorder.Events.Clear();
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, Recorder.Events);
        r.StartRoutine(r.Ticks());
        // StartRoutine has already run Ticks up to its first yield and logged r.Routine, so that
        // entry must go before the frame is measured.
        Recorder.Events.Clear();

        host.Step();
        // Fixed steps come before Start, and nothing steps before its Start: no FixedUpdate on the first frame.
        Assert.Equal(new[] { "r.Start", "r.Update", "r.Routine", "r.LateUpdate" }, Recorder.Events);
        Recorder.Events.Clear();
        host.Step();
        Assert.Equal(new[] { "r.FixedUpdate", "r.Update", "r.Routine", "r.LateUpdate" }, Recorder.Events);
    }

    [Fact]
    public void BuildBatchDefersAwakeUntilFieldsAreSet()
    {
        using var host = HeadlessHost.CreateTemporary();
        Recorder.Events.Clear();
        // Labels are set after AddComponent returns, so entries reading first.Awake rather than
        // r.Awake prove that Awake waited. Outside a build, Awake runs inside AddComponent and
        // would log the default label r.
        host.Runtime.Build(() =>
        {
            var a = new GameObject("a").AddComponent<Recorder>();
            a.Label = "first";
            var b = new GameObject("b").AddComponent<Recorder>();
            b.Label = "second";
        });
        Assert.Equal(new[] { "first.Awake", "first.OnEnable", "second.Awake", "second.OnEnable" }, Recorder.Events);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrame()
    {
        using var host = HeadlessHost.CreateTemporary();
        var victim = new GameObject("victim").AddComponent<Recorder>();
        victim.Label = "v";
        var killer = new GameObject("killer").AddComponent<Recorder>();
        killer.Label = "k";
        host.Step();
        // Update order follows creation here, so the victim has had its own Update by the time the
        // killer runs; the request then takes effect only after both LateUpdates.
        killer.OnUpdate = _ => EngineObject.Destroy(victim.GameObject);
        Recorder.Events.Clear();
        host.Step();
        // The victim still gets its LateUpdate this frame; it goes after all updates.
        Assert.Equal(new[] { "v.Update", "k.Update", "v.LateUpdate", "k.LateUpdate", "v.OnDisable", "v.OnDestroy" }, Recorder.Events.Where(e => !e.EndsWith("FixedUpdate")));
        Assert.True(victim.IsDestroyed);
        Assert.Null(GameObject.Find("victim"));
    }

    [Fact]
    public void SceneLoadHappensAtFrameEndAndStartPrecedesFirstUpdate()
    {
        // The expected n.Awake needs Label to be set before Awake, so objects made by a scene
        // callback must wake after their fields are assigned, as in a build batch.
        SceneRegistry.Register("FrameOrder.Next", s => new GameObject("fresh").AddComponent<Recorder>().Label = "n");
        using var host = HeadlessHost.CreateTemporary();
        var old = new GameObject("old").AddComponent<Recorder>();
        old.Label = "o";
        var keeper = new GameObject("keeper").AddComponent<Recorder>();
        keeper.Label = "k";
        EngineObject.DontDestroyOnLoad(keeper);
        host.Step();
        var loaded = new List<string>();
        // The handler snapshots the n. entries at the moment it is called, which shows that the
        // new scene's objects are awake but not yet started when SceneLoaded fires.
        host.Runtime.SceneLoaded += (scene, _) => loaded.Add(scene.Name + ":" + string.Join(",", Recorder.Events.Where(e => e.StartsWith("n."))));
        old.OnUpdate = _ => SceneManager.LoadScene("FrameOrder.Next");
        Recorder.Events.Clear();
        host.Step();
        var frame = Recorder.Events.Where(e => !e.EndsWith("FixedUpdate")).ToList();
        Assert.Equal(new[] { "o.Update", "k.Update", "o.LateUpdate", "k.LateUpdate", "o.OnDisable", "o.OnDestroy", "n.Awake", "n.OnEnable" }, frame);
        Assert.Equal(new[] { "FrameOrder.Next:n.Awake,n.OnEnable" }, loaded);
        Assert.Equal("FrameOrder.Next", SceneManager.ActiveScene.Name);
        Recorder.Events.Clear();
        host.Step();
        // The keeper was made earlier and updates first, yet n.Start still precedes k.Update:
        // pending Starts run before the frame's first Update.
        Assert.Equal(new[] { "n.Start", "k.Update", "n.Update", "k.LateUpdate", "n.LateUpdate" }, Recorder.Events.Where(e => !e.EndsWith("FixedUpdate")));
        Assert.False(keeper.IsDestroyed);
    }

    [Fact]
    public void InactiveObjectWakesOnFirstActivation()
    {
        using var host = HeadlessHost.CreateTemporary();
        Recorder.Events.Clear();
        var go = new GameObject("sleeper");
        // Deactivating comes before AddComponent because on an active object Awake and OnEnable
        // would run right there.
        go.SetActive(false);
        go.AddComponent<Recorder>();
        host.Step();
        Assert.Empty(Recorder.Events);
        go.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, Recorder.Events.Where(e => !e.EndsWith("FixedUpdate")));
        Recorder.Events.Clear();
        go.SetActive(false);
        host.Step();
        Assert.Equal(new[] { "r.OnDisable" }, Recorder.Events);
    }
}
