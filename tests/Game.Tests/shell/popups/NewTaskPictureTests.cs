/*
 * Projects the bounds of each new-task picture through the popup's own camera to check that it
 * stays in frame during a full turn, and tests separately how TaskModels.FitInside scales and
 * centres a model. The projection is worked out with matrices, so nothing has to be rendered.
 * Pictures feeds in every enum value, so a new picture is tested as soon as it is declared.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Hud;
using Shell.Minigame;
using Shell.Popups;
using Xunit;

namespace Game.Tests.Shell.Popups;

/// <summary>What the popup's camera films of each new-task picture while it turns.</summary>
public class NewTaskPictureTests
{
    public static TheoryData<TaskPicture> Pictures()
    {
        var data = new TheoryData<TaskPicture>();
        foreach (var picture in Enum.GetValues<TaskPicture>()) data.Add(picture);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void EveryPictureStaysWholeInTheFrameAllTheWayRound(TaskPicture picture)
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().NewTaskPopup;
        foreach (var content in popup._taskContents) content.ModelGO.SetActive(false);
        var turntable = popup._taskContents[0].ModelGO.Transform.Parent;
        // Every picture, also one no minigame has chosen yet, on the popup's own stage.
        var model = TaskModels.Build(picture, "probe", turntable, RewardPopupTemplates.NewTaskLookHeight);
        var camera = turntable.Parent.GameObject.GetComponent<TurntableStage>().Camera;
        // The stage films a square texture.
        var viewProjection = camera.ViewMatrix * camera.ProjectionMatrix(1f);

        var renderers = model.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        // Both start beyond any real value, so the first corner replaces them. Their sum is twice
        // the height of the middle: a top of 0.9 and a bottom of -0.6 add up to 0.3, which still
        // passes.
        float top = float.MinValue, bottom = float.MaxValue;
        for (int degrees = 0; degrees < 360; degrees += 15)
        {
            turntable.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
            foreach (var renderer in renderers)
                foreach (var corner in Corners(renderer.Bounds))
                {
                    // Dividing by W gives frame coordinates from -1 to 1, so the limit of 0.95
                    // keeps a small margin at each edge.
                    var clip = Vector4.Transform(new Vector4(corner, 1f), viewProjection);
                    float x = clip.X / clip.W, y = clip.Y / clip.W;
                    Assert.InRange(x, -0.95f, 0.95f);
                    Assert.InRange(y, -0.95f, 0.95f);
                    top = MathF.Max(top, y);
                    bottom = MathF.Min(bottom, y);
                }
        }
        // Roughly in the middle of the frame, not crowding its top with the bottom left empty.
        Assert.InRange(top + bottom, -0.4f, 0.4f);
    }

    [Fact]
    public void AShortPictureKeepsItsSizeAndATallOneIsShrunkToTheFrame()
    {
        using var host = HeadlessHost.CreateTemporary();
        var fit = new GameObject("Fit").Transform;
        var tall = Primitive.Create(PrimitiveType.Cube, "Tall", fit, withCollider: false);
        tall.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        tall.Transform.LocalScale = new Vector3(0.2f, 4f, 0.2f);
        TaskModels.FitInside(fit, 0.8f);
        // The cube reaches from 0 to 4, so its half height is 2 and the scale becomes 0.8 / 2 =
        // 0.4. Its centre at 2 shrinks to 0.8, and the model moves down by that much to be
        // centred.
        Assert.Equal(0.8f / 2f, fit.LocalScale.Y, 4);
        Assert.Equal(-2f * 0.4f, fit.LocalPosition.Y, 4);

        var small = new GameObject("Fit").Transform;
        var cube = Primitive.Create(PrimitiveType.Cube, "Small", small, withCollider: false);
        cube.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        TaskModels.FitInside(small, 0.8f);
        // A half height of 0.5 already fits within 0.8, so the scale stays at one and the model is
        // only centred.
        Assert.Equal(Vector3.One, small.LocalScale);
        Assert.Equal(-0.5f, small.LocalPosition.Y, 4);
    }

    /// <summary>
    /// The three low bits of i choose min or max for X, Y and Z. For i = 5, bits 1 and 4 are set,
    /// giving Max.X, Min.Y, Max.Z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds b)
    {
        for (int i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
    }
}
