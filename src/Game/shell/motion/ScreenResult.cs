/*
 * Builds a sequence whose first step switches the objects over and shrinks the text to zero, and
 * whose second grows it, so calling TweenShow changes nothing on screen until that first step
 * runs.
 */
using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.UIKit;
using Talsen.Extension;

namespace Shell.Motion;

/// <summary>Reveals a result text by growing it from nothing, hiding the objects it replaces.</summary>
public sealed class ScreenResult : Behaviour
{
    // Set in the scene.
    internal Text _resultText;
    internal float _showDuration = 0.5f;
    internal List<GameObject> _inactiveGOs = new();

    private Sequence _showSequence;

    protected override void OnDestroy()
    {
        _showSequence.KillAndNull();
        _showSequence = null;
    }

    public void SetResultText(string text)
    {
        if (_resultText != null) _resultText.Value = text;
    }

    public Sequence TweenShow()
    {
        // Two reveals must not drive the same scale, so an unfinished one is dropped first.
        _showSequence.KillAndNull();
        var sequence = Tweens.Sequence().AppendCallback(() =>
        {
            GameObject.SetActive(true);
            // Unset or already destroyed entries are passed over.
            if (_inactiveGOs != null)
                foreach (var go in _inactiveGOs)
                    if (go != null && EngineObject.IsAlive(go)) go.SetActive(false);
            if (_resultText != null) _resultText.Transform.LocalScale = Constants.Vec3Zero;
        });
        // Without a text the sequence holds only the switch-over callback.
        if (_resultText != null) sequence.Append(_resultText.Transform.TweenScale(Constants.Vec3One, _showDuration));
        _showSequence = sequence;
        return sequence;
    }
}
