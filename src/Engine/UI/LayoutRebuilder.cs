namespace Engine.UI;

/// <summary>Runs layout groups and size fitters.</summary>
public static class LayoutRebuilder
{
    internal static void RebuildControllersUnder(Canvas canvas)
    {
    }
}
