namespace Engine.UI;

/// <summary>Clips children to this element's rectangle, without needing a graphic.</summary>
public sealed class RectMask : Behaviour, IClipper
{
    bool IClipper.ClipsNow => IsActiveAndEnabled;
    bool IClipper.ShowGraphic => true;
}
