using System;
using System.Globalization;
using Engine;
using Engine.UI;

namespace Minigames.Desk;

/// <summary>
/// One day of a leave desk's calendar: its look follows its flags only when <see cref="UpdateView"/> runs. Each desk's
/// own cell type is <typeparamref name="TCell"/>, so its select callback hands that type back.
/// </summary>
public abstract class LeaveDeskCalendarCell<TCell> : Behaviour where TCell : LeaveDeskCalendarCell<TCell>
{
    // Set in the scene.
    internal RectTransform _rectTransform;
    internal Image _backgroundImage;
    internal Text _dayText;
    internal Collider _raycastCollider;
    internal GameObject _tutorialBlocker;
    internal Color _cellBgColor = Color.White;
    internal Color _cellInactiveBgColor = Color.Clear;
    internal Color _cellSelectedBgColor = Color.White;

    public Action<TCell> SelectCallback;

    public RectTransform RectTransform => _rectTransform;
    public Collider RaycastCollider => _raycastCollider;
    public GameObject TutorialBlocker => _tutorialBlocker;
    public int Day { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsTutorialBlocked { get; private set; }
    public bool IsSelected { get; private set; }

    public void SetDay(int day) => Day = day;
    public void SetIsActive(bool value) => IsActive = value;
    public void SetIsSelected(bool value) => IsSelected = value;
    public void SetIsTutorialBlocked(bool value) => IsTutorialBlocked = value;

    public virtual void UpdateView()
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
    }

    public void InvokeSelect() => SelectCallback?.Invoke((TCell)this);
}
