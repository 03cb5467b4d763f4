using System;
using System.Collections.Generic;
using Engine;
using Services.Settings;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// The office items the player unlocks one at a time, in a fixed order, each dearer than the last. The
/// unlocked keys live in "home_upgrade.dat"; an item's object shows only once its key is there.
/// </summary>
public sealed partial class UpgradeManager : Behaviour
{
    // Set in the scene (see PopulateUnlockablesContext).
    internal List<UpgradeItem> _unlockableItems = new();
    internal Transform _unlockableParentTransform;

    public Setting CurrentSetting { get; set; }
    public UpgradeModel UpgradeData { get; private set; }
    public Action<UpgradeModel> UpgradeDataChangedCallback;
    /// <summary>Unlocks since the scene started; not saved.</summary>
    public int UpgradeSuccessCount { get; private set; }

    public IReadOnlyList<UpgradeItem> Items => _unlockableItems;

    private static HomeUpgradePersonalData Save => PersonalDataManager.Instance.GetPersonalData<HomeUpgradePersonalData>();

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void Initialize()
    {
        UpdateItemActiveStatus();
        UpgradeData = new UpgradeModel();
        UpdateStepData();
    }

    public void UpdateItemActiveStatus()
    {
        var save = Save;
        foreach (var item in _unlockableItems) item.GameObject.SetActive(save.HasUnlockedItem(item.Key));
    }

    public void UpdateStepData()
    {
        UpgradeData ??= new UpgradeModel();
        UpgradeData.SetStepData(GetStepCount(), HasUnlockable());
        UpgradeDataChangedCallback?.Invoke(UpgradeData);
    }

    public int GetStepCount()
    {
        var save = Save;
        int n = 0;
        foreach (var item in _unlockableItems) if (save.HasUnlockedItem(item.Key)) n++;
        return n;
    }

    public bool HasUnlockable() => GetToBeUnlockedItem() != null;

    public UpgradeItem GetToBeUnlockedItem()
    {
        var save = Save;
        foreach (var item in _unlockableItems) if (!save.HasUnlockedItem(item.Key)) return item;
        return null;
    }

    public int GetCurrentCost() => CurrentSetting?.GetCost(UpgradeData?.Step ?? GetStepCount()) ?? 0;

    /// <summary>Unlocks the next item and saves at once; the item stays hidden for the caller's animation to show.</summary>
    public void Upgrade(Action<UpgradeItem> successCallback)
    {
        var item = GetToBeUnlockedItem();
        if (item == null) return;
        var save = Save;
        save.AddUnlockedItem(item.Key);
        PersonalDataManager.Instance.SavePersonalData<HomeUpgradePersonalData>();
        UpdateStepData();
        UpgradeSuccessCount++;
        successCallback?.Invoke(item);
    }

    public void UnlockAllItem()
    {
        var save = Save;
        foreach (var item in _unlockableItems) save.AddUnlockedItem(item.Key);
        PersonalDataManager.Instance.SavePersonalData<HomeUpgradePersonalData>();
        UpdateStepData();
        UpdateItemActiveStatus();
    }

    public void ResetAllItem()
    {
        var save = Save;
        save.ClearUnlockedItems();
        PersonalDataManager.Instance.SavePersonalData<HomeUpgradePersonalData>();
        UpdateStepData();
        UpdateItemActiveStatus();
    }

    /// <summary>Lists the items from the children of the items' parent, in order, skipping any that would be unusable.</summary>
    public void PopulateUnlockablesContext()
    {
        _unlockableItems = new List<UpgradeItem>();
        if (_unlockableParentTransform == null) return;
        for (int c = 0; c < _unlockableParentTransform.ChildCount; c++)
        {
            var child = _unlockableParentTransform.GetChild(c);
            var item = child.GameObject.GetComponent<UpgradeItem>();
            if (item == null)
            {
                Log.Error($"{child.GameObject.Name} does not have script attached!");
                continue;
            }
            if (string.IsNullOrEmpty(item.Key))
            {
                Log.Error($"{child.GameObject.Name} key have not been filled!");
                continue;
            }
            var twin = _unlockableItems.Find(i => i.Key == item.Key);
            if (twin != null)
            {
                Log.Error($"{child.GameObject.Name} has duplicate key with {twin.GameObject.Name}!");
                continue;
            }
            _unlockableItems.Add(item);
        }
    }
}
