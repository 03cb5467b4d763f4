/*
 * Tests the toss game's rules one at a time, without its scene: launch speeds, the scatter over
 * the desk, which trash kinds are open, the aim box and the state callback. Most tests create a
 * headless host, add one component to an empty GameObject, set its fields by hand and call it
 * directly. No frames are stepped, so each result comes from that call alone. GetBetweenPositions
 * is static and is tested without a host.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Toss;
using ThrowPaper;
using Xunit;
using Paper = ThrowPaper.ThrowPaper;

namespace Game.Tests.Minigames.Desk.Toss;

public class TossRuleTests
{
    /// <summary>
    /// The time is the rise plus the fall, and the upward speed is the root of 2 · gravity · rise.
    /// In the first row the rise is 0.5 and the fall 1, so the time is 1.5, vy is √10 ≈ 3.162, x is
    /// 3 / 1.5 = 2 and z is −6 / 1.5 = −4.
    /// </summary>
    [Theory]
    // from y, to y, height, gravity -> time, vy; horizontal speed over the summed heights.
    [InlineData(1f, 0.5f, 1.5f, -10f, 1.5f, 3.1622777f)]
    [InlineData(0f, 0f, 2f, -9.81f, 4f, 6.2641840f)]
    [InlineData(1.5f, 1.5f, 1.5f, -9.81f, 0f, 0f)]
    public void Launch_data_tops_out_at_the_height_and_spreads_the_distance_over_the_summed_heights(
        float fromY, float toY, float height, float gravity, float expectedTime, float expectedVy)
    {
        using var host = HeadlessHost.CreateTemporary();
        var trajector = new GameObject("T").AddComponent<Trajector>();
        var data = trajector.Calculate(new Vector3(0f, fromY, 0f), new Vector3(3f, toY, -6f), height, gravity);
        Assert.Equal(expectedTime, data.TimeToTarget, 4);
        Assert.Equal(expectedVy, data.InitialVelocity.Y, 4);
        // When start, target and top share one height the time is 0, and dividing by it would give
        // infinity. That row only asks for a finite number.
        if (expectedTime > 0f)
        {
            Assert.Equal(3f / expectedTime, data.InitialVelocity.X, 4);
            Assert.Equal(-6f / expectedTime, data.InitialVelocity.Z, 4);
        }
        else Assert.False(float.IsNaN(data.InitialVelocity.X) || float.IsInfinity(data.InitialVelocity.X));
    }

    [Fact]
    public void A_start_above_the_arc_top_gives_no_upward_speed_instead_of_no_number()
    {
        using var host = HeadlessHost.CreateTemporary();
        var trajector = new GameObject("T").AddComponent<Trajector>();
        // The start at 2 lies above the top at 1.5, so the rise is −0.5 and its square root would
        // be NaN. The upward speed must be 0 instead.
        var data = trajector.Calculate(new Vector3(0f, 2f, 0f), new Vector3(0f, 0f, 3f), 1.5f, -9.81f);
        Assert.Equal(0f, data.InitialVelocity.Y);
        Assert.False(float.IsNaN(data.InitialVelocity.Z));
    }

    /// <summary>
    /// The count is the number of steps, so the result holds one value more: −1 to 1 in 4 steps of
    /// 0.5 gives five positions.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 1, new[] { 0f, 10f })]
    [InlineData(0f, 10f, 2, new[] { 0f, 5f, 10f })]
    [InlineData(-1f, 1f, 4, new[] { -1f, -0.5f, 0f, 0.5f, 1f })]
    [InlineData(2f, 2f, 3, new[] { 2f, 2f, 2f, 2f })]
    public void Between_positions_are_both_ends_and_even_steps(float min, float max, int count, float[] expected) =>
        Assert.Equal(expected, ScatterManager.GetBetweenPositions(min, max, count));

    [Fact]
    public void Papers_fill_equal_slots_and_alternate_between_the_near_and_far_halves()
    {
        using var host = HeadlessHost.CreateTemporary();
        var scatter = new GameObject("S").AddComponent<ScatterManager>();
        scatter._minPos = new Vector3(-1f, 0f, 0f);
        scatter._maxPos = new Vector3(1f, 0f, 2f);
        var papers = Enumerable.Range(0, 4).Select(i => new GameObject("P" + i).AddComponent<Paper>()).ToArray();
        foreach (var p in papers) p._tableYOffset = 0.8f;
        scatter.Scatter(papers);
        // The width of 2 is shared by four papers, so each slot is 0.5 wide and the first centre
        // is −1 + 0.25 = −0.75.
        Assert.Equal(new[] { -0.75f, -0.25f, 0.25f, 0.75f }, papers.Select(p => p.Transform.Position.X));
        Assert.All(papers, p => Assert.Equal(0.8f, p.Transform.Position.Y));
        // The depth from 0 to 2 splits at 1. Papers with an even index lie in the near half and
        // the others in the far half, at a depth that is only known as a range.
        for (int i = 0; i < 4; i++)
            Assert.InRange(papers[i].Transform.Position.Z, i % 2 == 0 ? 0f : 1f, i % 2 == 0 ? 1f : 2f);

        // One paper gets the whole width as its slot, which puts it at the centre, and index 0
        // puts it in the near half.
        var single = new[] { papers[0] };
        scatter.Scatter(single);
        Assert.Equal(0f, single[0].Transform.Position.X);
        Assert.InRange(single[0].Transform.Position.Z, 0f, 1f);
    }

    [Theory]
    [InlineData(0, new[] { "CrumpledPaper", "StickyNote" })]
    [InlineData(1, new[] { "CrumpledPaper", "StickyNote", "Carton" })]
    [InlineData(7, new[] { "CrumpledPaper", "StickyNote", "Carton", "Can" })]
    public void Trash_kinds_join_after_their_number_of_completions(int level, string[] open)
    {
        using var host = HeadlessHost.CreateTemporary();
        var factory = new GameObject("F").AddComponent<ThrowPaperFactory>();
        factory._objectLevelMaps = TossTrashScene.TrashKinds();
        // A created paper only carries its prefab's name plus a clone suffix, so this table leads
        // from the prefab name back to the kind's key.
        var names = factory._objectLevelMaps.ToDictionary(m => m.Prefab.Name, m => m.Key);
        // The kind is drawn at random. Eighty draws give each open kind many chances to appear,
        // and comparing whole sets also catches a kind that came too early.
        var seen = Enumerable.Range(0, 80).Select(_ => factory.Create(level))
            .Select(p => names[p.GameObject.Name.Replace("(Clone)", "").Trim()]).ToHashSet();
        Assert.Equal(open.OrderBy(k => k), seen.OrderBy(k => k));
    }

    [Fact]
    public void The_aim_point_stays_in_its_box_and_a_repeated_state_raises_nothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var thrower = new GameObject("M").AddComponent<ThrowManager>();
        thrower._minAimPos = new Vector3(-1f, 0f, 1f);
        thrower._maxAimPos = new Vector3(1f, 2f, 5f);
        // Each axis is clamped on its own: x −4 becomes −1, y 9 becomes 2, and z 3 is already
        // inside.
        Assert.Equal(new Vector3(-1f, 2f, 3f), thrower.ClampAimPos(new Vector3(-4f, 9f, 3f)));
        Assert.Equal(new Vector3(0.5f, 0f, 5f), thrower.ClampAimPos(new Vector3(0.5f, -1f, 8f)));

        int changes = 0;
        thrower.StateChangedCallback = _ => changes++;
        // The thrower begins in Idle, so this call changes nothing. The first Aim is the one
        // change counted, and the second repeats it.
        thrower.SetStateWithCallback(ThrowManager.State.Idle);
        thrower.SetStateWithCallback(ThrowManager.State.Aim);
        thrower.SetStateWithCallback(ThrowManager.State.Aim);
        Assert.Equal(1, changes);
    }
}
