/*
 * Drives one linear tween on a headless host to pin down KillAndNull: the value stops midway, the
 * completion callback is skipped, and repeated or null calls are tolerated.
 */
using Engine.Hosting;
using Engine.Tweening;
using Talsen.Extension;
using Xunit;

namespace Game.Tests.Framework.Extension;

public class TweenExtensionTests
{
    [Fact]
    public void KillAndNullStopsWhereItIsWithoutCompleting()
    {
        using var host = HeadlessHost.CreateTemporary();
        float value = 0f;
        bool completed = false;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        host.StepSeconds(0.5f);
        float reached = value;

        // The second call meets a tween that is already dead. The caller's variable still holds
        // the object afterwards, which is why it can be inspected below.
        tween.KillAndNull();
        tween.KillAndNull();
        host.StepSeconds(1f);

        Assert.InRange(reached, 4f, 6f);
        Assert.Equal(reached, value);
        Assert.False(completed);
        Assert.False(tween.IsActive);
        Assert.NotNull(tween);
        ((Tween)null).KillAndNull();
    }
}
