namespace Engine.UI;

/// <summary>Clips children to this element's rectangle; the element's own graphic shows unless told otherwise.</summary>
public sealed class Mask : Behaviour, IClipper
{
    public bool ShowMaskGraphic { get; set; } = true;
    bool IClipper.ClipsNow => IsActiveAndEnabled;
    bool IClipper.ShowGraphic => ShowMaskGraphic;
}
