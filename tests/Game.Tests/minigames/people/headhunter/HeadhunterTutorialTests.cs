/*
 * Covers the hints of the first headhunter game: the swipe hint, the pointer at done, and the
 * stored flag that turns both off later. Each test fixes the draw so that every card fits, which
 * makes the moment of the done hint predictable. The flag is read when the game is set up and
 * written when a guided game ends, so a test that wants a later game must set it before building
 * the fixture.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Minigames.People.Headhunter;

public class HeadhunterTutorialTests
{
    [Fact]
    public void TheFirstGameShowsTheSwipeHintUntilTheListIsScrolledThenPointsAtDoneOnceEveryFitIsFound()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 0f);
        var game = f.Game;
        Assert.True(game.IsTutorialMode);
        f.BeginAndWaitCards();
        Assert.True(game.ScrollHint.GameObject.ActiveSelf);
        // The hint must move and not just be visible, so its height is compared with the one half
        // a second later.
        var y = game.ScrollHint.AnchoredPosition.Y;
        host.StepSeconds(0.5f);
        Assert.NotEqual(y, game.ScrollHint.AnchoredPosition.Y);

        // A swipe up the list.
        var list = host.ScreenCenterOf(game.candidateParent.Parent as Engine.UI.RectTransform);
        // The drag starts in the middle of the list's parent frame, so it lands on the scroll area
        // whatever the length of the list.
        host.Drag(list, list - new Vector2(0f, 150f));
        Assert.False(game.ScrollHint.GameObject.ActiveSelf);
        Assert.False(game.DoneHint.GameObject.ActiveSelf);

        // All five cards fit, so after four scouts one fit is still to be found and the pointer
        // must wait for the fifth.
        foreach (var card in game.Candidates.Take(4)) f.Scout(card);
        Assert.False(game.DoneHint.GameObject.ActiveSelf);
        f.Scout(game.Candidates[4]);
        Assert.True(game.DoneHint.GameObject.ActiveSelf);
        var at = game.DoneHint.AnchoredPosition;
        host.StepSeconds(0.3f);
        Assert.NotEqual(at, game.DoneHint.AnchoredPosition);

        f.PressDone();
        // The pointer goes at the press itself, before the phone has moved away.
        Assert.False(game.DoneHint.GameObject.ActiveSelf);
        host.StepUntil(() => f.Completions.Count > 0, 600, "the report");
        Assert.Equal(1, Prefs.GetInt(HeadhunterScript.DefaultTutorialPrefKey, 0));
    }

    [Fact]
    public void TheListClosingUpAfterASkipIsNoSwipe()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        // Every card fits, so the skip is a wrong one and brings no pointer to done either.
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 0f);
        f.BeginAndWaitCards();
        // Moves the list far from its start, so that losing a card makes it shift by itself
        // without any drag.
        f.Game.candidateParent.AnchoredPosition = new Vector2(0f, 600f);
        f.SkipAndFold(f.Game.Candidates[4]);
        host.StepSeconds(0.5f);
        // Only a real swipe may dismiss the hint; a change of the list's position alone must leave
        // it up.
        Assert.True(f.Game.ScrollHint.GameObject.ActiveSelf);
    }

    [Fact]
    public void ALaterGameShowsNoHint()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        Prefs.SetInt(HeadhunterScript.DefaultTutorialPrefKey, 1);
        var f = HeadhunterFixture.Tuned(host, g => g.wrongChance = 0f);
        Assert.False(f.Game.IsTutorialMode);
        f.BeginAndWaitCards();
        // Scouting all fits is exactly what brings the done pointer in a first game, so its
        // absence here comes from the stored flag.
        foreach (var card in f.Game.Candidates) f.Scout(card);
        Assert.False(f.Game.ScrollHint.GameObject.ActiveSelf);
        Assert.False(f.Game.DoneHint.GameObject.ActiveSelf);
    }
}
