using System.Numerics;
using Engine;
using Engine.UI;

namespace CardMake;

/// <summary>
/// Keeps a key's label, drawn on the keyboard's one shared label canvas, as big as the key: the label shrinks
/// away and pops back with it.
/// </summary>
public sealed class CardMakeKeyCap : Behaviour
{
    // Set in the scene.
    internal CardMakeBaseKey _key;
    internal RectTransform _cap;

    private float _shownRatio = 1f;

    protected override void LateUpdate()
    {
        if (_key == null || _cap == null) return;
        float orig = _key.LocalOrigScale.X;
        float ratio = orig > 0f ? _key.Transform.LocalScale.X / orig : 0f;
        if (MathF.Abs(ratio - _shownRatio) < 0.0001f) return;
        _shownRatio = ratio;
        _cap.LocalScale = new Vector3(ratio, ratio, ratio);
    }
}
