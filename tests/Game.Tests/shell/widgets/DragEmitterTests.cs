/*
 * Drives a DragEmitter with simulated pointer input and compares the start, step and end callbacks
 * it raises with expected world points. A test first creates the headless host, then usually calls
 * Make, which builds a camera and an emitter and attaches a Recorder. Input is queued on the host
 * and followed by Step so that a frame runs before the log is read. World repeats the
 * screen-to-world conversion at the emitter's depth, so expected points come from the same camera
 * as the scene.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.Shell.Widgets;

public class DragEmitterTests
{
    /// <summary>
    /// Keeps the callbacks in arrival order, one list per kind, so a test can check both the count
    /// and the points. Call Listen once per emitter, since a second call would subscribe again and
    /// record everything twice.
    /// </summary>
    private sealed class Recorder
    {
        public readonly List<Vector3> Starts = new();
        public readonly List<(Vector3 From, Vector3 To)> Steps = new();
        public readonly List<Vector3> Ends = new();

        public void Listen(DragEmitter emitter)
        {
            emitter.DragStartCallback += Starts.Add;
            emitter.DraggingCallback += (a, b) => Steps.Add((a, b));
            emitter.DragEndCallback += Ends.Add;
        }
    }

    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Returns the emitter with its log already attached. A threshold of 0 lets every move count as
    /// a step, and the default depth of 10 matches the default of World, so a test that changes one
    /// must allow for the other.
    /// </summary>
    private static (DragEmitter emitter, Camera camera, Recorder log) Make(float threshold = 0f, float depth = 10f)
    {
        Camera camera = null;
        DragEmitter emitter = null;
        // Both fields are set inside the build callback, together with the creation of the
        // component, so setup that runs when the build completes sees the chosen values. The
        // locals are used straight afterwards, which relies on the callback having run before
        // Build returns.
        Runtime.Current.Build(() =>
        {
            camera = UIKitFixture.MainCamera();
            emitter = new GameObject("Drag").AddComponent<DragEmitter>();
            emitter._zCameraDistance = depth;
            emitter._dragDistanceThreshold = threshold;
        });
        var log = new Recorder();
        log.Listen(emitter);
        return (emitter, camera, log);
    }

    private static Vector3 World(Camera camera, Vector2 screen, float depth = 10f) =>
        camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, depth));

    /// <summary>
    /// With a threshold of 0.5 units, a share of 0.4 moves 0.2 units at a time: the totals 0.2 and
    /// 0.4 stay silent and 0.6 reports on move 3, after which counting restarts and move 4 adds
    /// only 0.2. A share of 0.3 needs four moves (0.6) each time, 1.5 passes on every move, and 0.9
    /// stops at 0.45 and reports nothing.
    /// </summary>
    [Theory]
    // Each move is a share of the threshold; small moves add up until the total passes it.
    [InlineData(0.4f, 4, new[] { 3 })]
    [InlineData(0.3f, 10, new[] { 4, 8 })]
    [InlineData(1.5f, 3, new[] { 1, 2, 3 })]
    [InlineData(0.9f, 1, new int[0])]
    public void StepsAreReportedOnlyOnceTheyCoverTheThreshold(float shareOfThreshold, int moves, int[] reportedAfterMoves)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (_, camera, log) = Make(threshold: 0.5f);
        // Measures how far one pixel reaches in the world at depth 10 and inverts it, so the moves
        // below can be given in world units whatever the camera's projection is.
        float pixelsPerUnit = 1f / (World(camera, Centre + Vector2.UnitX).X - World(camera, Centre).X);
        var move = new Vector2(shareOfThreshold * 0.5f * pixelsPerUnit, 0f);
        host.Step();

        host.Press(Centre);
        host.Step();
        var expected = new List<(Vector3, Vector3)>();
        var last = Centre;
        for (int i = 1; i <= moves; i++)
        {
            host.MovePointer(Centre + move * i);
            host.Step();
            if (System.Array.IndexOf(reportedAfterMoves, i) >= 0)
            {
                // A step runs from the last reported point, not from the previous pointer
                // position, so the silent moves in between are included in it. That is why last
                // only advances here.
                expected.Add((World(camera, last), World(camera, Centre + move * i)));
                last = Centre + move * i;
            }
        }
        host.Release();
        host.Step();

        Assert.Equal(new[] { World(camera, Centre) }, log.Starts);
        Assert.Equal(expected.Count, log.Steps.Count);
        for (int i = 0; i < expected.Count; i++)
        {
            // The pointer positions are built from a computed pixel ratio, so the points are
            // compared by distance with a small tolerance instead of exactly.
            Assert.True(Vector3.Distance(expected[i].Item1, log.Steps[i].From) < 1e-3f, $"step {i} from");
            Assert.True(Vector3.Distance(expected[i].Item2, log.Steps[i].To) < 1e-3f, $"step {i} to");
        }
        Assert.Single(log.Ends);
    }

    [Fact]
    public void ANegativeDepthMeansTheCamerasNearClip()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (emitter, camera, log) = Make(depth: -1f);
        // Changed only after Make has returned, so a depth that was read from the camera later
        // than the build would come out as 0.3 and fail the test.
        camera.NearClip = 0.3f;
        host.Step();

        host.Tap(Centre);

        Assert.Equal(0.1f, emitter._zCameraDistance, 4); // taken when the component was created
        // The camera stands at the origin looking along +Z, so the Z of a converted point is the
        // depth itself.
        Assert.Equal(0.1f, log.Starts[0].Z, 3);
    }

    [Fact]
    public void APressOnTheInterfaceStartsNoDragAndItsReleaseEndsNone()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (emitter, _, log) = Make();
        var panel = UIKitFixture.Panel(UIKitFixture.Canvas().Transform, "Button", new Vector2(300, 200));
        host.Step();

        // The gesture begins on the panel and ends at another point, so the whole drag must be
        // ignored because of where it was pressed, including the moves and the release.
        host.Drag(host.ScreenCenterOf(panel.RectTransform), Centre + new Vector2(0, 300));

        Assert.False(emitter.IsDragging);
        Assert.Empty(log.Starts);
        Assert.Empty(log.Steps);
        Assert.Empty(log.Ends);
    }

    [Fact]
    public void MovesOverTheInterfaceAreSkippedButTheReleaseThereEndsTheDrag()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (emitter, camera, log) = Make();
        var panel = UIKitFixture.Panel(UIKitFixture.Canvas().Transform, "Panel", new Vector2(300, 200), new Vector2(0, 500));
        var over = host.ScreenCenterOf(panel.RectTransform);
        host.Step();

        // This point is off the panel, so the drag does begin; only the following move goes over
        // the interface.
        host.Press(Centre + new Vector2(0, 200));
        host.Step();
        host.MovePointer(over);
        host.Step();
        Assert.True(emitter.IsDragging);
        Assert.Empty(log.Steps);
        host.Release();
        host.Step();

        Assert.False(emitter.IsDragging);
        // The end carries the release point over the panel, although no step ever led there.
        Assert.Equal(new[] { World(camera, over) }, log.Ends);
    }

    [Fact]
    public void WithTheCheckOffTheInterfaceDoesNotStopADrag()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (emitter, _, log) = Make();
        emitter.IsCheckUI = false;
        var panel = UIKitFixture.Panel(UIKitFixture.Canvas().Transform, "Button", new Vector2(300, 200));
        host.Step();

        host.Drag(host.ScreenCenterOf(panel.RectTransform), Centre + new Vector2(0, 300), steps: 3);

        Assert.Single(log.Starts);
        // One callback for each of the three moves, because Make leaves the threshold at 0.
        Assert.Equal(3, log.Steps.Count);
        Assert.Single(log.Ends);
    }

    [Fact]
    public void ASilentDragStillAdvancesItsLastPointAndEndsCleanly()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (emitter, camera, log) = Make();
        emitter.IsEmit = false;
        host.Step();

        host.Press(Centre);
        host.Step();
        host.MovePointer(Centre + new Vector2(50, 0));
        host.Step();
        // Emitting is switched on in the middle of the drag. The start has already passed
        // unreported, while the next move and the release are reported.
        emitter.IsEmit = true;
        host.MovePointer(Centre + new Vector2(80, 0));
        host.Step();
        host.Release();
        host.Step();

        Assert.Empty(log.Starts);
        var step = Assert.Single(log.Steps);
        // Starting from the 50 pixel point shows that the silent move was still tracked; otherwise
        // the step would begin at Centre.
        Assert.Equal(World(camera, Centre + new Vector2(50, 0)), step.From);
        Assert.Single(log.Ends);
        Assert.False(emitter.IsDragging);
    }

    [Fact]
    public void WithoutACameraNothingHappens()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Created directly instead of through Make, which would also add a camera.
        var emitter = new GameObject("Drag").AddComponent<DragEmitter>();
        var log = new Recorder();
        log.Listen(emitter);

        host.Drag(Centre, Centre + new Vector2(100, 0));

        Assert.Empty(log.Starts);
        Assert.False(emitter.IsDragging);
    }
}
