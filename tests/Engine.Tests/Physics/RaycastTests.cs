/*
 * Casts rays at box, sphere, capsule and mesh colliders in a temporary headless host and compares
 * the hits with distances worked out by hand. Make builds one object with the wanted collider, and
 * the tests then query the scene through Raycast, RaycastAll or RaycastNonAlloc. The host has to
 * exist before the objects are created, and it is disposed when the test ends. The expected
 * numbers rest on the default shapes: box faces and round sides lie 0.5 from the centre, and
 * capsule caps lie 1 from it along the capsule's own axis.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Measures the distance between the two points, so the tolerance covers the three axes
    /// together.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tol = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tol, $"expected {expected}, got {actual}");

    /// <summary>
    /// A kind other than "box" or "sphere" gives a capsule. The object has no parent, so its local
    /// scale is also its world scale.
    /// </summary>
    private static Collider Make(string kind, Vector3 position, Vector3 euler, Vector3 scale)
    {
        var go = new GameObject(kind);
        go.Transform.Position = position;
        go.Transform.EulerAngles = euler;
        go.Transform.LocalScale = scale;
        return kind switch
        {
            "box" => go.AddComponent<BoxCollider>(),
            "sphere" => go.AddComponent<SphereCollider>(),
            _ => go.AddComponent<CapsuleCollider>(),
        };
    }

    // A ray from z = -10 along +Z toward shapes at the origin: expected distance to the surface.
    [Theory]
    [InlineData("box", 0f, 0f, 0f, 1f, 1f, 1f, 9.5f)]
    [InlineData("box", 0f, 0f, 0f, 1f, 1f, 4f, 8f)]           // scaled along the ray
    [InlineData("box", 0f, 45f, 0f, 1f, 1f, 1f, 9.2929f)]     // turned: the edge comes first, at sqrt(0.5)
    [InlineData("sphere", 0f, 0f, 0f, 1f, 1f, 1f, 9.5f)]
    [InlineData("sphere", 0f, 0f, 0f, 1f, 3f, 1f, 8.5f)]      // non-uniform scale uses the largest axis
    [InlineData("capsule", 0f, 0f, 0f, 1f, 1f, 1f, 9.5f)]     // upright: the tube side
    [InlineData("capsule", 90f, 0f, 0f, 1f, 1f, 1f, 9f)]      // pitched to lie along Z: a cap, height 2
    [InlineData("capsule", 90f, 0f, 0f, 1f, 2f, 1f, 8f)]      // and stretched along its own axis
    public void RayHitsTurnedAndScaledShapesAtTheirSurface(string kind, float ex, float ey, float ez, float sx, float sy, float sz, float expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var c = Make(kind, Vector3.Zero, new Vector3(ex, ey, ez), new Vector3(sx, sy, sz));
        var ray = new Ray(new Vector3(0, 0, -10), Vec.Forward);
        Assert.True(Engine.Physics.Raycast(ray, out var hit));
        // The origin is 10 units from the shape's centre, so the distance is 10 less the shape's
        // reach: a sphere stretched to 3 on one axis has radius 1.5, which gives 8.5.
        Assert.Equal(expected, hit.Distance, 3);
        Assert.Same(c, hit.Collider);
        Assert.Same(c.Transform, hit.Transform);
        Near(ray.GetPoint(expected), hit.Point);
        Assert.True(Vector3.Dot(hit.Normal, ray.Direction) < 0f, "normal faces the ray");
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void RaysFromInsideOrMissingOrTooShortDoNotHit(string kind)
    {
        using var host = HeadlessHost.CreateTemporary();
        Make(kind, new Vector3(0, 0, 5), Vector3.Zero, Vector3.One);
        // A ray that starts inside must not report the far side of the same shape as a hit.
        Assert.False(Engine.Physics.Raycast(new Ray(new Vector3(0, 0, 5), Vec.Forward), out _), "from inside");
        Assert.False(Engine.Physics.Raycast(new Ray(Vector3.Zero, Vec.Back), out _), "pointing away");
        Assert.False(Engine.Physics.Raycast(new Ray(new Vector3(3, 0, 0), Vec.Forward), out _), "passing beside");
        // The near surface is at z = 4.5, so a limit of 4 ends before it and the limit of 4.6
        // below just reaches it.
        Assert.False(Engine.Physics.Raycast(new Ray(Vector3.Zero, Vec.Forward), out _, 4f), "stops short");
        Assert.True(Engine.Physics.Raycast(new Ray(Vector3.Zero, Vec.Forward), out var hit, 4.6f));
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void ParentScaleAndOffsetCentreMoveTheShape()
    {
        using var host = HeadlessHost.CreateTemporary();
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child", parent.Transform);
        var box = child.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0, 1); // 2 world units forward
        Assert.True(Engine.Physics.Raycast(new Ray(new Vector3(0, 0, -10), Vec.Forward), out var hit));
        Assert.Equal(11f, hit.Distance, 3); // surface at z = 2 - 1
        // Bounds are in world space: the parent's scale of 2 doubles both the local offset of 1
        // and the default size of 1.
        Near(new Vector3(0, 0, 2), box.Bounds.Center);
        Near(new Vector3(2, 2, 2), box.Bounds.Size);
    }

    [Fact]
    public void DisabledInactiveDestroyedAndMaskedCollidersAreNeverHit()
    {
        // The boxes stand in a row along the ray, from z = 0 to z = 12, with the ones that must be
        // skipped in front. Whichever box a cast returns therefore proves that those before it
        // were passed over.
        using var host = HeadlessHost.CreateTemporary();
        var ray = new Ray(new Vector3(0, 0, -10), Vec.Forward);
        Collider At(float z) => Make("box", new Vector3(0, 0, z), Vector3.Zero, Vector3.One);

        var disabled = At(0); disabled.Enabled = false;
        var inactive = At(2); inactive.GameObject.SetActive(false);
        var parentOff = new GameObject("off"); var child = new GameObject("c", parentOff.Transform);
        // The child stays switched on itself; only its parent is off, which must be enough to hide
        // its collider.
        child.Transform.Position = new Vector3(0, 0, 4); child.AddComponent<BoxCollider>(); parentOff.SetActive(false);
        // The step between Destroy and the casts means the collider has to be gone a frame later,
        // not straight after the call.
        var destroyed = At(6); EngineObject.Destroy(destroyed.GameObject); host.Step();
        var ignored = At(8); ignored.GameObject.Layer = LayerMask.NameToLayer("Ignore Raycast");
        var water = At(10); water.GameObject.Layer = LayerMask.NameToLayer("Water");
        var plain = At(12);

        Assert.True(Engine.Physics.Raycast(ray, out var hit));
        Assert.Same(water, hit.Collider); // default mask skips "Ignore Raycast"
        // With every layer allowed, the ignored box at z = 8 comes before the water box at z = 10.
        Assert.True(Engine.Physics.Raycast(ray, out hit, float.PositiveInfinity, Engine.Physics.AllLayers));
        Assert.Same(ignored, hit.Collider);
        // Only the box at z = 12 is still on the default layer and able to be hit.
        Assert.True(Engine.Physics.Raycast(ray, out hit, float.PositiveInfinity, LayerMask.GetMask("Default")));
        Assert.Same(plain, hit.Collider);
        Assert.False(Engine.Physics.Raycast(ray, out _, float.PositiveInfinity, LayerMask.GetMask("UI")));

        // No step follows, so the change has to count for the very next cast; at z = 0 this box is
        // now the nearest.
        disabled.Enabled = true;
        Assert.True(Engine.Physics.Raycast(ray, out hit));
        Assert.Same(disabled, hit.Collider);
    }

    [Fact]
    public void RaycastAllIsSortedAndTriggersCanBeLeftOut()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The farthest shape is created first and the nearest second, so results in creation order
        // would fail the checks below.
        var far = Make("sphere", new Vector3(0, 0, 9), Vector3.Zero, Vector3.One);
        var near = Make("box", new Vector3(0, 0, 3), Vector3.Zero, Vector3.One);
        var trigger = Make("capsule", new Vector3(0, 0, 6), Vector3.Zero, Vector3.One);
        trigger.IsTrigger = true;
        var ray = new Ray(Vector3.Zero, Vec.Forward);

        var all = Engine.Physics.RaycastAll(ray);
        Assert.Equal(new Collider[] { near, trigger, far }, all.Select(h => h.Collider));
        Assert.Equal(new[] { 2.5f, 5.5f, 8.5f }, all.Select(h => MathF.Round(h.Distance, 3)));

        Assert.Equal(new Collider[] { near, far }, Engine.Physics.RaycastAll(ray, 100f, Engine.Physics.AllLayers, includeTriggers: false).Select(h => h.Collider));
        // The limit of 5 lies between the box surface at 2.5 and the trigger surface at 5.5.
        Assert.Equal(new Collider[] { near }, Engine.Physics.RaycastAll(ray, 5f).Select(h => h.Collider));
        // This ray starts beyond the box, whose far face is at z = 3.5, so the trigger is the
        // first shape ahead and leaving it out exposes the far sphere. A mask of -1 has every bit
        // set.
        Assert.True(Engine.Physics.Raycast(new Ray(new Vector3(0, 0, 4), Vec.Forward), out var hit, 10f, -1, includeTriggers: false));
        Assert.Same(far, hit.Collider);

        // Three shapes lie on the ray but the buffer holds two: the count stops at the buffer's
        // length, and the trigger in slot 1 is the second nearest.
        var buffer = new RaycastHit[2];
        Assert.Equal(2, Engine.Physics.RaycastNonAlloc(ray, buffer));
        Assert.Same(trigger, buffer[1].Collider);
    }

    [Fact]
    public void HitReportsTheBodyAboveTheCollider()
    {
        // The collider sits on a child without a body of its own, so the hit has to find the
        // Rigidbody on the parent.
        using var host = HeadlessHost.CreateTemporary();
        var root = new GameObject("body");
        var body = root.AddComponent<Rigidbody>();
        var part = new GameObject("part", root.Transform);
        part.AddComponent<SphereCollider>();
        Assert.True(Engine.Physics.Raycast(new Ray(new Vector3(0, 0, -5), Vec.Forward), out var hit));
        Assert.Same(body, hit.Rigidbody);
    }

    [Fact]
    public void MeshColliderUsesTheRendererMeshBox()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The test adds no collider itself; Primitive.Create supplies the MeshCollider.
        var go = Primitive.Create(PrimitiveType.Plane);
        Assert.IsType<MeshCollider>(go.GetComponent<Collider>());
        Assert.True(Engine.Physics.Raycast(new Ray(new Vector3(4, 10, 4), Vec.Down), out var hit));
        Assert.Equal(10f, hit.Distance, 3);
        Near(Vec.Up, hit.Normal);
        // The plane must reach past x = 4, where the ray above hits, but end before x = 6.
        Assert.False(Engine.Physics.Raycast(new Ray(new Vector3(6, 10, 0), Vec.Down), out _));
    }
}
