/*
 * Compares the easing function with known values of its curves, first at quarter points and then
 * at both ends for all members of the enum. A last test passes the optional shape arguments and
 * checks that they change the result. The function is called directly, so no host or clock is
 * needed.
 */
using Engine.Tweening;
using Xunit;

namespace Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// The columns are the eased values at 0.25, 0.5 and 0.75. An Out curve mirrors its In curve as
    /// 1 - In(1 - t): OutCubic at 0.25 is 1 - 0.75 cubed = 0.578125. An InOut curve joins two
    /// half-size copies, so it passes 0.5 in the middle.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.0625f, 0.25f, 0.5625f)]
    [InlineData(Ease.OutQuad, 0.4375f, 0.75f, 0.9375f)]
    [InlineData(Ease.InOutQuad, 0.125f, 0.5f, 0.875f)]
    [InlineData(Ease.InCubic, 0.015625f, 0.125f, 0.421875f)]
    [InlineData(Ease.OutCubic, 0.578125f, 0.875f, 0.984375f)]
    [InlineData(Ease.InOutCubic, 0.0625f, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.00390625f, 0.0625f, 0.31640625f)]
    [InlineData(Ease.OutQuart, 0.68359375f, 0.9375f, 0.99609375f)]
    [InlineData(Ease.InOutQuint, 0.015625f, 0.5f, 0.984375f)]
    [InlineData(Ease.InSine, 0.0761205f, 0.2928932f, 0.6173166f)]
    [InlineData(Ease.OutSine, 0.3826834f, 0.7071068f, 0.9238795f)]
    [InlineData(Ease.InOutSine, 0.1464466f, 0.5f, 0.8535534f)]
    [InlineData(Ease.InExpo, 0.0055243f, 0.03125f, 0.1767767f)]
    [InlineData(Ease.OutExpo, 0.8232233f, 0.96875f, 0.9944757f)]
    [InlineData(Ease.InCirc, 0.0317541f, 0.1339746f, 0.3385622f)]
    [InlineData(Ease.OutCirc, 0.6614378f, 0.8660254f, 0.9682458f)]
    // Back overshoots below zero going in and above one coming out.
    [InlineData(Ease.InBack, -0.0641366f, -0.0876975f, 0.1825903f)]
    [InlineData(Ease.OutBack, 0.8174097f, 1.0876975f, 1.0641366f)]
    [InlineData(Ease.InOutBack, -0.0996818f, 0.5f, 1.0996818f)]
    [InlineData(Ease.InBounce, 0.02734375f, 0.234375f, 0.52734375f)]
    [InlineData(Ease.OutBounce, 0.47265625f, 0.765625f, 0.97265625f)]
    [InlineData(Ease.InOutBounce, 0.1171875f, 0.5f, 0.8828125f)]
    [InlineData(Ease.InElastic, -0.0055243f, -0.015625f, 0.0883883f)]
    [InlineData(Ease.OutElastic, 0.9116117f, 1.015625f, 1.0055243f)]
    public void EaseMatchesTheClassicCurveAtQuarterPoints(Ease ease, float at25, float at50, float at75)
    {
        // The last argument is a tolerance, needed because the sine, exponential and circular rows
        // are rounded to seven decimals.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 1e-5f);
        Assert.Equal(at25, Easing.Evaluate(ease, 0.25f), 1e-5f);
        Assert.Equal(at50, Easing.Evaluate(ease, 0.5f), 1e-5f);
        Assert.Equal(at75, Easing.Evaluate(ease, 0.75f), 1e-5f);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 1e-5f);
    }

    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        // Reading the members from the enum brings a newly added ease under the end-point test
        // without a change here.
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        // The bare exponential 2^(10(t - 1)) gives about 0.00098 at 0, well outside the tolerance,
        // so such curves must still land on their ends.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 1e-5f);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 1e-5f);
    }

    [Fact]
    public void BackOvershootAndElasticShapeAreAdjustable()
    {
        // No overshoot turns Back into a plain cubic.
        Assert.Equal(0.125f, Easing.Evaluate(Ease.InBack, 0.5f, 0f), 5);
        // With overshoot 3 the cubic gives 1 - 4 × 0.125 + 3 × 0.25 = 1.25 at the middle, against
        // about 1.088 by default.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.5f, 3f) > Easing.Evaluate(Ease.OutBack, 0.5f));
        // A larger amplitude swings further; a longer period swings fewer times.
        Assert.NotEqual(Easing.Evaluate(Ease.OutElastic, 0.1f), Easing.Evaluate(Ease.OutElastic, 0.1f, 2f), 4);
        Assert.NotEqual(Easing.Evaluate(Ease.OutElastic, 0.3f), Easing.Evaluate(Ease.OutElastic, 0.3f, 1f, 0.9f), 4);
    }
}
