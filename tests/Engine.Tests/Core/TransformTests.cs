/*
 * Checks the rotation helpers and the transform hierarchy: Euler conversion, local and world pose,
 * reparenting, aiming and lookup by path. The Euler tests are pure arithmetic on quaternions,
 * while the others create a headless host first and place game objects in it. Vectors are compared
 * by distance within a tolerance, since the results carry float rounding.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]   // yaw right: forward turns to +X
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]  // pitch down: forward turns to -Y
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, 0f, 90f, 0f, 0f, 1f)]   // roll keeps forward
    public void EulerAnglesTurnForwardTheEngineWay(float x, float y, float z, float fx, float fy, float fz)
    {
        Near(new Vector3(fx, fy, fz), Vector3.Transform(Vec.Forward, Quat.Euler(x, y, z)));
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(45f, 270f, 0f)]
    [InlineData(300f, 15f, 200f)]
    [InlineData(0f, 0f, 0f)]
    public void EulerRoundTrips(float x, float y, float z)
    {
        var back = Quat.ToEuler(Quat.Euler(x, y, z));
        Assert.True(Quat.Angle(Quat.Euler(x, y, z), Quat.Euler(back)) < 0.01f, $"{back}");
        // The rotation check above would accept another triple for the same turn, such as (240,
        // 195, 20) for (300, 15, 200). This one requires the numbers that went in, so 270 must not
        // come back as -90.
        Near(new Vector3(x, y, z), back, 0.01f);
    }

    [Fact]
    public void ChildFollowsParentAndKeepsWorldPoseWhenReparented()
    {
        using var host = HeadlessHost.CreateTemporary();
        var parent = new GameObject("p").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.Rotation = Quat.Euler(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 1);
        // One unit forward of a parent that faces +X and is scaled by 2.
        Near(new Vector3(3, 2, 3), child.Position);
        Near(new Vector3(1, 0, 0), child.Forward);

        var before = child.Position;
        child.SetParent(null, worldPositionStays: true);
        Near(before, child.Position);
        // The parent's scale of 2 moves into the child's own scale, since no parent is left to
        // supply it.
        Near(new Vector3(2, 2, 2), child.LocalScale);

        // Without keeping the world pose the local values carry over into the new parent's frame.
        child.SetParent(parent, worldPositionStays: false);
        // At the root, local and world values were equal, so the local position is now (3, 2, 3).
        // Scaled by 2, turned to (6, 4, -6) and moved by (1, 2, 3), that puts the child at (7, 6,
        // -3) in the world.
        Near(before, child.LocalPosition);
        Near(parent.TransformPoint(before), child.Position);
    }

    [Fact]
    public void WorldRotationComposesParentThenChild()
    {
        using var host = HeadlessHost.CreateTemporary();
        var parent = new GameObject("p").Transform;
        parent.Rotation = Quat.Euler(0, 90, 0);
        var child = new GameObject("c", parent).Transform;
        child.LocalRotation = Quat.Euler(90, 0, 0); // pitch down in the parent's frame
        // The child's turn applies first: forward pitches to -Y, which the parent's yaw leaves
        // alone. In the other order the result would be +X.
        Near(new Vector3(0, -1, 0), child.Forward);
        child.Rotation = Quat.Euler(0, 180, 0);
        Near(new Vector3(0, 0, -1), child.Forward);
        // Setting the world rotation stores the local one that yields it: a yaw of 180 less the
        // parent's 90 leaves 90.
        Near(new Vector3(0, 90, 0), child.LocalEulerAngles, 0.01f);
    }

    [Fact]
    public void LookAtPointsForwardAtTheTarget()
    {
        using var host = HeadlessHost.CreateTemporary();
        var t = new GameObject("eye").Transform;
        t.Position = new Vector3(0, 5, -5);
        t.LookAt(Vector3.Zero);
        Near(Vector3.Normalize(new Vector3(0, -5, 5)), t.Forward);
        // Forward alone leaves the roll open; this rules out an upside-down view.
        Assert.True(t.Up.Y > 0f);
    }

    [Fact]
    public void FindWalksChildPathsAndSiblingOrderCanChange()
    {
        using var host = HeadlessHost.CreateTemporary();
        var root = new GameObject("root").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", root).Transform;
        var deep = new GameObject("deep", b).Transform;
        Assert.Same(deep, root.Find("b/deep"));
        // An object named deep exists, but under b: Find follows the given path, while FindDeep
        // searches lower levels by name.
        Assert.Null(root.Find("a/deep"));
        Assert.Same(deep, root.FindDeep("deep"));
        b.SetAsFirstSibling();
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Same(a, root.GetChild(1));
        // deep lies under b, which lies under root, so this would make root its own descendant.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(deep));
    }
}
