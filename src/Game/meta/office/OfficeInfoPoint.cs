using Engine;
using Engine.UI;

namespace Home;

/// <summary>One day of the promotion row in the office header.</summary>
public sealed class OfficeInfoPoint : Behaviour
{
    public const string PointChildName = "Point";

    // Set in the scene.
    internal Image _pointImage;

    public void SetColor(Color color)
    {
        if (_pointImage != null) _pointImage.Color = color;
    }

    /// <summary>Scene set-up: the image of the child named "Point".</summary>
    public void PopulateReferencesContext()
    {
        var point = Transform.Find(PointChildName);
        _pointImage = point?.GameObject.GetComponent<Image>();
    }
}
