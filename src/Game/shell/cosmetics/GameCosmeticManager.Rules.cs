using Engine;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Shell.Progression;

/// <summary>
/// The rules of the player's outfits, kept in "cosmetic.dat": which outfit is worn, which one is offered next
/// and how far the offer has filled, claiming it, the character chosen at first start and the repair at boot.
/// </summary>
public partial class GameCosmeticManager : Behaviour
{
    // Set by the owner's template; the shipped outfits when left empty.
    internal CosmeticRepo _cosmeticRepo;

    /// <summary>The offered outfit and how far its offer has filled.</summary>
    public readonly struct OfferData
    {
        public OfferData(CosmeticRepo.Data cosmeticData, int currentOfferPct)
        {
            CosmeticData = cosmeticData;
            CurrentOfferPct = currentOfferPct;
        }

        public CosmeticRepo.Data CosmeticData { get; }
        public int CurrentOfferPct { get; }
    }

    public Setting CurrentSetting { get; set; }

    public CosmeticRepo CosmeticRepo => _cosmeticRepo ??= GameRepos.Cosmetic;

    private static CosmeticPersonalData Record => PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();

    private static void Save() => PersonalDataManager.Instance.SavePersonalData<CosmeticPersonalData>();

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    /// <summary>Repairs the saved state at boot: a wearable outfit, and an offer that can still be won.</summary>
    public void Initialize()
    {
        var record = Record;
        bool changed = false;
        if (!IsCosmeticKeyValid(record.ActiveCosmetic))
        {
            string defaultKey = CosmeticRepo.GetGenderDefaultKey(record.SelectedGender);
            if (!string.IsNullOrEmpty(defaultKey))
            {
                record.Own(defaultKey);
                record.SetActiveCosmetic(defaultKey);
                changed = true;
            }
        }
        string offer = record.OfferCosmetic;
        if (string.IsNullOrEmpty(offer) || !IsCosmeticKeyValid(offer) || record.HasOwned(offer))
        {
            RerandomizeOffer(isAutoSave: false);
            changed = true;
        }
        if (changed) Save();
    }

    /// <summary>A key of the repository that the chosen character can wear; before the choice any key will do.</summary>
    public bool IsCosmeticKeyValid(string key)
    {
        if (string.IsNullOrEmpty(key)) return false;
        var data = CosmeticRepo.GetByKey(key);
        if (data == null) return false;
        var gender = Record.SelectedGender;
        return gender == Gender.None || data.Gender == gender;
    }

    public string GetGenderDefaultCosmetic(Gender gender) => CosmeticRepo.GetGenderDefaultKey(gender);

    /// <summary>
    /// The next offer: the gender's unlock order while it lasts and its entry can still be won, otherwise a
    /// random outfit the player can own; the offer starts empty.
    /// </summary>
    public void RerandomizeOffer(bool isAutoSave)
    {
        var record = Record;
        IReadOnlyList<string> order = (record.SelectedGender == Gender.Male ? CurrentSetting?.MaleUnlockOrder : CurrentSetting?.FemaleUnlockOrder)
            ?? (IReadOnlyList<string>)Array.Empty<string>();
        string key = null;
        int index = record.OfferedCount;
        if (index >= 0 && index < order.Count)
        {
            string next = order[index];
            if (!string.IsNullOrEmpty(next) && !record.HasOwned(next) && IsCosmeticKeyValid(next)) key = next;
        }
        key ??= GetRandomOwnableCosmetic();
        record.SetOfferCosmetic(key ?? "");
        record.SetOfferPct(0);
        if (isAutoSave) Save();
    }

    public bool IsOfferExist()
    {
        string offer = Record.OfferCosmetic;
        return !string.IsNullOrEmpty(offer) && IsCosmeticKeyValid(offer);
    }

    public OfferData GetOfferData()
    {
        var record = Record;
        return new OfferData(CosmeticRepo.GetByKey(record.OfferCosmetic), record.OfferPct);
    }

    public void UpdateOfferPct(int newPct, bool isAutoSave)
    {
        Record.SetOfferPct(newPct);
        if (isAutoSave) Save();
    }

    /// <summary>Owns and wears a valid outfit; any other key changes nothing.</summary>
    public void ClaimOfferCosmetic(string key, bool isAutoSave)
    {
        if (!IsCosmeticKeyValid(key)) return;
        var record = Record;
        record.Own(key);
        record.SetActiveCosmetic(key);
        if (isAutoSave) Save();
    }

    public void IncrementOfferedCount(bool isAutoSave)
    {
        Record.IncrementOfferedCount();
        if (isAutoSave) Save();
    }

    /// <summary>An outfit of the chosen gender that is neither owned nor exclusive, drawn evenly; null when none is left.</summary>
    public string GetRandomOwnableCosmetic()
    {
        var record = Record;
        var keys = new List<string>();
        foreach (var data in CosmeticRepo.DataList)
            if (!record.HasOwned(data.Key) && data.Gender == record.SelectedGender && !data.IsExclusive) keys.Add(data.Key);
        return keys.Count == 0 ? null : keys[Engine.Random.Range(0, keys.Count)];
    }

    public Gender GetSelectedGender() => Record.SelectedGender;

    /// <summary>Records the character chosen at first start, dressed in its gender's default outfit, and picks its first offer.</summary>
    public void SelectAndInitializeCharacter(Gender gender, string skinName)
    {
        var record = Record;
        record.SetSelectedGender(gender);
        record.SetSelectedPersonSkin(skinName);
        string defaultKey = CosmeticRepo.GetGenderDefaultKey(gender);
        if (!string.IsNullOrEmpty(defaultKey))
        {
            record.Own(defaultKey);
            record.SetActiveCosmetic(defaultKey);
        }
        RerandomizeOffer(isAutoSave: false);
        Save();
    }

    /// <summary>Developer action: every outfit of the chosen gender, exclusive ones too.</summary>
    public void UnlockAllCosmetics()
    {
        var record = Record;
        foreach (var data in CosmeticRepo.DataList)
            if (data.Gender == record.SelectedGender) record.Own(data.Key);
        Save();
    }

    /// <summary>Developer action: back to the gender's default outfits, wearing the first.</summary>
    public void ResetOwnedAndActiveCosmetic()
    {
        var record = Record;
        record.ClearOwnedCosmetics();
        string first = null;
        foreach (var data in CosmeticRepo.DataList)
        {
            if (data.Gender != record.SelectedGender || !data.IsDefault) continue;
            record.Own(data.Key);
            first ??= data.Key;
        }
        if (first != null) record.SetActiveCosmetic(first);
        Save();
    }
}
