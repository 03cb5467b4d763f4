/*
 * Plays the shredder scene through the pointer on a headless host and checks papers, strips,
 * lamps, hints and reports. Most tests start a ShredderFixture, whose first frame starts the game,
 * then go through pick up, drop into the slot and drag down, because shredding needs a paper
 * sitting in the slot. Heights are world heights on the drag surface, turned into screen points by
 * the fixture. The last test loads the scene itself so that a GameManager exists before the first
 * frame.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Shredder;
using Game.Tests.Shell.Minigame;
using Services.Sdk;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Minigames.Desk.Shredder;

public class ShredderGameplayTests
{
    [Fact]
    public void A_stand_alone_game_shreds_every_paper_and_reports_all_of_them()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host);
        int count = f.Game.paperCount;
        Assert.Equal(ShredderScene.PaperCount, count);
        Assert.Equal("Paper Shredding", f.Instruction);
        Assert.Equal("0/3", Assert.Single(f.Progress).Text);
        Assert.Equal("INSERT PAPER", f.Game.shredderText.Value);
        // As many distinct entries as papers means that no kind is dealt twice.
        Assert.Equal(count, f.Game.paperSelected.Distinct().Count());

        // Slot takes the first paper still active, so this loop only moves on if a shredded paper
        // is deactivated. Each pass must also leave the shredder ready for the next pick.
        for (int i = 0; i < count; i++)
        {
            f.Slot();
            Assert.Equal("DRAG TO SHRED", f.Game.shredderText.Value);
            f.ShredAll();
            Assert.Equal("INSERT PAPER", f.Game.shredderText.Value);
            Assert.Equal(i + 1, f.Game.paperShreddedCount);
        }

        Assert.Equal(1, f.StartViewHides);
        // The opening 0/3 is a report too, so three papers give four entries.
        Assert.Equal(new[] { "0/3", "1/3", "2/3", "3/3" }, f.Progress.Select(p => p.Text));
        Assert.Equal(1f, f.Progress[^1].Pct, 3);
        var done = Assert.Single(f.Completions);
        Assert.Equal((3, 3, "{0}/{1} papers shredded"), done);
        Assert.Equal(1, f.Confetti);
        Assert.Equal(1, Prefs.GetInt(ShredderGameplayScript.TutorialKey));
        Assert.True(f.Game.IsFinished);
        Assert.Empty(f.PapersLeft);

        // A finished game no longer picks papers up or reports again.
        host.StepSeconds(1.5f);
        // By the end of the wait the game tracks no moving strip bodies, and the strips left in
        // the scene are kinematic, so physics no longer moves them.
        Assert.Empty(f.Game.shredsRb);
        Assert.All(GameObject.FindObjectsOfType<Rigidbody>().Where(b => b.GetComponent<ShreddedParticleScript>() != null), b => Assert.True(b.IsKinematic));
        Assert.Single(f.Completions);

        // Every strip came to rest on the bin floor, inside its walls.
        Assert.All(GameObject.FindObjectsOfType<ShreddedParticleScript>(), s =>
        {
            var p = s.Transform.Position;
            Assert.InRange(p.X, -0.21f, 0.21f);
            Assert.InRange(p.Y, ShredderScene.DeskHeight + 0.02f, ShredderScene.HeadBottom);
            Assert.InRange(p.Z, ShredderScene.ShredderZ - 0.11f, ShredderScene.ShredderZ + 0.11f);
        });
    }

    /// <summary>
    /// The first two heights bracket the release limit closely: 1.19 sends the paper back and 1.205
    /// drops it in. Changing the limit in the game means moving both rows.
    /// </summary>
    [Theory]
    [InlineData(1.19f, false)]
    [InlineData(1.205f, true)]
    [InlineData(1.8f, true)]
    public void A_paper_let_go_high_enough_drops_into_the_slot_and_otherwise_goes_back(float height, bool intoSlot)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host, tutorialSeen: true);
        var paper = f.PickUp(f.Game.papers[0]);
        // Read while the paper is held, as this is the place it must return to after a low
        // release. The material is noted before the release because landing in the slot swaps it.
        var lay = f.Game.originalPickedPosition;
        var deskMaterial = paper.meshRenderer.SharedMaterial;
        f.CarryTo(height);
        Assert.Null(f.Game.pickedObj);
        // Leaves time for the flight to the slot or back to the desk, so the checks below see the
        // paper at rest.
        host.StepSeconds(0.6f);

        Assert.Equal(intoSlot, f.Game.paperInPosition);
        Assert.Equal(intoSlot, f.Game.shredMode);
        Assert.Equal(!intoSlot, f.Game.pickMode);
        var want = intoSlot ? paper.pickedPosition : lay;
        Assert.True(Vector3Near(want, paper.Transform.Position), $"paper at {paper.Transform.Position}, expected {want}");
        Assert.Equal(intoSlot ? paper.shredMaterial : deskMaterial, paper.meshRenderer.SharedMaterial);
    }

    /// <summary>
    /// Pointer heights of 2.6 and 0.3 lie beyond the two limits and are clamped to them, while 1.4
    /// lies between and is followed as it is.
    /// </summary>
    [Theory]
    [InlineData(2.6f, ShredderGameplayScript.MaxCarryHeight)]
    [InlineData(0.3f, ShredderGameplayScript.MinCarryHeight)]
    [InlineData(1.4f, 1.4f)]
    public void A_carried_paper_stays_between_the_desk_and_arm_height(float pointerHeight, float paperHeight)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host, tutorialSeen: true);
        var paper = f.PickUp(f.Game.papers[0]);
        host.StepSeconds(0.25f);
        host.MovePointer(f.Screen(ShredderFixture.OnSurface(pointerHeight)));
        host.Step();
        // The pointer lands on whole pixels, a millimetre or so on the surface.
        Assert.InRange(paper.Transform.Position.Y, paperHeight - 0.004f, paperHeight + 0.004f);
    }

    [Fact]
    public void Rows_take_their_strips_from_the_pool_made_at_build()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host, tutorialSeen: true);
        var paper = f.Slot();
        // The expected row size comes from the same rule the game's strips follow, so the test
        // holds whichever paper was dealt.
        int perRow = ShredRules.RowSlots(paper.totalShreds).Count();
        int made = GameObject.FindObjectsOfType<ShreddedParticleScript>(includeInactive: true).Length;
        // Inactive strips are counted here, unlike in StripCount, which sees only the active ones.
        // The total staying the same after a row shows that strips are reused and not created.
        Assert.Equal(ShredderScene.StripPoolSize, made);

        // A move of 1.2 distances passes the first row's mark but not a second, so exactly one row
        // leaves the pool.
        f.DragThrough(1.6f, 1.6f - f.Game.shredDistance * 1.2f);

        Assert.Equal(perRow, f.StripCount);
        Assert.Equal(made, GameObject.FindObjectsOfType<ShreddedParticleScript>(includeInactive: true).Length);
        Assert.Equal(ShredderScene.StripPoolSize - perRow, f.Game.stripPool.Ready);
        // All in one merged group: a full bin is a few draws.
        Assert.All(GameObject.FindObjectsOfType<ShreddedParticleScript>(), s => Assert.Same(f.Game.stripPool.Parent, s.Transform.Parent));
        Assert.NotNull(f.Game.stripPool.Parent.GameObject.GetComponent<MeshGroup>());
    }

    [Fact]
    public void Dragging_up_never_raises_the_paper_and_a_row_falls_only_a_full_distance_below_the_last()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host, tutorialSeen: true);
        var paper = f.Slot();
        int perRow = ShredRules.RowSlots(paper.totalShreds).Count();
        float d = f.Game.shredDistance;
        float top = paper.Transform.Position.Y;

        // Half a distance moves the paper down by the same amount but is too short for a row.
        f.DragThrough(1.6f, 1.6f - d * 0.5f);
        Assert.Equal(0, f.StripCount);
        Assert.Equal(top - d * 0.5f, paper.Transform.Position.Y, 3);

        host.MovePointer(f.Screen(ShredderFixture.OnSurface(1.6f - d * 1.2f)));
        host.Step();
        Assert.Equal(perRow, f.StripCount);

        // Up again: the paper holds its place, and coming back down only past the last row's height is not enough.
        float low = paper.Transform.Position.Y;
        host.MovePointer(f.Screen(ShredderFixture.OnSurface(1.6f - d * 0.5f)));
        host.Step();
        Assert.Equal(low, paper.Transform.Position.Y, 4);
        // The last row fell at 1.2 distances. Going to 2.0 is only 0.8 below that, so nothing
        // falls; 2.4 is 1.2 below it and brings the second row.
        host.MovePointer(f.Screen(ShredderFixture.OnSurface(1.6f - d * 2f)));
        host.Step();
        Assert.Equal(perRow, f.StripCount);
        host.MovePointer(f.Screen(ShredderFixture.OnSurface(1.6f - d * 2.4f)));
        host.Step();
        Assert.Equal(2 * perRow, f.StripCount);

        // The strips carry the paper's own colours, and the lamps show the shredder working while the finger is down.
        var colours = paper.colorPercentage.Select(c => c.color).ToHashSet();
        foreach (var strip in GameObject.FindObjectsOfType<ShreddedParticleScript>())
            Assert.Contains(strip.mat.GetColor("_Color"), colours);
        Assert.Equal(f.Game.greenActiveColor, f.Game.greenLamp.Color);
        Assert.Equal(f.Game.redInactiveColor, f.Game.redLamp.Color);
        // Letting go halfway swaps the lamps back but leaves the paper in the slot, ready for
        // another drag.
        host.Release();
        host.Step();
        Assert.Equal(f.Game.greenInactiveColor, f.Game.greenLamp.Color);
        Assert.Equal(f.Game.redActiveColor, f.Game.redLamp.Color);
        Assert.True(f.Game.paperInPosition);
    }

    [Fact]
    public void A_first_game_shows_the_hands_until_the_first_row_falls_and_never_again()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host);
        Assert.True(f.Game.isTutorialMode);
        Assert.True(f.Game.tutorialFingerRect.GameObject.ActiveSelf);

        var paper = f.PickUp(f.Game.papers[0]);
        Assert.False(f.Game.tutorialFingerRect.GameObject.ActiveSelf);
        host.StepSeconds(0.25f);
        // The pointer is still pressed from PickUp, so these moves carry the paper: at 1.5 the
        // hand shows, at 1.0 it hides. CarryTo then makes the release.
        host.MovePointer(f.Screen(ShredderFixture.OnSurface(1.5f)));
        host.Step();
        Assert.True(f.Game.tutorialFingerRotateRect.GameObject.ActiveSelf, "the dragging hand shows once the paper is over the slot");
        host.MovePointer(f.Screen(ShredderFixture.OnSurface(1f)));
        host.Step();
        Assert.False(f.Game.tutorialFingerRotateRect.GameObject.ActiveSelf);
        f.CarryTo(1.6f);
        host.StepUntil(() => f.Game.paperInPosition, 120, "the paper to sit in the slot");
        Assert.True(f.Game.tutorialFingerRotateRect.GameObject.ActiveSelf);

        f.ShredAll();
        Assert.False(f.Game.isTutorialMode);
        Assert.False(f.Game.tutorialFingerRotateRect.GameObject.ActiveSelf);
        // Shredding one paper ends the hints for this game without storing them as seen. The key
        // becomes 1 only later; the full playthrough finds it set after the last paper.
        Assert.Equal(0, Prefs.GetInt(ShredderGameplayScript.TutorialKey));

        f.PickUp(f.PapersLeft.First());
        host.StepSeconds(0.25f);
        host.MovePointer(f.Screen(ShredderFixture.OnSurface(1.6f)));
        host.Step();
        Assert.False(f.Game.tutorialFingerRect.GameObject.ActiveSelf);
        Assert.False(f.Game.tutorialFingerRotateRect.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_player_who_has_seen_the_hands_plays_without_them()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host, tutorialSeen: true);
        Assert.False(f.Game.isTutorialMode);
        Assert.False(f.Game.tutorialFingerRect.GameObject.ActiveSelf);
        f.PickUp(f.Game.papers[0]);
        f.CarryTo(1.6f);
        Assert.False(f.Game.tutorialFingerRotateRect.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Nine asked for gives four, one of each kind, while two is below the cap and stays two.
    /// </summary>
    [Theory]
    [InlineData(9, 4)]
    [InlineData(2, 2)]
    public void More_papers_than_kinds_are_capped_to_one_of_each(int asked, int played)
    {
        using var host = HeadlessHost.CreateTemporary();
        // The tune callback runs before the first frame, so the count is in place when the papers
        // are dealt.
        var f = ShredderFixture.StandAlone(host, tutorialSeen: true, tune: g => g.paperCount = asked);
        Assert.Equal(played, f.Game.papers.Count);
        Assert.Equal(played, f.Game.paperSelected.Distinct().Count());
        for (int i = 0; i < played; i++)
        {
            f.Slot();
            f.ShredAll();
        }
        // The report must carry the capped number: 4 of 4, not 4 of 9.
        Assert.Equal((played, played, "{0}/{1} papers shredded"), Assert.Single(f.Completions));
    }

    [Fact]
    public void Once_the_shredder_is_destroyed_an_ad_break_pays_nothing_through_it_and_its_hands_stop()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = ShredderFixture.StandAlone(host);
        var data = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
        // Shows first that a break does pay while the game lives; otherwise the unchanged balance
        // at the end would prove nothing.
        AdEvents.RaiseAdBreakFinished(10);
        Assert.Equal(10, data.Money);
        // Both sequences are kept in locals so they can still be checked after the game object is
        // gone.
        var drag = f.Game.dragSequence;
        var rotate = f.Game.rotateDragSequence;

        EngineObject.DestroyImmediate(f.Game.GameObject);
        // A handler left subscribed would raise the balance to 20 here.
        AdEvents.RaiseAdBreakFinished(10);
        host.Step();

        Assert.Equal(10, data.Money);
        Assert.False(drag.IsActive);
        Assert.False(rotate.IsActive);
    }

    [Fact]
    public void Under_the_shell_the_desk_stays_empty_until_the_shell_starts_the_game()
    {
        using var host = HeadlessHost.CreateTemporary();
        SceneRegistry.Register(new ShredderScene());
        Assert.True(host.LoadScene(ShredderScene.SceneName));
        // Added before any frame runs, because in a scene without it the first frame starts the
        // game by itself, as StandAlone relies on.
        new GameObject("Shell").AddComponent<GameManager>();
        var game = GameObject.FindObjectOfType<ShredderGameplayScript>();
        var completions = 0;
        game.GameCompleteCallback = (_, _, _) => completions++;
        host.Step(5);
        Assert.Empty(game.papers);
        Assert.Empty(GameObject.FindObjectsOfType<ShredderPaperScript>());

        // The papers are counted without stepping a frame, so Start itself must deal them. A null
        // setting leaves the scene's own paper count in force.
        MinigameSceneLoader.Start(game, null, 4);
        Assert.Equal(ShredderScene.PaperCount, GameObject.FindObjectsOfType<ShredderPaperScript>().Length);
        Assert.Equal("INSERT PAPER", game.shredderText.Value);
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// Allows a thousandth of a unit for float rounding at the end of a flight.
    /// </summary>
    private static bool Vector3Near(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => System.Numerics.Vector3.Distance(a, b) < 1e-3f;
}
