namespace Engine.UI;

/// <summary>One laid-out line: its runs, width, top (from the rectangle's top, y down) and line-box height.</summary>
public readonly record struct TextLine(int FirstRun, int RunCount, float Width, float Top, float Height);
