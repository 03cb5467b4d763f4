using System;
using System.Collections.Generic;
using Engine;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// Which colleague gift, if any, waits in the office on this day: at most one received per day, on the days
/// the settings pick. Received gifts and the day of the last one live in "home_upgrade.dat".
/// </summary>
public sealed partial class EmpGiftManager : Behaviour
{
    // Set in the scene.
    internal List<EmpGiftItem> _empGiftItems = new();

    /// <summary>Draws the index of the gift on offer, from 0 to the count given (excluded).</summary>
    internal Func<int, int> _randomIndex = n => Engine.Random.Range(0, n);

    public Setting CurrentSetting { get; set; }
    public EmpGiftItem CurrentGift { get; private set; }
    public Action<EmpGiftItem> GiftChangedCallback;
    public Action<EmpGiftItem> GiftReceiveCallback;
    public Action<EmpGiftItem> GiftRejectCallback;

    public IReadOnlyList<EmpGiftItem> Items => _empGiftItems;

    private static HomeUpgradePersonalData Save => PersonalDataManager.Instance.GetPersonalData<HomeUpgradePersonalData>();
    private static int Level => PersonalDataManager.Instance.GetPersonalData<StageLevelPersonalData>().Level;

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void Initialize()
    {
        bool gives = CurrentSetting is { IsOn: true } && IsLevelGiveGift(Level, Save.LastEmpGiftReceivedLevel);
        SetCurrentGift(gives ? RandomizeGift() : null);
        UpdateItemActiveStatus();
    }

    public bool IsLevelGiveGift(int level, int lastReceiveLevel)
    {
        if (lastReceiveLevel >= level) return false;
        int start = CurrentSetting?.StartLevel ?? 0;
        if (level < start) return false;
        int interval = CurrentSetting?.RepeatLevelInterval ?? 1;
        if (interval < 2) return true;
        return (level - start) % interval == 0;
    }

    public EmpGiftItem RandomizeGift()
    {
        var giftables = GetGiftables();
        if (giftables.Count == 0) return null;
        int i = Math.Clamp(_randomIndex(giftables.Count), 0, giftables.Count - 1);
        return giftables[i];
    }

    public List<EmpGiftItem> GetGiftables()
    {
        var save = Save;
        var list = new List<EmpGiftItem>();
        foreach (var gift in _empGiftItems) if (!save.HasUnlockedEmpGift(gift.Key)) list.Add(gift);
        return list;
    }

    public void SetCurrentGift(EmpGiftItem gift)
    {
        CurrentGift = gift;
        GiftChangedCallback?.Invoke(gift);
    }

    public void UpdateItemActiveStatus()
    {
        var save = Save;
        foreach (var gift in _empGiftItems) gift.GameObject.SetActive(save.HasUnlockedEmpGift(gift.Key));
    }

    public void ReceiveCurrentGift()
    {
        var gift = CurrentGift;
        if (gift == null) return;
        var save = Save;
        save.AddUnlockedEmpGift(gift.Key);
        save.SetLastEmpGiftReceivedLevel(Level);
        PersonalDataManager.Instance.SavePersonalData<HomeUpgradePersonalData>();
        GiftReceiveCallback?.Invoke(gift);
        SetCurrentGift(null);
    }

    /// <summary>Nothing is saved, so the next visit on the same day offers a gift again.</summary>
    public void RejectCurrentGift()
    {
        var gift = CurrentGift;
        if (gift == null) return;
        GiftRejectCallback?.Invoke(gift);
        SetCurrentGift(null);
    }

    public void UnlockAllItem()
    {
        var save = Save;
        foreach (var gift in _empGiftItems) save.AddUnlockedEmpGift(gift.Key);
        PersonalDataManager.Instance.SavePersonalData<HomeUpgradePersonalData>();
        UpdateItemActiveStatus();
    }

    /// <summary>Clears the received gifts; the day of the last one is kept.</summary>
    public void ResetAllItem()
    {
        var save = Save;
        save.ClearUnlockedEmpGift();
        PersonalDataManager.Instance.SavePersonalData<HomeUpgradePersonalData>();
        UpdateItemActiveStatus();
    }
}
