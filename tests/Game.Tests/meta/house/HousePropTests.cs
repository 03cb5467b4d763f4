/*
 * Checks how a HousePropGroup shows one of its props by scaling it, with zero as hidden and the
 * prop's own starting scale as shown. The Group helper builds three cubes and initialises the
 * group, then the tests switch props at once or with an animation and read ActiveProp and the
 * scales. ActiveProp and the scales are checked separately because they can disagree, during an
 * animation or after an unknown name.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using House;
using Xunit;

namespace Game.Tests.Meta.House;

public class HousePropTests
{
    /// <summary>A group of three one-unit cubes named a, b and c, built the way the scene builds groups.</summary>
    private static HousePropGroup Group(HeadlessHost host, float duration = 0.3f)
    {
        HousePropGroup group = null;
        host.Runtime.Build(() =>
        {
            var root = new GameObject("Group");
            group = root.AddComponent<HousePropGroup>();
            group._groupName = "g";
            var props = new HouseProp[3];
            for (int i = 0; i < 3; i++)
            {
                var go = new GameObject(((char)('a' + i)).ToString(), root.Transform);
                // An uneven scale tells the remembered one from a plain scale of one, which a
                // restore could otherwise produce by chance.
                go.Transform.LocalScale = new Vector3(2f, 1f, 1f);
                var prop = go.AddComponent<HouseProp>();
                prop._propName = go.Name;
                prop._scaleDownDuration = duration;
                prop._scaleUpDuration = duration;
                props[i] = prop;
            }
            group._props = props;
        });
        // Comes after the props have their scale and the group has its list, because Initialize
        // hides the props by zeroing the scale it must later restore.
        group.Initialize();
        return group;
    }

    private static readonly Vector3 Full = new(2f, 1f, 1f);

    [Fact]
    public void InitialiseHidesEveryPropAndKeepsItsFullScale()
    {
        using var host = HeadlessHost.CreateTemporary();
        var group = Group(host);
        Assert.Null(group.ActiveProp);
        Assert.All(group.Props, p => Assert.Equal(Vector3.Zero, p.Transform.LocalScale));
        group.InstantSetActiveProp("b");
        Assert.Equal("b", group.ActiveProp.PropName);
        Assert.Equal(Full, group.Props[1].Transform.LocalScale);
    }

    [Fact]
    public void AnimatedSwitchShrinksTheOldWhileTheNewGrows()
    {
        using var host = HeadlessHost.CreateTemporary();
        var group = Group(host);
        group.InstantSetActiveProp("a");
        group.AnimateSetActiveProp("c");
        Assert.Equal("c", group.ActiveProp.PropName); // at once, before the animation plays
        // Halfway through the 0.3 second animations, so both props are between hidden and full.
        // The upper bound of 2.5 lets the growing prop overshoot its full 2; the shrinking one
        // must already be below it.
        host.StepSeconds(0.15f);
        Assert.InRange(group.Props[0].Transform.LocalScale.X, 0.01f, 1.99f);
        Assert.InRange(group.Props[2].Transform.LocalScale.X, 0.01f, 2.5f);
        host.StepSeconds(0.3f);
        Assert.Equal(Vector3.Zero, group.Props[0].Transform.LocalScale);
        Assert.Equal(Full, group.Props[2].Transform.LocalScale);
    }

    /// <summary>
    /// Zero, negative and the smallest positive duration must all land on the exact end scales
    /// after one step; a half-way or not-a-number scale would fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.Epsilon)]
    public void ANearZeroDurationSwitchesInOneStep(float duration)
    {
        using var host = HeadlessHost.CreateTemporary();
        var group = Group(host, duration);
        group.InstantSetActiveProp("a");
        group.AnimateSetActiveProp("b");
        host.Step();
        Assert.Equal(Vector3.Zero, group.Props[0].Transform.LocalScale);
        Assert.Equal(Full, group.Props[1].Transform.LocalScale);
    }

    [Theory]
    [InlineData("a")] // already shown
    [InlineData("x")] // no such prop
    public void SwitchingToTheShownOrAnUnknownPropIsAnEmptySequence(string name)
    {
        using var host = HeadlessHost.CreateTemporary();
        var group = Group(host);
        group.InstantSetActiveProp("a");
        var sequence = group.AnimateSetActiveProp(name);
        Assert.Equal(0f, sequence.Duration);
        // Half a second is longer than both animations, so a shrink wrongly started on "a" would
        // show in its scale.
        host.StepSeconds(0.5f);
        Assert.Equal("a", group.ActiveProp.PropName);
        Assert.Equal(Full, group.Props[0].Transform.LocalScale);
    }

    [Fact]
    public void AnUnknownNameShownAtOnceHidesAllAndKeepsTheActiveProp()
    {
        using var host = HeadlessHost.CreateTemporary();
        var group = Group(host);
        group.InstantSetActiveProp("a");
        // Differs from the animated switch, which leaves "a" visible on an unknown name. A
        // non-null ActiveProp is therefore no proof that a prop can be seen.
        group.InstantSetActiveProp("x");
        Assert.Equal("a", group.ActiveProp.PropName);
        Assert.All(group.Props, p => Assert.Equal(Vector3.Zero, p.Transform.LocalScale));
    }
}
