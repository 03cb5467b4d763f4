using Engine;
using Engine.UI;

namespace Detective;

/// <summary>A page-indicator dot under the tablet's pages; the dot of the page in focus takes the focus colour.</summary>
public sealed class DetectiveBulletView : Behaviour
{
    // Set in the scene.
    internal Image _image;
    internal Color _focusColor = Color.White;
    internal Color _defaultColor = Color.Gray;

    /// <summary>The page this dot stands for; empty for a hidden dot.</summary>
    public string PageName { get; private set; } = "";
    public Color CurrentColor => _image != null ? _image.Color : _defaultColor;

    public void SetPageName(string text) => PageName = text ?? "";

    public void SetBulletActive(bool value) => GameObject.SetActive(value);

    public void SetBulletFocus(bool value)
    {
        if (_image != null) _image.Color = value ? _focusColor : _defaultColor;
    }
}
