/*
 * Plays the character selection scene on its own with taps and timed steps. Load opens the scene
 * and can swap in the three skins from Skins, after which a test taps a director, waits for the
 * walk and the button animation, and reads positions, animator flags and button scale. Waiting
 * times are built from the manager's own durations plus a little slack, so they follow when those
 * are tuned. Each test uses a fresh temporary host, so no selection carries over.
 */
using System.Numerics;
using CharacterSelection;
using Engine;
using Engine.Hosting;
using Shell.Repositories;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Shell.CharacterSelection;

public class CharacterSelectionTests
{
    /// <summary>
    /// The manager only exists once the scene has run a frame, so the skins are swapped in after
    /// the first step. Two more frames then run with them. With null the manager keeps the skins it
    /// had.
    /// </summary>
    private static CharacterSelectionManager Load(HeadlessHost host, PersonSkinRepo skins = null)
    {
        SceneRegistry.Register(new CharacterSelectionScene());
        SceneManager.LoadScene(CharacterSelectionScene.SceneName);
        host.Step();
        var manager = GameObject.FindObjectOfType<CharacterSelectionManager>();
        if (skins != null) manager._personSkinRepo = skins;
        host.Step(2);
        return manager;
    }

    /// <summary>
    /// The default sits in the middle, at index 1, so one step back gives "light" (0) and one step
    /// on gives "dark" (2).
    /// </summary>
    private static PersonSkinRepo Skins() => new(new[]
    {
        new PersonSkinRepo.Data("light", new Color(1f, 0.9f, 0.8f), Color.Black),
        new PersonSkinRepo.Data("medium", new Color(0.8f, 0.6f, 0.45f), Color.Black, isDefault: true),
        new PersonSkinRepo.Data("dark", new Color(0.45f, 0.3f, 0.2f), Color.Black),
    });

    /// <summary>
    /// A point 1.1 units above the director's position, used as the place to tap.
    /// </summary>
    private static Vector3 Chest(HRD hrd) => hrd.Transform.Position + new Vector3(0f, 1.1f, 0f);

    [Fact]
    public void AloneTheSceneStartsItselfOnTheBackLineWithTheDefaultSkin()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Load(host, Skins());

