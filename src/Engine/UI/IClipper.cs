namespace Engine.UI;

/// <summary>A component that clips its subtree to its rectangle, for drawing and for the pointer.</summary>
internal interface IClipper
{
    bool ClipsNow { get; }
    /// <summary>Whether the element's own graphic is drawn.</summary>
    bool ShowGraphic { get; }
}
