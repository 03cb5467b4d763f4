/*
 * Checks how the office starts, what its header and looks show for a given day, and how the player
 * leaves through the start or house button. Most tests start the scene through
 * OfficeFixture.UnderShell, and two let it start itself with StandAlone. Timed tests take a moment
 * as zero and step to points just before and after an expected change. The order of callbacks is
 * read from the fixture's Calls, where "start" comes first once the office has started. A second
 * class covers the developer menu's hold on the office.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Home;
using Services.Haptics;
using Xunit;

namespace Game.Tests.Meta.Office;

public class OfficeManagerTests
{
    /// <summary>
    /// The points span the days between two promotions and the lit ones count up to today. Level 30
    /// lies between 24 and 31, which gives 7 points and 30 - 24 + 1 = 7 lit; level 2 comes before
    /// the first promotion at 3, which gives 3 points, all lit.
    /// </summary>
    [Theory]
    // level (0-based day index), ongoing promotion, day text, points shown, points lit, header alpha, look shown
    [InlineData(0, false, "DAY 1", 3, 1, 1f, 0)]
    [InlineData(2, false, "DAY 3", 3, 3, 1f, 0)]
    [InlineData(3, true, "DAY 4", 7, 1, 1f, 1)]
    [InlineData(3, false, "DAY 4", 7, 1, 1f, 1)]
    [InlineData(30, false, "DAY 31", 7, 7, 1f, 4)]
    [InlineData(31, false, "DAY 32", 3, 1, 0f, 5)] // past the last promotion: the points are left alone, the header hides
    [InlineData(31, true, "DAY 32", 3, 1, 0f, 5)] // the last look is revealed and the header stays hidden
    [InlineData(50, false, "DAY 51", 3, 1, 0f, 5)]
    public void TheHeaderAndTheLookFollowTheDayAndThePromotions(int level, bool ongoing, string dayText, int shown, int lit, float alpha, int look)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, level, ongoing);
        // Long enough for a promotion reveal to finish, so rows with and without an ongoing
        // promotion are compared in their settled state.
        host.StepSeconds(4f);

        Assert.Equal(dayText, f.Manager.OfficeInfoView.DayText.Value);
        Assert.Equal(shown, f.VisiblePoints);
        Assert.Equal(lit, f.LitPoints);
        Assert.Equal(alpha, f.HeaderAlpha, 3);
        Assert.Equal(look, f.ShownEnvironment());
        Assert.Equal(new[] { "start" }, f.Calls);
    }

    [Fact]
    public void WithoutAPromotionManagerTheFirstLookShowsAndTheHeaderKeepsItsSceneState()
    {
        using var host = HeadlessHost.CreateTemporary();
        // With the table, day index 20 would lie past the third promotion and show look 3. Without
        // a manager the look is 0, and the 3 points with 1 lit do not follow the day.
        var f = OfficeFixture.UnderShell(host, level: 20, withPromotions: false);
        host.Step();

        Assert.Equal("DAY 21", f.Manager.OfficeInfoView.DayText.Value);
        Assert.Equal(0, f.ShownEnvironment());
        Assert.Equal(3, f.VisiblePoints);
        Assert.Equal(1, f.LitPoints);
        Assert.Equal(1f, f.HeaderAlpha, 3);
    }

    [Fact]
    public void AloneTheSceneStartsItselfWithTheDirectorAndThePet()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.StandAlone(host, level: 4);
        host.Step();

        Assert.True(f.Manager.IsStarted);
        // No vibration service is passed in when the scene starts itself, so the manager supplies
        // a dummy one.
        Assert.IsType<DummyVibrateManager>(f.Manager.VibrateManager);
        Assert.Equal("DAY 5", f.Manager.OfficeInfoView.DayText.Value);
        Assert.Equal("START", f.Manager._startGameButtonText.Value);
        Assert.True(f.Manager._petRendererGO.ActiveSelf);
        var person = f.Manager.PersonManager.GetActivePerson();
        Assert.NotNull(person);
        Assert.NotNull(person.CharacterCustomization);
        // Day index 4 is past the first promotion in the fixture's table, but nobody hands that
        // table over here, so the first look stays.
        Assert.Equal(0, f.ShownEnvironment());
    }

    [Fact]
    public void APromotionRevealHidesTheHeaderAndBringsTheStartButtonBackAfterTheNewItems()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, level: 3, ongoingPromotion: true);
        // StartOffice has just run and no step has followed, so this is the moment the reveal
        // begins.
        float t0 = Time.Now;
        var look = f.Environments[1];
        int n = look._replaceItems.Length + look._appendItems.Length;
        Assert.True(look._replaceItems.Length >= 1);
        var start = f.Manager.StartGameButton.Transform;
        var oldItem = look._replaceItems[0]._oldItemGOs[0];
        // The button starts to grow 1.4 s in, plus 0.15 s for each replaced or added item. With
        // two items that is 1.7 s: no size at 1.65 s, part way at 1.85 s and full at 2.05 s.
        float growFrom = 1.4f + 0.15f * n;

        host.Step();
        Assert.Equal(0f, f.HeaderAlpha, 3);
        Assert.Equal(Vector3.Zero, start.LocalScale);
        Assert.Equal(1, f.ShownEnvironment());

        // The old item keeps its full size until about one second in and must be gone by 1.25 s.
        f.StepTo(t0, 0.95f);
        Assert.True(oldItem.ActiveSelf);
        Assert.Equal(1f, oldItem.Transform.LocalScale.X, 3);
        f.StepTo(t0, 1.25f);
        Assert.False(oldItem.ActiveSelf);
        Assert.Equal(1f, oldItem.Transform.LocalScale.X, 3); // its size is given back for the next visit

        f.StepTo(t0, growFrom - 0.05f);
        Assert.Equal(0f, start.LocalScale.X, 3);
        Assert.Equal(0f, f.HeaderAlpha, 3);
        f.StepTo(t0, growFrom + 0.15f);
        // A size strictly between the ends shows that the button grows over time instead of
        // jumping to full size.
        Assert.InRange(start.LocalScale.X, 0.05f, 0.99f);
        f.StepTo(t0, growFrom + 0.35f);
        Assert.Equal(1f, start.LocalScale.X, 3);
        Assert.Equal(1f, f.HeaderAlpha, 3);
    }

    [Fact]
    public void StartCallsTheShellBack1Point8SecondsAfterThePressWithTheCameraOnTheCloseUp()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host);
        host.Step();
        var person = f.Manager.PersonManager.GetActivePerson();

        host.TapUI(f.Manager.StartGameButton.GameObject.RectTransform);
        float pressed = Time.Now - OfficeFixture.Step; // the click lands on the release frame
        Assert.Equal(new[] { VibrateMode.Light }, f.Vibrate.Modes);
        Assert.Equal("Smile", person.CharacterCustomization.PlayingEmotion);

        // Both buttons must have shrunk away, not just the pressed one.
        f.StepTo(pressed, 0.35f);
        Assert.Equal(0f, f.Manager.StartGameButton.Transform.LocalScale.X, 3);
        Assert.Equal(0f, f.Manager.HouseButton.Transform.LocalScale.X, 3);
        // The checks at 1.75 s and 1.83 s bracket the callback, so a shift of more than a few
        // steps either way fails the test.
        f.StepTo(pressed, 1.75f);
        Assert.DoesNotContain("continue", f.Calls);
        f.StepTo(pressed, 1.83f);
        Assert.Equal(new[] { "start", "continue" }, f.Calls);
        var camera = Camera.Main.Transform;
        Assert.True(Vector3.Distance(HomeScene.CloseUpPosition, camera.Position) < 1e-3f);
    }

    [Fact]
    public void StartWithNobodyShownStillMovesTheCameraAndCallsBack()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The active key matches no outfit and none are owned, so no person is shown and the start
        // sequence has nobody to animate.
        var f = OfficeFixture.UnderShell(host, dress: s => OfficeFixture.Dress(s, global::Shell.SaveData.Gender.Male, "missing"));
        host.Step();
        Assert.Null(f.Manager.PersonManager.GetActivePerson());

        f.Manager.OnStartGameButtonClicked();
        host.StepSeconds(2f);
        Assert.Equal(new[] { "start", "continue" }, f.Calls);
    }

    [Fact]
    public void ARefusedGateDoesNothingAndLeavesTheButtonsUsable()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, level: 1);
        host.Step();
        bool open = false;
        int asked = 0;
        // Counts how often the gate is asked as well as steering its answer: one press must ask
        // once.
        f.Manager.CanContinueFunc = () => { asked++; return open; };

        host.TapUI(f.Manager.StartGameButton.GameObject.RectTransform);
        host.StepSeconds(2.5f);
        Assert.Equal(1, asked);
        // The gate has to be asked before any effect of the press. A refusal leaves no vibration,
        // no shrinking buttons, no tutorial progress and no callback.
        Assert.Empty(f.Vibrate.Modes);
        Assert.Equal(Vector3.One, f.Manager.StartGameButton.Transform.LocalScale);
        Assert.Equal(Vector3.One, f.Manager.HouseButton.Transform.LocalScale);
        Assert.Equal(OfficeTutorialManager.TutorialStep.House, f.Manager.TutorialManager.CurrentStep);
        Assert.Equal(new[] { "start" }, f.Calls);

        // The same office is used again, so this also shows that the refusal did not mark the
        // scene as leaving.
        open = true;
        f.Manager.OnStartGameButtonClicked();
        host.StepSeconds(2f);
        Assert.Equal(new[] { "start", "continue" }, f.Calls);
    }

    [Theory]
    [InlineData("start")]
    [InlineData("house")]
    public void AfterStartOrHouseNeitherButtonTakesAnotherPress(string first)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host);
        host.Step();
        var start = f.Manager.StartGameButton.GameObject.RectTransform;
        var house = f.Manager.HouseButton.GameObject.RectTransform;

        host.TapUI(first == "start" ? start : house);
        host.StepSeconds(0.05f);
        // Past the buttons' own double-tap guard, while the scene is still on its way out.
        host.StepSeconds(0.6f);
        // Calling the handlers directly goes around the buttons, so what stops the second press
        // here is the manager's own leaving state.
        f.Manager.OnHouseButtonClicked();
        f.Manager.OnStartGameButtonClicked();
        host.StepSeconds(2.5f);

        Assert.True(f.Manager.IsLeaving);
        Assert.Equal(first == "start" ? new[] { "start", "continue" } : new[] { "start", "house" }, f.Calls);
        // Start gives one vibration and house gives none; an extra one would mean a later press
        // got through.
        Assert.Equal(first == "start" ? 1 : 0, f.Vibrate.Modes.Count);
    }

    [Fact]
    public void AloneAHousePressThatGoesNowhereLeavesStartWorking()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.StandAlone(host);
        // Drops the recorder's handler too, so the house press has nowhere to lead and must not
        // mark the scene as leaving.
        f.Manager.HouseCallback = null;
        var start = f.Manager.StartGameButton.GameObject.RectTransform;

        host.TapUI(f.Manager.HouseButton.GameObject.RectTransform);
        // Lets the buttons' double-tap guard run out, which could otherwise swallow the start
        // press.
        host.StepSeconds(0.6f);
        Assert.False(f.Manager.IsLeaving);

        host.TapUI(start);
        Assert.True(f.Manager.IsLeaving);
        host.StepSeconds(2.5f);
        Assert.Equal(new[] { "start", "continue" }, f.Calls);
    }

    [Fact]
    public void EachOfTheSixLooksCanBeShownAndRevealed()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host);
        host.Step();
        Assert.Equal(6, f.Environments.Length);

        for (int k = 0; k < 6; k++)
        {
            f.Manager.ActivateOfficeEnvironment(k);
            Assert.Equal(k, f.ShownEnvironment());
            var reveal = f.Manager.HighlightActivateOfficeEnvironment(k);
            Assert.NotNull(reveal);
            // ShownEnvironment looks at active flags and not at size, so the look counts as shown
            // from the start of the reveal, while its items may still be growing.
            Assert.Equal(k, f.ShownEnvironment());
            host.StepSeconds(2f);
            Assert.Equal(k, f.ShownEnvironment());
            Assert.All(f.Environments[k]._appendItems, item => Assert.Equal(1f, item.Transform.LocalScale.X, 3));
        }

        // Index 6 is one past the last look. There is nothing to reveal, so the result is null and
        // the look shown before is hidden as well.
        Assert.Null(f.Manager.HighlightActivateOfficeEnvironment(6));
        Assert.All(f.Environments, e => Assert.False(e._childGOs[0].ActiveSelf));
    }

    [Fact]
    public void EveryRicherLookAddsOrUpgradesSomething()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host);
        // Starts at 1 because look 0 is the plain office that the others build on.
        for (int k = 1; k < 6; k++)
            Assert.True(f.Environments[k]._replaceItems.Length + f.Environments[k]._appendItems.Length >= 2, $"look {k}");
        Assert.All(f.Environments.Skip(1), e => Assert.NotEmpty(e._highlightParticles));
    }
}

/// <summary>
/// Checks that the menu, which outlives the office scene, can switch the office UI and lets go of
/// its callbacks once the scene is replaced.
/// </summary>
public class OfficeDevMenuTests
{
    [Fact]
    public void TheDeveloperMenuTogglesTheOfficeUIAndForgetsTheOfficeWhenItIsGone()
    {
        using var host = HeadlessHost.CreateTemporary();
        var hud = new GameObject("HUD");
        // The menu must survive the scene change below, or its callbacks could not be inspected
        // afterwards.
        GameObject.DontDestroyOnLoad(hud);
        var views = hud.AddComponent<global::Shell.Hud.GameViewManager>();
        var menu = new GameObject("Dev Menu", hud.Transform).AddComponent<global::Shell.DevMenu.DevMenuPopup>();
        views._devMenuPopup = menu;
        // Passing the view manager to the start is what gives the office access to the menu;
        // without it the callbacks would not be hooked.
        var f = OfficeFixture.UnderShell(host, viewManager: views);
        var uiCamera = f.Manager._uiCameras[0].GameObject;

        menu.ToggleUICallback(false);
        Assert.False(uiCamera.ActiveSelf);
        menu.ToggleUICallback(true);
        Assert.True(uiCamera.ActiveSelf);
        // Nothing is asserted about the result; the call just has to run without throwing.
        menu.UnlockCharacterCallback();

        SceneRegistry.Register("AfterOffice", _ => { });
        Assert.True(host.LoadScene("AfterOffice"));
        host.Step();
        Assert.Null(menu.ToggleUICallback);
        Assert.Null(menu.UnlockCharacterCallback);
        Assert.Null(menu.ResetCharacterCallback);
    }
}
