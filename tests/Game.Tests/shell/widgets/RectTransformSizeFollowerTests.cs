/*
 * Checks that a RectTransformSizeFollower copies the width, the height or both from another
 * rectangle onto its own, adding a margin to each copied side. The copy is triggered either by
 * calling Follow directly or by running a frame with the update flag set.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.Shell.Widgets;

public class RectTransformSizeFollowerTests
{
    /// <summary>
    /// The followed rectangle is 300 by 180 and the margins are 30 and 15, so copied sides become
    /// 330 and 195. A side that is not chosen keeps its own 100 or 50, without the margin.
    /// </summary>
    [Theory]
    [InlineData(true, false, 330f, 50f)]
    [InlineData(false, true, 100f, 195f)]
    [InlineData(true, true, 330f, 195f)]
    [InlineData(false, false, 100f, 50f)]
    public void CopiesTheChosenSidesPlusTheirMargins(bool width, bool height, float expectedWidth, float expectedHeight)
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UIKitFixture.Canvas();
        var followed = UIKitFixture.Element(canvas.Transform, "Followed", new Vector2(300, 180));
        var own = UIKitFixture.Element(canvas.Transform, "Own", new Vector2(100, 50));
        var follower = own.GameObject.AddComponent<RectTransformSizeFollower>();
        follower._isFollowWidth = width;
        follower._widthAddition = 30f;
        follower._isFollowHeight = height;
        follower._heightAddition = 15f;

        follower.Follow(followed);

        Assert.Equal(new Vector2(expectedWidth, expectedHeight), own.SizeDelta);
    }

    [Fact]
    public void FollowsEveryFrameWhenAskedAndIgnoresAMissingRectangle()
    {
        using var host = HeadlessHost.CreateTemporary();
        var canvas = UIKitFixture.Canvas();
        var followed = UIKitFixture.Element(canvas.Transform, "Followed", new Vector2(300, 180));
        var own = UIKitFixture.Element(canvas.Transform, "Own", new Vector2(100, 50));
        var follower = own.GameObject.AddComponent<RectTransformSizeFollower>();
        follower._isFollowHeight = true;
        // Height following is already on, so the unchanged size comes from the null argument and
        // not from a disabled flag.
        follower.Follow(null);
        Assert.Equal(new Vector2(100, 50), own.SizeDelta);

        follower._followRectTransform = followed;
        follower._isFollowOnUpdate = true;
        // Resized after the follower is set up and without calling Follow, so the height of 240
        // can only come from the copy made during the frame. The width stays at 100 because only
        // the height is followed.
        followed.SizeDelta = new Vector2(300, 240);
        host.Step();

        Assert.Equal(new Vector2(100, 240), own.SizeDelta);
    }
}
