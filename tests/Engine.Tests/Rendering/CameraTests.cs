/*
 * Checks that a camera's conversions between screen and world agree with each other, that its
 * frustum keeps and drops the right things, and that a requested render survives the camera being
 * switched off. Most tests use MakeCamera, which gives a raised and turned camera, so that
 * mixed-up axes or signs are likely to show. The temporary host has to be created before the
 * camera.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    private static Camera MakeCamera(bool ortho)
    {
        var go = new GameObject("cam") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(1, 4, -6);
        go.Transform.EulerAngles = new Vector3(25, 10, 0);
        var cam = go.AddComponent<Camera>();
        cam.Orthographic = ortho;
        cam.OrthographicSize = 3f;
        return cam;
    }

    [Theory]
    [InlineData(false, 100f, 200f)]
    [InlineData(false, 540f, 0f)]
    [InlineData(true, 100f, 200f)]
    [InlineData(true, 20f, 900f)]
    public void ScreenPointRayLandsBackOnThatScreenPoint(bool ortho, float x, float y)
    {
        using var host = HeadlessHost.CreateTemporary();
        var cam = MakeCamera(ortho);
        var ray = cam.ScreenPointToRay(new Vector2(x, y));
        // Any distance along the ray must project to the same pixel; 7 is just one sample.
        var world = ray.GetPoint(7f);
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.True(back.Z > 0f);

        // The depth in back.Z is what makes this reversible, as a pixel alone stands for a whole
        // line of points.
        var again = cam.ScreenToWorldPoint(back);
        Assert.True(Vector3.Distance(world, again) < 1e-3f, $"{world} vs {again}");
    }

    [Fact]
    public void CentreRayGoesAlongForwardAndPlaneCastFindsTheFloor()
    {
        using var host = HeadlessHost.CreateTemporary();
        var cam = MakeCamera(false);
        var ray = cam.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Assert.True(Vector3.Distance(cam.Transform.Forward, ray.Direction) < 1e-4f);

        var floor = PlaneExtensions.FromNormalAndPoint(Vec.Up, Vector3.Zero);
        Assert.True(floor.Raycast(ray, out float d));
        Assert.Equal(0f, ray.GetPoint(d).Y, 3);
        // Starting one unit above the plane, a ray pointing away and a ray parallel to it both
        // have no crossing ahead and must return false.
        Assert.False(floor.Raycast(new Ray(Vector3.One, Vec.Up), out _));
        Assert.False(floor.Raycast(new Ray(Vector3.One, Vec.Right), out _));
    }

    [Fact]
    public void FrustumKeepsWhatIsInFrontAndDropsWhatIsBehind()
    {
        using var host = HeadlessHost.CreateTemporary();
        var cam = MakeCamera(false);
        var f = new Frustum(cam.ViewProjection);
        var ahead = cam.Transform.Position + cam.Transform.Forward * 10f;
        Assert.True(f.Contains(ahead));
        Assert.False(f.Contains(cam.Transform.Position - cam.Transform.Forward * 10f));
        Assert.False(f.Contains(ahead + cam.Transform.Right * 100f));
        // The centre is outside the view, but the box reaches 125 units each way and so covers the
        // visible point 100 units to the left.
        Assert.True(f.Intersects(new Bounds(ahead + cam.Transform.Right * 100f, new Vector3(250f))));
    }

    [Fact]
    public void OneOffRenderRequestOutlivesSwitchingTheCameraOff()
    {
        using var host = HeadlessHost.CreateTemporary();
        var cam = new GameObject("phone").AddComponent<Camera>();
        cam.TargetTexture = new RenderTexture(64, 64);
        cam.RenderEveryFrame = false;
        cam.CullingMask = LayerMask.GetMask("UI");
        // With RenderEveryFrame off, this call is what sets the request, and it has to still be
        // pending after the object is switched off and a frame has passed.
        cam.Render();
        cam.GameObject.SetActive(false);
        host.Step();
        Assert.True(cam.RenderRequested);
        // The camera in this test has no "MainCamera" tag and is inactive, so there is no main
        // camera to find.
        Assert.Null(Camera.Main);
    }
}
