/*
 * Checks the move, scale and rotate shortcuts on transforms, in world space, in local space and on
 * single axes. A test opens a stepping host, starts one or more tweens, advances in steps of 0.125
 * s and compares the pose. Durations are multiples of the step, so halfway and end points fall
 * exactly on a step. Rotations are compared by the angle between quaternions, which avoids
 * depending on a particular set of Euler angles.
 */
using System.Numerics;
using Engine.Tweening;
using Xunit;
using static Engine.Tests.Tweening.TweenTestKit;

namespace Engine.Tests.Tweening;


public class TransformTweenTests
{
    /// <summary>
    /// Allows a small distance between the vectors, since parent transforms and rotations introduce
    /// float error.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void MovesInWorldAndLocalSpaceAndPerAxis()
    {
        using var host = Host();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var child = new GameObject("child", parent.Transform).Transform;
        var world = new GameObject("world").Transform;
        child.TweenLocalMove(new Vector3(0, 1, 0), 0.5f);
        world.TweenMove(new Vector3(1, 2, 3), 0.5f);
        var axis = new GameObject("axis").Transform;
        axis.Position = new Vector3(1, 1, 1);
        axis.TweenMoveY(5f, 0.5f);
        // Runs at the same time as the Y tween on the same transform. Each may write only its own
        // component; a tween that wrote back a whole stored position would undo the other, and the
        // result would not be (1, 5, -1).
        axis.TweenLocalMoveZ(-1f, 0.5f);
        host.Step(4);
        // The local target (0, 1, 0) is offset by the parent at x = 10.
        Near(new Vector3(10, 1, 0), child.Position);
        Near(new Vector3(1, 2, 3), world.Position);
        Near(new Vector3(1, 5, -1), axis.Position);
        Assert.True(Tweens.ActiveCount == 0);
    }

    [Fact]
    public void ShortcutsTargetTheTransform()
    {
        using var host = Host();
        var t = new GameObject("t").Transform;
        var move = t.TweenMove(Vector3.One, 1f);
        var scale = t.TweenScale(2f, 1f);
        Assert.Same(t, move.Target);
        Assert.True(Tweens.IsTweening(t));
        // Kill takes the transform as its key and returns how many tweens it ended, here the move
        // and the scale.
        Assert.Equal(2, Tweens.Kill(t));
        Assert.False(scale.IsActive);
    }

    [Fact]
    public void ScalesUniformlyAndPerAxis()
    {
        using var host = Host();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.TweenScale(3f, 0.25f).SetEase(Ease.Linear);
        b.TweenScaleX(2f, 0.25f);
        b.TweenScaleZ(0.5f, 0.25f);
        host.Step();
        // One step is half of 0.25 s, so the scale is 1 + (3 - 1) * 0.5 = 2 on each axis.
        Near(new Vector3(2, 2, 2), a.LocalScale);
        host.Step();
        Near(new Vector3(3, 3, 3), a.LocalScale);
        // Y has no tween and must stay at 1 while X and Z change side by side.
        Near(new Vector3(2, 1, 0.5f), b.LocalScale);
    }

    /// <summary>
    /// Each row gives a mode, the Euler angles and the angle expected after half the time. The same
    /// 270 degree target separates two modes: Fast goes back 90 and is at 45 halfway, while
    /// FastBeyond360 turns the full 270 and is at 135.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 0f, 90f, 0f, 45f)]
    [InlineData(RotateMode.Fast, 0f, 270f, 0f, 45f)]          // the short way: -90
    [InlineData(RotateMode.FastBeyond360, 0f, 270f, 0f, 135f)] // halfway of a full 270
    [InlineData(RotateMode.WorldAxisAdd, 0f, 180f, 0f, 90f)]
    [InlineData(RotateMode.LocalAxisAdd, 0f, 180f, 0f, 90f)]
    public void RotateModesTakeTheirOwnWay(RotateMode mode, float x, float y, float z, float halfwayAngle)
    {
        using var host = Host();
        var t = new GameObject("r").Transform;
        t.TweenRotate(new Vector3(x, y, z), 1f, mode).SetEase(Ease.Linear);
        host.Step(4);
        // The angle carries no direction, so the short way back also reads as a positive 45.
        Assert.Equal(halfwayAngle, Quat.Angle(Quaternion.Identity, t.Rotation), 1);
        host.Step(4);
        // Whichever way the mode turned, it must finish on the same orientation.
        Assert.Equal(0f, Quat.Angle(Quat.Euler(x, y, z), t.Rotation), 1);
    }

    [Fact]
    public void AddModesStackOnTheStartRotation()
    {
        using var host = Host();
        var t = new GameObject("r").Transform;
        t.Rotation = Quat.Euler(0, 90, 0);
        t.TweenRotate(new Vector3(0, 90, 0), 0.5f, RotateMode.LocalAxisAdd);
        host.Step(4);
        // The 90 degrees are added to the starting 90. Treating them as an absolute target would
        // leave the rotation where it began.
        Assert.Equal(0f, Quat.Angle(Quat.Euler(0, 180, 0), t.Rotation), 1);
    }

    [Fact]
    public void LocalRotationQuaternionsAndLookAt()
    {
        using var host = Host();
        var parent = new GameObject("p").Transform;
        parent.Rotation = Quat.Euler(0, 90, 0);
        var child = new GameObject("c", parent).Transform;
        child.TweenLocalRotate(new Vector3(0, 45, 0), 0.5f);
        var q = new GameObject("q").Transform;
        q.TweenRotateQuaternion(Quat.Euler(30, 0, 0), 0.5f);
        var looker = new GameObject("l").Transform;
        looker.Position = new Vector3(0, 0, 0);
        looker.TweenLookAt(new Vector3(5, 0, 0), 0.5f);
        host.Step(4);
        // The local 45 degrees sit on top of the parent's 90, which gives 135 in world space.
        Assert.Equal(0f, Quat.Angle(Quat.Euler(0, 135, 0), child.Rotation), 1);
        Assert.Equal(0f, Quat.Angle(Quat.Euler(30, 0, 0), q.Rotation), 1);
        // The target lies along positive X from the origin, so the forward direction must end up
        // pointing right.
        Near(Vec.Right, looker.Forward);
    }
}
