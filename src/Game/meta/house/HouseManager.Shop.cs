/*
 * Runs the house shop: opening a prop group, previewing, buying and using its props, going back,
 * and earning money from video ads. Opening a group builds the panel's data from the prop
 * repository and the player's saved entry, then flies the camera in. Card clicks change only the
 * preview, while the card button buys or uses the prop and saves. Back restores the used prop
 * before the camera returns. The panel's data holds both a preview and a used name, and the
 * handlers must keep these in step with the scene and the saved entry.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Tweening;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace House;

public sealed partial class HouseManager
{
    /// <summary>Opens the button's group: fills the panel, shows a prop when the group has none, and flies the camera there.</summary>
    public void OnPropButtonClicked(HousePropButton button)
    {
        var group = button.Group;
        if (group == null) return;
        string groupName = group.GroupName;
        var data = CreateItemSelectionViewData(groupName);
        _itemSelectionView.SetData(data);
        _itemSelectionView.UpdateItemViews();
        // The names differ only when nothing is used yet: with used "" and a first prop "A", the
        // preview is "A" and it is put in place at once. Otherwise the preview equals the used
        // prop and the scene is left alone.
        if (!string.Equals(data.PreviewPropName, data.UsedPropName, StringComparison.Ordinal))
            group.InstantSetActiveProp(data.PreviewPropName);
        _tutorialManager?.ReceiveSelectGroupEvent(groupName);
        var focus = _cameraManager.AnimateFocus(group.RefCamera);
        // The swap of buttons, menu and panel waits for the flight to start, so it runs together
        // with the camera move and not inside this method.
        focus.OnStart(() =>
        {
            SetPropButtonShow(false);
            _itemSelectionView.AnimateShow();
            _menuView?.AnimateHide();
        });
    }

    public HouseItemSelectionView.Data CreateItemSelectionViewData(string groupName)
    {
        var groupData = _housePropRepo.GetGroupData(groupName);
        var entry = House.SafeGetProp(groupName);
        var items = new List<HouseItemUI.Data>();
        if (groupData != null)
            foreach (var prop in groupData.PropDataList)
            {
                // Props that are not for sale get no card, yet one can still be the preview below,
                // which takes the first prop of the whole group.
                if (!prop.IsPurchasable) continue;
                var item = new HouseItemUI.Data();
                item.SetPropName(prop.PropName);
                item.SetSprite(prop.PropSprite);
                item.SetPrice(prop.Price);
                item.SetIsOwned(entry.IsOwn(prop.PropName));
                items.Add(item);
            }
        string used = entry.UsedName ?? "";
        string preview = used;
        if (string.IsNullOrEmpty(preview) && groupData != null && groupData.PropDataList.Count > 0)
            preview = groupData.PropDataList[0].PropName;
        return new HouseItemSelectionView.Data(groupName, items, preview, used);
    }

    public void OnItemUICardClicked(HouseItemSelectionView view, HouseItemUI card)
    {
        var data = view.CurrentData;
        string propName = card.CurrentData.PropName;
        // A second tap on the previewed card is ignored, so the prop's animation does not restart.
        if (string.Equals(propName, data.PreviewPropName, StringComparison.Ordinal)) return;
        // Nothing is saved here: the preview lives in the scene and in the panel's data until
        // RevertGroupProp undoes it or the card button makes it the used prop.
        AnimateSetActiveProp(data.GroupName, propName);
        data.SetPreviewPropName(propName);
        view.UpdateItemViews();
    }

    public void OnItemUIButtonClicked(HouseItemSelectionView view, HouseItemUI card)
    {
        var data = view.CurrentData;
        string groupName = data.GroupName;
        string propName = card.CurrentData.PropName;
        // Ownership is tested first because CanBuyProp is also false for an owned prop; without
        // this branch, choosing an owned prop would open the not-enough-money popup.
        if (House.SafeGetProp(groupName).IsOwn(propName))
        {
            UseProp(groupName, propName);
            AnimateSetActiveProp(groupName, propName);
            data.SetPreviewPropName(propName);
            data.SetUsedPropName(propName);
            view.UpdateItemViews();
            return;
        }
        if (!CanBuyProp(groupName, propName))
        {
            _notEnoughMoneyPopup?.AnimateShow();
            return;
        }
        // Buying comes before using, so the prop is already owned when it is saved as the used
        // one.
        BuyProp(groupName, propName);
        UseProp(groupName, propName);
        AnimateSetActiveProp(groupName, propName);
        GetPropGroup(groupName)?.PlayConfettiParticle();
        card.CurrentData.SetIsOwned(true);
        data.SetPreviewPropName(propName);
        data.SetUsedPropName(propName);
        view.UpdateItemViews();
        _tutorialManager?.ReceiveBuyPropEvent(propName);
        // While the buttons are filtered by OnMenuVisibilityClicked, a group with a purchase has
        // its button disabled. This purchase puts the group in that state, so its button is
        // disabled now without waiting for the next toggle.
        if (!_isPropButtonEnabled)
            foreach (var button in _propButtons)
                if (button.Group != null && string.Equals(button.Group.GroupName, groupName, StringComparison.Ordinal))
                    button.SetIsPropButtonEnabled(false);
    }

    public void OnItemSelectionBack()
    {
        string groupName = _itemSelectionView.CurrentData.GroupName;
        // Reverting before the camera leaves means the flight back already shows the used prop and
        // not an abandoned preview.
        RevertGroupProp(groupName);
        var unfocus = _cameraManager.AnimateUnfocus();
        unfocus.OnStart(() =>
        {
            _itemSelectionView.AnimateHide();
            _menuView?.AnimateShow();
        });
        // The prop buttons return only when the camera is back in the room view, and the tutorial
        // hears of it after that.
        unfocus.OnComplete(() =>
        {
            SetPropButtonShow(true);
            _tutorialManager?.ReceiveItemBackCompleteEvent();
        });
    }

    /// <summary>
    /// Gives 0 when the repository does not know the group or the prop.
    /// </summary>
    public int GetPropPrice(string groupName, string propName) =>
        _housePropRepo.GetGroupData(groupName)?.GetProp(propName)?.Price ?? 0;

    public bool CanBuyProp(string groupName, string propName)
    {
        if (House.SafeGetProp(groupName).IsOwn(propName)) return false;
        // Exact money is enough: 100 buys a prop priced 100, 99 does not.
        return Game.Money >= GetPropPrice(groupName, propName);
    }

    /// <summary>
    /// Checks neither money nor ownership, so call CanBuyProp first. Ownership and money belong to
    /// different save records, hence the two saves.
    /// </summary>
    public void BuyProp(string groupName, string propName)
    {
        House.SafeGetProp(groupName).Own(propName);
        Game.AddMoney(-GetPropPrice(groupName, propName));
        PersonalDataManager.Instance.SavePersonalData<HousePersonalData>();
        PersonalDataManager.Instance.SavePersonalData<GamePersonalData>();
    }

    public void UseProp(string groupName, string propName)
    {
        House.SafeGetProp(groupName).SetUsed(propName);
        PersonalDataManager.Instance.SavePersonalData<HousePersonalData>();
    }

    public HousePropGroup GetPropGroup(string groupName) =>
        Array.Find(_propGroups, g => string.Equals(g.GroupName, groupName, StringComparison.Ordinal));

    /// <summary>
    /// An unknown group yields an empty sequence, so callers can chain on the result without a null
    /// check.
    /// </summary>
    public Sequence AnimateSetActiveProp(string groupName, string propName) =>
        GetPropGroup(groupName)?.AnimateSetActiveProp(propName) ?? Tweens.Sequence();

    /// <summary>Puts the group's used prop back (none when it has none) after previews.</summary>
    public void RevertGroupProp(string groupName)
    {
        var group = GetPropGroup(groupName);
        if (group == null) return;
        string used = House.SafeGetProp(groupName).UsedName;
        if (string.IsNullOrEmpty(used))
        {
            group.DeactivateAllProps();
            return;
        }
        // Leaving without having previewed another prop changes nothing, since the active prop is
        // already the used one.
        if (group.ActiveProp != null && !string.Equals(group.ActiveProp.PropName, used, StringComparison.Ordinal))
            group.InstantSetActiveProp(used);
    }

    public void SetPropButtonShow(bool value)
    {
        foreach (var button in _propButtons)
        {
            if (value) button.AnimateShow();
            else button.AnimateHide();
        }
    }

    public void OnMenuVisibilityClicked()
    {
        _isPropButtonEnabled = !_isPropButtonEnabled;
        _menuView?.UpdateVisibilityIcon(_isPropButtonEnabled);
        // Sets a common state first; when the filter is being switched on, the last loop then
        // overrides it button by button.
        foreach (var button in _propButtons) button.SetIsPropButtonEnabled(_isPropButtonEnabled);
        if (_isPropButtonEnabled)
        {
            foreach (var button in _propButtons) button.AnimateShow();
            return;
        }
        foreach (var button in _propButtons)
        {
            // With the filter on, a group with one bought prop loses its button, and a group with
            // none keeps it, leaving only the places still to furnish.
            if (CountPurchasedProps(button) >= 1)
            {
                button.SetIsPropButtonEnabled(false);
                button.AnimateHide();
            }
            else
            {
                button.SetIsPropButtonEnabled(true);
                button.AnimateShow();
            }
        }
    }

    // Owned props that the shop sells: a default prop the player never bought does not count as furnishing.
    private int CountPurchasedProps(HousePropButton button)
    {
        if (button.Group == null) return 0;
        string groupName = button.Group.GroupName;
        var groupData = _housePropRepo.GetGroupData(groupName);
        if (groupData == null) return 0;
        int count = 0;
        foreach (var name in House.SafeGetProp(groupName).OwnedNames)
            if (groupData.GetProp(name) is { IsPurchasable: true }) count++;
        return count;
    }

    public void HandleShowAddMoneyAds() => _addMoneyVLRVHandler?.HandleShow(AddMoneyPlacement);

    public void OnAddMoneyAdSuccess()
    {
        if (_notEnoughMoneyPopup != null && _notEnoughMoneyPopup.IsShown) _notEnoughMoneyPopup.AnimateHide();
        // The reward depends on the ad frequency, so it is read before the frequency is raised.
        // The text built afterwards uses the new frequency and so announces the next reward, not
        // the one just paid.
        int reward = GetMoneyAdsValue();
        Game.AddMoney(reward);
        PersonalDataManager.Instance.SavePersonalData<GamePersonalData>();
        House.AddRewardAdFrequency(1);
        PersonalDataManager.Instance.SavePersonalData<HousePersonalData>();
        string text = GetMoneyAdsStringValue();
        _itemSelectionView?.SetAddMoneyText(text);
        _notEnoughMoneyPopup?.SetMoneyText(text);
    }

    /// <summary>
    /// Without settings the reward is 0 and the label reads "+0".
    /// </summary>
    public int GetMoneyAdsValue() => _houseSetting?.GetRewardValue(House.RewardAdFrequency) ?? 0;

    public string GetMoneyAdsStringValue() => string.Format(CultureInfo.InvariantCulture, "+{0}", GetMoneyAdsValue());

    /// <summary>
    /// Takes the latest settings and the prices they map. The open panel's cards are repriced too, so a card
    /// never shows a price other than the one a purchase charges.
    /// </summary>
    public void RefreshHouseSetting()
    {
        _houseSetting = _gameSettingHandler.GetHouseSetting();
        foreach (var group in _housePropRepo.PropGroupList)
            foreach (var prop in group.PropDataList)
                if (_houseSetting.GetPropPrice(prop.PropName) is { } price) prop.SetPrice(price);
        RepriceOpenPanel();
    }

    private void RepriceOpenPanel()
    {
        if (_itemSelectionView == null) return;
        var data = _itemSelectionView.CurrentData;
        if (data.ItemDataList.Count == 0) return;
        // Cards hold their own copy of the price, so each is read again from the repository, the
        // same source BuyProp charges from.
        foreach (var item in data.ItemDataList) item.SetPrice(GetPropPrice(data.GroupName, item.PropName));
        _itemSelectionView.UpdateItemViews();
    }

    /// <summary>First visit: every group owns and, when it uses nothing yet, uses its default prop; saved once when anything changed.</summary>
    public HousePersonalData GetOrInitializeHousePersonal()
    {
        var house = House;
        bool changed = false;
        foreach (var group in _housePropRepo.PropGroupList)
        {
            var entry = house.SafeGetProp(group.GroupName);
            var defaultProp = group.GetDefaultProp();
            // An owned default means the group was set up earlier, so later calls leave the
            // player's choice untouched; a group without a default is skipped.
            if (defaultProp == null || entry.IsOwn(defaultProp.PropName)) continue;
            entry.Own(defaultProp.PropName);
            if (string.IsNullOrEmpty(entry.UsedName)) entry.SetUsed(defaultProp.PropName);
            changed = true;
        }
        if (changed) PersonalDataManager.Instance.SavePersonalData<HousePersonalData>();
        return house;
    }
}