        Assert.True(manager.IsStarted);
        // Positions are compared to three decimals, since they are floating point values.
        Assert.Equal(manager._zBack, manager._maleHRD.Transform.Position.Z, 3);
        Assert.Equal(manager._zBack, manager._femaleHRD.Transform.Position.Z, 3);
        Assert.Equal(1, manager.SkinIndex);
        // A scale of zero is how the confirm button stays out of view until a director is
        // selected.
        Assert.Equal(Vector3.Zero, manager._confirmButton.Transform.LocalScale);
        Assert.Equal("Select your character", manager._ttleText.Value);
    }

    [Fact]
    public void SkinArrowsCycleBothWaysAndDressBothDirectors()
    {
        using var host = HeadlessHost.CreateTemporary();
        var skins = Skins();
        var manager = Load(host, skins);
        manager.ApplySkin(manager.SkinIndex);

        // Starting from 1, the index goes to 2, wraps to 0, wraps back to 2 and returns to 1, so
        // both ends are crossed.
        Assert.Equal(2, manager.IncrementSkinIndex());
        Assert.Equal(0, manager.IncrementSkinIndex());
        Assert.Equal(2, manager.DecrementSkinIndex());
        Assert.Equal(1, manager.DecrementSkinIndex());

        host.TapUI(manager._nextSkinButton.GameObject.RectTransform);
        Assert.Equal(2, manager.SkinIndex);
        // One tap dresses both directors, not just a selected one. Nobody is selected at this
        // point.
        Assert.Equal(skins.DataList[2].SkinColor, manager._maleHRD.CharacterCustomization.SkinColor);
        Assert.Equal(skins.DataList[2].SkinColor, manager._femaleHRD.CharacterCustomization.SkinColor);
    }

    /// <summary>The box around everything drawn of the director.</summary>
    private static Bounds DrawnBody(HRD hrd)
    {
        var renderers = hrd.GetComponentsInChildren<Renderer>();
        // Starts from a real box, because an empty one would pull the origin into the result.
        // Meeting the first renderer again in the loop changes nothing.
        var body = renderers[0].Bounds;
        foreach (var r in renderers) body.Encapsulate(r.Bounds);
        return body;
    }

    /// <summary>
    /// Up is a fraction of the drawn height measured from the lowest point, and across a fraction
    /// of the width measured from the centre.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapAnywhereOnADirectorsBodySelectsIt(bool female)
    {
        // From the feet to the top of the head, down the middle and across the torso: every point a player might
        // aim at on the drawn body, each on a fresh scene.
        var spots = new List<(float Across, float Up)>();
        // Runs from 0.05 to 0.95 in 37 points. The limit of 0.96 keeps the last one even when the
        // repeated additions round slightly upwards.
        for (float up = 0.05f; up < 0.96f; up += 0.025f) spots.Add((0f, up));
        foreach (float across in new[] { -0.25f, 0.25f }) foreach (float up in new[] { 0.45f, 0.55f, 0.65f }) spots.Add((across, up));

        foreach (var (across, up) in spots)
        {
            // Disposed at the end of each pass, so a tap that selects nobody cannot be hidden by
            // an earlier selection.
            using var host = HeadlessHost.CreateTemporary();
            var manager = Load(host, Skins());
            var hrd = female ? manager._femaleHRD : manager._maleHRD;
            // Kept to show that the tap did not land on a skin arrow lying over the body.
            int skin = manager.SkinIndex;
            var body = DrawnBody(hrd);

            host.TapWorld(new Vector3(body.Center.X + body.Size.X * across, body.Min.Y + body.Size.Y * up, hrd.Transform.Position.Z));

            Assert.True(ReferenceEquals(hrd, manager.SelectedHRD), $"a tap at {up:P0} of the height, {across:+0%;-0%;0%} across, selects nobody");
            Assert.Equal(skin, manager.SkinIndex);
        }
    }

    [Fact]
    public void TappingADirectorBringsItForwardAndTheOtherBack()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Load(host, Skins());

        host.TapWorld(Chest(manager._femaleHRD));
        Assert.Same(manager._femaleHRD, manager.SelectedHRD);
        // The walk flag is read after one frame, while the director is still on the way.
        host.Step();
        Assert.True(manager._femaleHRD.Animator.GetBool(HRD.IsWalkAnimParam));
        // The walk and the button's entrance are allowed for one after the other, with 0.1 seconds
        // to spare.
        host.StepSeconds(manager._walkDuration + manager._buttonDuration + 0.1f);
        Assert.Equal(manager._zFront, manager._femaleHRD.Transform.Position.Z, 3);
        Assert.False(manager._femaleHRD.Animator.GetBool(HRD.IsWalkAnimParam));
        Assert.Equal(Vector3.One, manager._confirmButton.Transform.LocalScale);

        host.TapWorld(Chest(manager._maleHRD));
        Assert.Same(manager._maleHRD, manager.SelectedHRD);
        host.StepSeconds(0.1f);
        // A tenth of a second after the second tap the first director has not left the front line
        // yet, so the way back starts with a delay.
        Assert.Equal(manager._zFront, manager._femaleHRD.Transform.Position.Z, 3);
        // Together with the 0.1 above this allows the walk plus 0.4 seconds, enough to cover that
        // delay.
        host.StepSeconds(manager._walkDuration + 0.3f);
        Assert.Equal(manager._zFront, manager._maleHRD.Transform.Position.Z, 3);
        Assert.Equal(manager._zBack, manager._femaleHRD.Transform.Position.Z, 3);
        Assert.Equal(Vector3.One, manager._confirmButton.Transform.LocalScale);
    }

    /// <summary>
    /// The gaps place the second tap at different moments of the first walk and of the button's
    /// entrance. An interrupted entrance must still end at full scale.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.9f)] // the button is halfway through its overshoot
    public void TappingTheOtherDirectorSoonAfterTheFirstStillBringsInConfirm(float gap)
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Load(host, Skins());

        host.TapWorld(Chest(manager._femaleHRD));
        host.StepSeconds(gap);
        host.TapWorld(Chest(manager._maleHRD));
        Assert.Same(manager._maleHRD, manager.SelectedHRD);
        host.StepSeconds(manager._walkDuration + manager._buttonDuration + 0.5f);

        Assert.Equal(Vector3.One, manager._confirmButton.Transform.LocalScale);
        Assert.Equal(manager._zFront, manager._maleHRD.Transform.Position.Z, 3);
        Assert.Equal(manager._zBack, manager._femaleHRD.Transform.Position.Z, 3);
        host.TapUI(manager._confirmButton.GameObject.RectTransform);
        // The raycaster being switched off shows that the button took the tap, so it is usable and
        // not merely full size.
        Assert.False(manager._raycaster.Enabled);
    }

    [Fact]
    public void ConfirmReportsTheGenderAndSkinOnceTheSmileIsOver()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Load(host, Skins());
        (Gender gender, string skin)? chosen = null;
        manager.SelectedCallback += (g, s) => chosen = (g, s);

        // With nobody selected, confirming must report nothing.
        manager.OnConfirmButtonClicked();
        host.Step();
        Assert.Null(chosen);

        host.TapWorld(Chest(manager._maleHRD));
        host.StepSeconds(manager._walkDuration + manager._buttonDuration + 0.1f);
        // One step back from the default at index 1 gives index 0, the "light" skin expected
        // below.
        host.TapUI(manager._prevSkinButton.GameObject.RectTransform);
        host.TapUI(manager._confirmButton.GameObject.RectTransform);
        Assert.False(manager._raycaster.Enabled);
        // Halfway through the highlight the selected animation is on but the callback must still
        // be waiting.
        host.StepSeconds(manager._highlightSelectDuration / 2f);
        Assert.Null(chosen);
        Assert.True(manager._maleHRD.Animator.GetBool(HRD.IsSelectedAnimParam));

        // One and a half highlight durations have now passed since the tap, so the report must
        // have come.
        host.StepSeconds(manager._highlightSelectDuration);
        Assert.Equal((Gender.Male, "light"), chosen);
        Assert.Equal(Vector3.Zero, manager._confirmButton.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDirectorWhoStepsForwardKeepsClearOfTheSkinBarAndTheBarOfConfirm(bool female)
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Load(host, Skins());
        var hrd = female ? manager._femaleHRD : manager._maleHRD;
        host.TapWorld(Chest(hrd));
        host.StepSeconds(manager._walkDuration + manager._buttonDuration + 0.1f);

        var camera = manager._raycaster._camera;
        // Screen Y grows downwards, so the lowest point is the largest Y. That is why the search
        // starts at the smallest float and takes the maximum.
        float lowest = float.MinValue;
        foreach (var renderer in hrd.GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            var b = renderer.Bounds;
            for (int i = 0; i < 4; i++)
            {
                // Goes through the four bottom corners: bit 0 of i picks the X side and bit 1 the
                // Z side, so i = 2 gives minimum X and maximum Z. Depth changes where a corner
                // lands on the screen, so one corner would not be enough.
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, b.Min.Y, (i & 2) == 0 ? b.Min.Z : b.Max.Z);
                lowest = MathF.Max(lowest, camera.WorldToScreenPoint(corner).Y);
            }
        }
        // The bar is the parent of the swatch image, so its whole rectangle is measured and not
        // just the swatch.
        var bar = host.ScreenRectOf(manager._skinSwatchImage.Transform.Parent.GameObject.RectTransform);
        var confirm = host.ScreenRectOf(manager._confirmButton.GameObject.RectTransform);
        Assert.True(lowest < bar.Y, $"shoes reach {lowest}, the skin bar starts at {bar.Y}");
        Assert.True(bar.Y + bar.Height < confirm.Y, $"the skin bar ends at {bar.Y + bar.Height}, confirm starts at {confirm.Y}");
    }
}
