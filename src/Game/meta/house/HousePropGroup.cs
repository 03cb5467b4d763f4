using System;
using Engine;
using Engine.Tweening;

namespace House;

/// <summary>One place in the room that shows at most one of its props; the others are scaled to zero.</summary>
public sealed class HousePropGroup : Behaviour
{
    // Set in the scene.
    internal string _groupName = "";
    internal HouseProp[] _props = Array.Empty<HouseProp>();
    internal ParticleSystem _confettiParticle;
    internal Camera _refCamera;

    public string GroupName => _groupName;
    public Camera RefCamera => _refCamera;
    public HouseProp ActiveProp { get; private set; }
    public System.Collections.Generic.IReadOnlyList<HouseProp> Props => _props;

    public void Initialize()
    {
        foreach (var prop in _props) prop.GameObject.SetActive(true);
        DeactivateAllProps();
    }

    public void DeactivateAllProps()
    {
        foreach (var prop in _props)
        {
            prop.GameObject.SetActive(true);
            prop.InstantScaleDown();
        }
        ActiveProp = null;
    }

    /// <summary>Shows the named prop at once and hides the others; an unknown name hides all and keeps <see cref="ActiveProp"/>.</summary>
    public void InstantSetActiveProp(string propName)
    {
        foreach (var prop in _props)
        {
            if (string.Equals(prop.PropName, propName, StringComparison.Ordinal))
            {
                prop.InstantScaleUp();
                ActiveProp = prop;
            }
            else prop.InstantScaleDown();
        }
    }

    /// <summary>The old prop shrinks while the new one grows; empty for the prop already shown or an unknown name.</summary>
    public Sequence AnimateSetActiveProp(string propName)
    {
        var sequence = Tweens.Sequence();
        if (ActiveProp != null && string.Equals(ActiveProp.PropName, propName, StringComparison.Ordinal)) return sequence;
        var next = Array.Find(_props, p => string.Equals(p.PropName, propName, StringComparison.Ordinal));
        if (next == null) return sequence;
        if (ActiveProp != null)
        {
            sequence.Append(ActiveProp.AnimateScaleDown());
            sequence.Join(next.AnimateScaleUp());
        }
        else sequence.Append(next.AnimateScaleUp());
        ActiveProp = next;
        return sequence;
    }

    public void PlayConfettiParticle()
    {
        if (_confettiParticle != null) _confettiParticle.Play();
    }

    /// <summary>Scene set-up: every prop below the group in hierarchy order, and the first camera below it.</summary>
    public void PopulateReferencesContext()
    {
        _props = GameObject.GetComponentsInChildren<HouseProp>(includeInactive: true);
        _refCamera = GameObject.GetComponentInChildren<Camera>(includeInactive: true);
    }
}
