using Engine;
using Engine.Tweening;

namespace Home;

/// <summary>
/// One look of the office, for one promotion index: the objects shown together, the items that change or
/// appear with it, and the confetti of its reveal.
/// </summary>
public sealed class OfficeEnviroment : Behaviour
{
    // Set in the scene (PopulateReferencesContext fills the first three).
    internal GameObject[] _childGOs = System.Array.Empty<GameObject>();
    internal OfficeItemReplace[] _replaceItems = System.Array.Empty<OfficeItemReplace>();
    internal OfficeItemAppend[] _appendItems = System.Array.Empty<OfficeItemAppend>();
    internal ParticleSystem[] _highlightParticles = System.Array.Empty<ParticleSystem>();
    internal float _vanishDuration = 0.2f;
    internal float _highlightDuration = 0.35f;
    internal float _highlightInterval = 0.15f;
    internal float _perConfettiDelay = 0.25f;

    /// <summary>Shows or hides the look; the confetti always goes off, so a reveal can set it going one burst at a time.</summary>
    public void SetChildActive(bool value)
    {
        foreach (var go in _childGOs ?? System.Array.Empty<GameObject>())
            if (go != null) go.SetActive(value);
        foreach (var ps in _highlightParticles ?? System.Array.Empty<ParticleSystem>())
            if (ps != null) ps.GameObject.SetActive(false);
    }

    /// <summary>
    /// The reveal. The returned sequence holds only the old items' vanish and then waits as long as the pop-ins
    /// and confetti take; those run on their own clocks from this call, so a caller that delays the returned
    /// sequence delays only the vanish.
    /// </summary>
    public Tween AnimateHighlight()
    {
        var reveal = Tweens.Sequence();
        var replaceItems = _replaceItems ?? System.Array.Empty<OfficeItemReplace>();
        var appendItems = _appendItems ?? System.Array.Empty<OfficeItemAppend>();

        for (int i = 0; i < replaceItems.Length; i++)
        {
            var vanish = replaceItems[i].AnimateOldItemVanish(_vanishDuration, 0f);
            if (i == 0) reveal.Append(vanish);
            else reveal.Join(vanish);
        }

        float delay = replaceItems.Length > 0 ? _vanishDuration : 0f;
        foreach (var item in replaceItems)
        {
            item.Animate(_highlightDuration, delay);
            delay += _highlightInterval;
        }
        foreach (var item in appendItems)
        {
            item.Animate(_highlightDuration, delay);
            delay += _highlightInterval;
        }

        AnimateHighlightConfetti(delay);
        reveal.AppendInterval(delay);
        return reveal;
    }

    public Sequence AnimateHighlightConfetti(float delay)
    {
        var sequence = Tweens.Sequence().AppendInterval(delay);
        foreach (var ps in _highlightParticles ?? System.Array.Empty<ParticleSystem>())
        {
            if (ps == null) continue;
            var go = ps.GameObject;
            sequence.AppendCallback(() => go.SetActive(true));
            sequence.AppendInterval(_perConfettiDelay);
        }
        return sequence;
    }

    /// <summary>Scene set-up: the direct children in order, and the item components found below the look.</summary>
    public void PopulateReferencesContext()
    {
        _childGOs = new GameObject[Transform.ChildCount];
        for (int i = 0; i < _childGOs.Length; i++) _childGOs[i] = Transform.GetChild(i).GameObject;
        _replaceItems = GameObject.GetComponentsInChildren<OfficeItemReplace>(includeInactive: true);
        _appendItems = GameObject.GetComponentsInChildren<OfficeItemAppend>(includeInactive: true);
    }
}
