/*
 * Keeps two duplicate-free lists, the unlocked items and the unlocked colleague gifts, plus the
 * level at which a gift was last received. Both lists are filled through AddOnce, in play as well
 * as on load, so the same rules hold on either path. Serialize and Deserialize carry the three
 * values to and from JSON with SaveJson.
 */
using System.Collections.Generic;
using Talsen.PersonalDataManagement;

namespace Shell.SaveData;

/// <summary>"home_upgrade.dat": the office upgrades and colleague gifts the player has.</summary>
public sealed class HomeUpgradePersonalData : BasePersonalData
{
    public const string UnlockedItemsKey = "unlocked_items";
    public const string UnlockedEmpGiftsKey = "unlocked_empGifts";
    public const string LastEmpGiftReceivedLevelKey = "last_emp_gift_received_level";

    /// <summary>
    /// Lists rather than sets, so the names are saved in the order they were added.
    /// </summary>
    private readonly List<string> _unlockedItems = new();
    private readonly List<string> _unlockedEmpGifts = new();

    public override string FileName => "home_upgrade.dat";

    public IReadOnlyCollection<string> UnlockedItems => _unlockedItems;
    public IReadOnlyCollection<string> UnlockedEmpGifts => _unlockedEmpGifts;
    public int LastEmpGiftReceivedLevel { get; private set; }

    public int GetUnlockCount() => _unlockedItems.Count;
    public bool HasUnlockedItem(string key) => _unlockedItems.Contains(key);
    public bool AddUnlockedItem(string key) => AddOnce(_unlockedItems, key);
    public void ClearUnlockedItems() => _unlockedItems.Clear();

    public int GetUnlockEmpGiftCount() => _unlockedEmpGifts.Count;
    public bool HasUnlockedEmpGift(string key) => _unlockedEmpGifts.Contains(key);
    public bool AddUnlockedEmpGift(string key) => AddOnce(_unlockedEmpGifts, key);
    public void ClearUnlockedEmpGift() => _unlockedEmpGifts.Clear();

    /// <summary>
    /// Stores the level as given; a lower one replaces a higher one.
    /// </summary>
    public void SetLastEmpGiftReceivedLevel(int level) => LastEmpGiftReceivedLevel = level;

    /// <summary>
    /// Returns true only when the key is new, so a caller can tell a first unlock from a repeat;
    /// null is refused.
    /// </summary>
    private static bool AddOnce(List<string> set, string key)
    {
        if (key == null || set.Contains(key)) return false;
        set.Add(key);
        return true;
    }

    public override string Serialize() => SaveJson.Write(w =>
    {
        SaveJson.WriteStrings(w, UnlockedItemsKey, _unlockedItems);
        SaveJson.WriteStrings(w, UnlockedEmpGiftsKey, _unlockedEmpGifts);
        w.WriteNumber(LastEmpGiftReceivedLevelKey, LastEmpGiftReceivedLevel);
    });

    public override void Deserialize(string value)
    {
        using var doc = SaveJson.Parse(value);
        var root = doc.RootElement;
        // Loaded names are added to those already held, and repeats are skipped by AddOnce.
        if (SaveJson.TryGet(root, UnlockedItemsKey, out var e))
            foreach (var key in SaveJson.ReadStrings(e)) AddUnlockedItem(key);
        if (SaveJson.TryGet(root, UnlockedEmpGiftsKey, out e))
            foreach (var key in SaveJson.ReadStrings(e)) AddUnlockedEmpGift(key);
        // A negative level becomes 0 with a logged warning; without the key the level stays as it
        // was.
        if (SaveJson.TryGet(root, LastEmpGiftReceivedLevelKey, out e))
            LastEmpGiftReceivedLevel = SavedRange.Count(FileName, LastEmpGiftReceivedLevelKey, SaveJson.ReadInt(e));
    }
}
