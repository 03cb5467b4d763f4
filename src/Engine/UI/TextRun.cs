namespace Engine.UI;

/// <summary>
/// One drawn stretch of laid-out text: characters [Start, Start+Length) of the plain text, its top-left at
/// (X, Y) in units from the rectangle's top-left corner (y down), at <see cref="Size"/>, in the style of
/// span <see cref="SpanIndex"/>.
/// </summary>
public readonly record struct TextRun(int Start, int Length, float X, float Y, float Width, float Size, int SpanIndex, int Line);
