/*
 * Checks that a position shaker moves its target for half a second and then puts it back on a
 * stored pivot. Make builds one object that carries the shaker and, unless told otherwise, is also
 * its target. The tests then call Shake, step the host and compare world positions exactly,
 * because the end of a shake assigns the pivot rather than drifting near it.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Motion;
using Xunit;

namespace Game.Tests.Shell.Motion;

public class PositionShakerTests
{
    /// <summary>
    /// The position is set before the shaker wakes, since _isInitPivotOnAwake takes the pivot from
    /// the target at that time.
    /// </summary>
    private static PositionShaker Make(Vector3 pivot, bool withTarget = true) => Runtime.Current.Build(() =>
    {
        var target = new GameObject("Camera");
        target.Transform.Position = pivot;
        var shaker = target.AddComponent<PositionShaker>();
        shaker._targetTransform = withTarget ? target.Transform : null;
        shaker._isInitPivotOnAwake = true;
        return shaker;
    });

    [Fact]
    public void WithoutATargetNothingShakes()
    {
        using var host = HeadlessHost.CreateTemporary();
        var shaker = Make(new Vector3(1, 2, 3), withTarget: false);

        shaker.Shake();
        host.Step(5);

        Assert.False(shaker.IsShaking());
        Assert.Equal(new Vector3(1, 2, 3), shaker.Transform.Position);
    }

    [Fact]
    public void AShakeMovesTheTargetAndPutsItBackOnThePivot()
    {
        using var host = HeadlessHost.CreateTemporary();
        var pivot = new Vector3(1, 2, 3);
        var shaker = Make(pivot);
        Assert.Equal(pivot, shaker.PivotPos);

        shaker.Shake();
        host.StepSeconds(0.1f);
        Assert.True(shaker.IsShaking());
        Assert.NotEqual(pivot, shaker.Transform.Position);
        // Brings the total to 0.55 s, a little past the half second a shake lasts.
        host.StepSeconds(0.45f);

        Assert.False(shaker.IsShaking());
        Assert.Equal(pivot, shaker.Transform.Position);
    }

    /// <summary>
    /// The shakes start at 0 s and 0.2 s, so alone they would end at 0.5 s and 0.7 s. At 0.65 s the
    /// target must still shake: the end of the first may not stop the second or reset the position
    /// early.
    /// </summary>
    [Fact]
    public void OfTwoOverlappingShakesOnlyTheSecondEndsItHalfASecondLater()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.05f;
        var pivot = new Vector3(0, 1, -10);
        var shaker = Make(pivot);

        shaker.Shake();
        host.StepSeconds(0.2f);
        shaker.Shake();
        host.StepSeconds(0.45f); // past the end of the first
        Assert.True(shaker.IsShaking());
        host.StepSeconds(0.05f);

        Assert.False(shaker.IsShaking());
        Assert.Equal(pivot, shaker.Transform.Position);
    }

    [Fact]
    public void ThePivotCanBeMovedAndTheShakeReturnsThere()
    {
        using var host = HeadlessHost.CreateTemporary();
        var shaker = Make(Vector3.Zero);
        shaker.Transform.Position = new Vector3(5, 0, 0);
        // Without an argument the pivot becomes the target's present position; with one it becomes
        // the given point and the target need not be there. The shake therefore ends at (0, 7, 0),
        // though it began with the target at (5, 0, 0).
        shaker.SetPivotPos();
        Assert.Equal(new Vector3(5, 0, 0), shaker.PivotPos);
        shaker.SetPivotPos(new Vector3(0, 7, 0));

        shaker.Shake();
        host.StepSeconds(0.55f);

        Assert.Equal(new Vector3(0, 7, 0), shaker.Transform.Position);
    }
}
