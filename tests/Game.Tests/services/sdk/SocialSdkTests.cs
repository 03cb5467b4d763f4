/*
 * Checks that the social SDK initialises synchronously, logs its calls to the host in order, and
 * keeps its static state per runtime, so a new host starts clean.
 */
using Engine.Hosting;
using Services.Social;
using Xunit;

namespace Game.Tests.Services.Sdk;

public class SocialSdkTests
{
    [Fact]
    public void InitialisesAtOnceAndLogsWhatItIsTold()
    {
        using var host = HeadlessHost.CreateTemporary();
        Assert.False(SocialSdk.IsInitialized);
        bool called = false;
        SocialSdk.Init(() => called = true);
        Assert.True(called);
        Assert.True(SocialSdk.IsInitialized);
        SocialSdk.ActivateApp();
        // The value 1.0 is logged as 1, and the parameters follow as key=value in braces.
        SocialSdk.LogAppEvent("fb_mobile_level_achieved", 1.0f, new Dictionary<string, object> { ["fb_level"] = 7 });
        Assert.Equal(1, SocialSdk.Activations);
        Assert.Equal(new[] { "Social SDK initialised", "Social SDK: app activated", "Social SDK event fb_mobile_level_achieved (1) {fb_level=7}" },
            host.Log.Select(e => e.Message));
    }

    [Fact]
    public void ANewRuntimeStartsUninitialised()
    {
        // The first host is disposed before the second starts, so state surviving the change would
        // show below. Init also has to accept a null callback.
        using (var first = HeadlessHost.CreateTemporary()) SocialSdk.Init(null);
        using var second = HeadlessHost.CreateTemporary();
        Assert.False(SocialSdk.IsInitialized);
        Assert.Empty(SocialSdk.LoggedEvents);
    }
}
