using Xunit;

namespace Game.Tests.App;

/// <summary>A test that needs a window: skipped, with the reason, where there is neither a display nor xvfb-run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (WindowSmoke.Launcher() == null) Skip = "No usable display and no xvfb-run on PATH to make one.";
    }
}
