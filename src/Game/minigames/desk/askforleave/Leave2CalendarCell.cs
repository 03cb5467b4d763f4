using System;
using System.Globalization;
using Engine;
using Engine.UI;

namespace Leave2;

/// <summary>One day of the ask-for-leave calendar; its look follows its flags only when <see cref="UpdateView"/> runs.</summary>
public sealed class Leave2CalendarCell : Behaviour
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal Image _backgroundImage;
    internal Text _dayText;
    internal Collider _raycastCollider;
    internal GameObject _tutorialBlocker;
    internal GameObject _meetingGO;
    internal Color _cellBgColor = Color.White;
    internal Color _cellInactiveBgColor = Color.Clear;
    internal Color _cellSelectedBgColor = Color.White;

    public Action<Leave2CalendarCell> SelectCallback;

    public RectTransform RectTransform => _rectTransform;
    public Collider RaycastCollider => _raycastCollider;
    public GameObject TutorialBlocker => _tutorialBlocker;
    public GameObject MeetingGO => _meetingGO;
    public int Day { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsTutorialBlocked { get; private set; }
    public bool IsMeeting { get; private set; }
    public bool IsSelected { get; private set; }

    public void SetDay(int day) => Day = day;
    public void SetIsActive(bool value) => IsActive = value;
    public void SetIsMeeting(bool value) => IsMeeting = value;
    public void SetIsSelected(bool value) => IsSelected = value;
    public void SetIsTutorialBlocked(bool value) => IsTutorialBlocked = value;

    public void UpdateView()
    {
        if (_backgroundImage != null)
            _backgroundImage.Color = !IsActive ? _cellInactiveBgColor : IsSelected ? _cellSelectedBgColor : _cellBgColor;
        if (_dayText != null)
        {
            _dayText.Enabled = IsActive;
            if (IsActive) _dayText.Value = Day.ToString(CultureInfo.InvariantCulture);
        }
        _tutorialBlocker?.SetActive(IsActive && IsTutorialBlocked);
        if (_raycastCollider != null) _raycastCollider.Enabled = IsActive && !IsTutorialBlocked;
        _meetingGO?.SetActive(IsActive && IsMeeting);
    }

    public void InvokeSelect() => SelectCallback?.Invoke(this);
}
