using System;
using Engine;
using Engine.UI;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace House;

/// <summary>
/// The first visit: tap the tutorial group's button, buy the tutorial prop, go back, drag the camera. Owning
/// the tutorial prop ("house.dat") is the only state kept: once owned the tutorial never shows again.
/// </summary>
public sealed partial class HouseTutorialManager : Behaviour
{
    public enum TutorialStep
    {
        None = 0,
        SelectGroup = 1,
        SelectProp = 2,
        PostSelectProp = 3,
        SwipeLeftRight = 4,
        Completed = 5,
    }

    public const string CardSortingLayer = "UI";
    public const int CardSortingOrder = 10;

    // Set in the scene.
    internal Camera _propButonCamera;
    internal float _propButtonCamTutorialDepth = 13f;
    internal Camera _itemUICamera;
    internal float _itemUICamTutorialDepth = 12f;
    internal GameObject _tutorialBlockerGO;
    internal HousePropButton[] _propButtons = Array.Empty<HousePropButton>();
    internal HousePropGroup[] _propGroups = Array.Empty<HousePropGroup>();
    internal HouseItemSelectionView _itemSelectionView;
    internal HouseMenuView _menuView;
    internal Image _swipeLeftRightImage;

    private float _initialPropButtonCamDepth;
    private float _initialItemUICamDepth;
    // Money handed out for the tutorial purchase and not yet spent on it.
    private int _grantedMoney;

    public TutorialStep CurrentStep { get; private set; } = TutorialStep.None;
    public string GroupName { get; private set; } = "";
    public string PropName { get; private set; } = "";
    public int MinMoney { get; private set; }

    public Action<TutorialStep> PostExitCallback;
    public Action<TutorialStep> PostEnterCallback;

    public GameObject TutorialBlocker => _tutorialBlockerGO;
    public Image SwipeLeftRightImage => _swipeLeftRightImage;

    public void Initialize(string groupName, string propName, int minMoney)
    {
        GroupName = groupName ?? "";
        PropName = propName ?? "";
        MinMoney = minMoney;
        SetSwipeHint(false);
        if (_propButonCamera != null) _initialPropButtonCamDepth = _propButonCamera.Depth;
        if (_itemUICamera != null) _initialItemUICamDepth = _itemUICamera.Depth;
        var house = PersonalDataManager.Instance.GetPersonalData<HousePersonalData>();
        SetStep(house.SafeGetProp(GroupName).IsOwn(PropName) ? TutorialStep.Completed : TutorialStep.SelectGroup);
    }

    /// <summary>Leaves the current step and enters <paramref name="step"/> (the same step is left and entered again).</summary>
    public void SetStep(TutorialStep step)
    {
        var current = CurrentStep;
        switch (current)
        {
            case TutorialStep.SwipeLeftRight: SetSwipeHint(false); break;
            case TutorialStep.SelectProp: ExitSelectProp(); break;
            case TutorialStep.SelectGroup: ExitSelectGroup(); break;
        }
        PostExitCallback?.Invoke(current);
        CurrentStep = step;
        switch (step)
        {
            case TutorialStep.SwipeLeftRight: SetSwipeHint(true); break;
            case TutorialStep.SelectProp: EnterSelectProp(); break;
            case TutorialStep.SelectGroup: EnterSelectGroup(); break;
        }
        PostEnterCallback?.Invoke(step);
    }

    public void ReceiveSelectGroupEvent(string groupName)
    {
        if (CurrentStep == TutorialStep.SelectGroup && string.Equals(groupName, GroupName, StringComparison.Ordinal))
            SetStep(TutorialStep.SelectProp);
    }

    public void ReceiveBuyPropEvent(string propName)
    {
        if (CurrentStep != TutorialStep.SelectProp) return;
        // The purchase spent the money the tutorial handed out.
        _grantedMoney = 0;
        SetStep(TutorialStep.PostSelectProp);
    }

    public void ReceiveItemBackCompleteEvent()
    {
        if (CurrentStep == TutorialStep.PostSelectProp) SetStep(TutorialStep.SwipeLeftRight);
    }

    public void ReceiveCameraScrollEvent()
    {
        if (CurrentStep == TutorialStep.SwipeLeftRight) SetStep(TutorialStep.Completed);
    }

    private void SetSwipeHint(bool value)
    {
        if (_swipeLeftRightImage != null) _swipeLeftRightImage.GameObject.SetActive(value);
    }

    private void SetBlocker(bool value)
    {
        if (_tutorialBlockerGO != null) _tutorialBlockerGO.SetActive(value);
    }

    /// <summary>Scene set-up: the groups, prop buttons, shop panel and menu of the open scene.</summary>
    public void PopulateReferencesContext()
    {
        _propGroups = GameObject.FindObjectsOfType<HousePropGroup>(includeInactive: true);
        _propButtons = GameObject.FindObjectsOfType<HousePropButton>(includeInactive: true);
        _itemSelectionView = GameObject.FindObjectOfType<HouseItemSelectionView>(includeInactive: true);
        _menuView = GameObject.FindObjectOfType<HouseMenuView>(includeInactive: true);
    }

    protected override void OnDestroy()
    {
        // Leaving the scene halfway through the purchase must not keep the handed-out money in the shared record.
        TakeBackGrantedMoney();
    }
}
