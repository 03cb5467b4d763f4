using System;
using System.Numerics;
using Engine;
using Shell.Widgets;

namespace Meeting;

/// <summary>Finds the colleague under a tap while choosing is on; only a raised hand can be chosen.</summary>
public sealed class MeetingPersonChooser : Behaviour
{
    public const float MaxRayDistance = 1000f;

    // Set in the scene.
    internal Camera _camera;
    /// <summary>A tap on an answer tag chooses the tag's colleague, wherever the layout has slid the tag.</summary>
    internal MeetingTagLayout _tagLayout;

    private RaycastHit _hitInfo;

    public Action<MeetingPerson> ChooseCallback;
    public Action<bool> IsChoosingChangedCallback;

    public MeetingPerson LastChosenPerson { get; private set; }
    public bool IsChoosing { get; set; }

    public void SetIsChoosing(bool value)
    {
        IsChoosing = value;
        IsChoosingChangedCallback?.Invoke(value);
    }

    public void RaycastPerson(Vector2 screenPosition)
    {
        if (!IsChoosing || UITouchDetector.IsPointerOverUIObject() || _camera == null) return;
        var person = _tagLayout != null ? _tagLayout.PersonAt(screenPosition) : null;
        if (person == null)
        {
            if (!Physics.Raycast(_camera.ScreenPointToRay(screenPosition), out _hitInfo, MaxRayDistance)) return;
            person = _hitInfo.Collider?.GameObject.GetComponent<MeetingPerson>();
        }
        if (person == null || !person.IsSelectable) return;
        LastChosenPerson = person;
        ChooseCallback?.Invoke(person);
    }
}
