/*
 * Checks that CamSetting records a camera and applies it to another one in two extents:
 * SettingCamera changes the projection alone, and SettingAll sets position and rotation too. The
 * camera tests run in a HeadlessHost because they create game objects, while the matrix and colour
 * helpers are tested on plain values.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Shell.UIKit;

public class CamSettingTests
{
    [Fact]
    public void AnOrthographicRecordMakesAPerspectiveCameraOrthographicAndKeepsItsClipping()
    {
        using var host = HeadlessHost.CreateTemporary();
        var ortho = new GameObject("ortho").AddComponent<Camera>();
        ortho.Orthographic = true;
        ortho.OrthographicSize = 7f;
        ortho.NearClip = 1f;
        ortho.FarClip = 50f;
        ortho.Transform.Position = new Vector3(1, 2, 3);
        ortho.Transform.EulerAngles = new Vector3(30, 45, 0);
        var record = new CamSetting().FromCamera(ortho);

        var persp = new GameObject("persp").AddComponent<Camera>();
        persp.FieldOfView = 40f;
        record.SettingCamera(persp);
        Assert.True(persp.Orthographic);
        Assert.Equal(7f, persp.OrthographicSize);
        Assert.Equal(40f, persp.FieldOfView);
        // These are the target's own clip distances; the 1 and 50 of the recorded camera must not
        // arrive here. The field of view of 40 likewise survives the switch to orthographic.
        Assert.Equal((0.1f, 500f), (persp.NearClip, persp.FarClip));
        Assert.Equal(Vector3.Zero, persp.Transform.Position);

        record.SettingAll(persp);
        Assert.Equal(new Vector3(1, 2, 3), persp.Transform.Position);
        Assert.True(Vector3.Distance(new Vector3(30, 45, 0), persp.Transform.EulerAngles) < 1e-3f);
        Assert.Equal(new Vector3(1, 2, 3), record.WorldPos);
    }

    [Theory]
    [InlineData(false, 60f)]
    [InlineData(true, 4f)]
    public void TheProjectionOfARecordIsThatOfItsCamera(bool orthographic, float size)
    {
        using var host = HeadlessHost.CreateTemporary();
        var cam = new GameObject("c").AddComponent<Camera>();
        cam.Orthographic = orthographic;
        if (orthographic) cam.OrthographicSize = size; else cam.FieldOfView = size;
        // The cast keeps the fraction of the aspect ratio. The matrices are compared exactly, so
        // the record has to use this same screen ratio.
        var expected = cam.ProjectionMatrix(Screen.Width / (float)Screen.Height);
        Assert.Equal(expected, new CamSetting().FromCamera(cam).GetProjectionMatrix());
    }

    [Fact]
    public void MatrixLerpClampsItsTimeAndNewAlphaKeepsTheColour()
    {
        var a = Matrix4x4.Identity;
        var b = Matrix4x4.CreateScale(3f);
        // Halfway from 1 to 3 is 1 + (3 - 1) * 0.5 = 2 on the scaled diagonal. Times of 7 and -1
        // are treated as 1 and 0.
        Assert.Equal(Matrix4x4.CreateScale(2f), Matrix4x4Extension.MatrixLerp(a, b, 0.5f));
        Assert.Equal(b, Matrix4x4Extension.MatrixLerp(a, b, 7f));
        Assert.Equal(a, Matrix4x4Extension.MatrixLerp(a, b, -1f));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), new Color(0.1f, 0.2f, 0.3f, 1f).NewAlpha(0.4f));
    }
}
