using System.Numerics;
using Engine;
using Engine.UI;

namespace Shell.Developer;

/// <summary>A finger that follows the pointer in recordings; Space shows or hides it.</summary>
public sealed class FingerCursor : Behaviour
{
    internal Camera _camera;
    internal RectTransform _transform;
    internal Image _image;
    internal Texture _fingerUpSprite;
    internal Texture _fingerDownSprite;

    protected override void Update()
    {
        var pointer = Input.PointerPosition;
        // The pointer is measured from the top-left with y down; the anchored position from the centre with y up.
        _transform.AnchoredPosition = new Vector2(pointer.X - Screen.Width / 2, Screen.Height / 2 - pointer.Y);
        _image.Sprite = Input.PointerHeld ? _fingerDownSprite : _fingerUpSprite;
        if (Input.GetKeyDown(Key.Space)) _image.Enabled = !_image.Enabled;
    }
}
