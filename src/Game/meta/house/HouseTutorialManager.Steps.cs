/*
 * Holds the enter and exit work of the two tutorial steps that narrow what the player can tap:
 * choosing the group, then buying the prop. SetStep runs the old step's exit before the new step's
 * enter, so each exit must undo the blocker and camera depths its enter changed. The depths
 * restored are those Initialize stored before the first step. Money lent for the purchase is
 * tracked in _grantedMoney, which the purchase event clears before the exit runs.
 */
using System;
using Engine.UI;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace House;

public sealed partial class HouseTutorialManager
{
    private void EnterSelectGroup()
    {
        SetBlocker(true);
        if (_itemUICamera != null) _itemUICamera.Depth = _itemUICamTutorialDepth;
        if (_propButonCamera != null) _propButonCamera.Depth = _propButtonCamTutorialDepth;
        foreach (var button in _propButtons)
        {
            if (IsTutorialGroup(button))
            {
                button.AnimateShow();
                button.SetTutorialViewEnabled(true);
            }
            else button.AnimateHide().Complete();
        }
        _menuView?.AnimateHide().Complete();
    }

    /// <summary>
    /// Restores the blocker, the hint and the camera depths; the other buttons and the menu stay
    /// hidden.
    /// </summary>
    private void ExitSelectGroup()
    {
        var button = Array.Find(_propButtons, IsTutorialGroup);
        button?.SetTutorialViewEnabled(false);
        SetBlocker(false);
        if (_propButonCamera != null) _propButonCamera.Depth = _initialPropButtonCamDepth;
        if (_itemUICamera != null) _itemUICamera.Depth = _initialItemUICamDepth;
    }

    private void EnterSelectProp()
    {
        SetBlocker(true);
        if (_itemUICamera != null) _itemUICamera.Depth = _itemUICamTutorialDepth;
        GrantMissingMoney();
        _itemSelectionView?.DisableViewsForTutorial();
        var card = _itemSelectionView?.GetHouseItemUI(PropName);
        if (card == null) return;
        card.SetTutorialViewEnabled(true);
        // A canvas of its own with overridden sorting lets this one card be drawn in a different
        // order from the rest of its panel.
        var canvas = card.GameObject.GetComponent<Canvas>() ?? card.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingLayerName = CardSortingLayer;
        canvas.SortingOrder = CardSortingOrder;
        // A nested canvas needs its own raycaster, or the card would not receive taps.
        if (card.GameObject.GetComponent<GraphicRaycaster>() == null) card.GameObject.AddComponent<GraphicRaycaster>();
    }

    private void ExitSelectProp()
    {
        // Left without the purchase (the purchase clears the grant first): the money goes back.
        TakeBackGrantedMoney();
        _itemSelectionView?.EnableViewsAfterTutorial();
        var card = _itemSelectionView?.GetHouseItemUI(PropName);
        if (card != null)
        {
            card.SetTutorialViewEnabled(false);
            var canvas = card.GameObject.GetComponent<Canvas>();
            if (canvas != null)
            {
                var raycaster = card.GameObject.GetComponent<GraphicRaycaster>();
                // The raycaster works on the canvas, so it is removed first.
                if (raycaster != null) Engine.EngineObject.DestroyImmediate(raycaster);
                Engine.EngineObject.DestroyImmediate(canvas);
            }
        }
        SetBlocker(false);
        if (_itemUICamera != null) _itemUICamera.Depth = _initialItemUICamDepth;
    }

    /// <summary>
    /// A player short of the tutorial price is handed the whole price, so the tutorial purchase costs them
    /// nothing; leaving without the purchase takes it back, so coming again and again never adds to what they had.
    /// </summary>
    private void GrantMissingMoney()
    {
        var game = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
        // With MinMoney 100, a player holding 40 gets 100 and has 140, and leaving without buying
        // brings back 40; a player holding 100 gets nothing.
        if (game.Money >= MinMoney) return;
        game.AddMoney(MinMoney);
        _grantedMoney += MinMoney;
    }

    private void TakeBackGrantedMoney()
    {
        if (_grantedMoney <= 0) return;
        int granted = _grantedMoney;
        // Cleared before the money is taken, so a later call, such as OnDestroy after the step's
        // exit, finds 0 and does not charge twice.
        _grantedMoney = 0;
        var game = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
        game.AddMoney(-granted);
    }

    private bool IsTutorialGroup(HousePropButton button) =>
        button.Group != null && string.Equals(button.Group.GroupName, GroupName, StringComparison.Ordinal);
}
