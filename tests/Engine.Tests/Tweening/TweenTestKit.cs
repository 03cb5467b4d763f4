using Engine.Hosting;

namespace Engine.Tests.Tweening;

/// <summary>A headless host stepping in eighths of a second, so tween times add up exactly.</summary>
internal static class TweenTestKit
{
    public const float Step = 0.125f;

    public static HeadlessHost Host()
    {
        var host = HeadlessHost.CreateTemporary();
        host.FixedStep = Step;
        return host;
    }

    public static int Errors(HeadlessHost host) => host.Log.Count(e => e.Level == LogLevel.Error);
}
