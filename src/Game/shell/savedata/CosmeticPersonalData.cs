/*
 * Holds the chosen character and skin, the outfit in use, the outfits owned and the running outfit
 * offer, and turns them into JSON text and back. The mutators change only the state in memory.
 * Serialize writes that state through SaveJson under the key constants, and Deserialize looks up
 * the same keys, then brings the character and the two offer numbers back into range.
 */
using System.Collections.Generic;
using Talsen.PersonalDataManagement;

namespace Shell.SaveData;

/// <summary>"cosmetic.dat": the chosen character, its outfits and the running outfit offer.</summary>
public sealed class CosmeticPersonalData : BasePersonalData
{
    /// <summary>
    /// These key texts are the JSON property names in the save, so after renaming one, Deserialize
    /// no longer finds the value an existing save holds under the old name.
    /// </summary>
    public const string SelectedGenderKey = "selected_gender";
    public const string SelectedPersonSkinKey = "selected_person_skin";
    public const string ActiveCosmeticKey = "active_cosmetic";
    public const string OwnedCosmeticKeys = "owned_cosmetics";
    public const string OfferCosmeticKey = "offer_cosmetic";
    public const string OfferPctKey = "offer_pct";
    public const string OfferedCountKey = "offered_count";

    // Insertion-ordered so the file lists the outfits in the order they were won.
    private readonly List<string> _ownedCosmetics = new();

    public override string FileName => "cosmetic.dat";

    public Gender SelectedGender { get; private set; } = Gender.None;
    public string SelectedPersonSkin { get; private set; } = "";
    public string ActiveCosmetic { get; private set; } = "";
    public IReadOnlyCollection<string> OwnedCosmetics => _ownedCosmetics;
    public string OfferCosmetic { get; private set; } = "";
    public int OfferPct { get; private set; }
    public int OfferedCount { get; private set; }

    /// <summary>
    /// Null is stored as the empty text. Ownership is not checked here, so a caller that needs it
    /// asks HasOwned first.
    /// </summary>
    public void SetActiveCosmetic(string key) => ActiveCosmetic = key ?? "";
    public void SetSelectedGender(Gender gender) => SelectedGender = gender;
    public void SetSelectedPersonSkin(string skin) => SelectedPersonSkin = skin ?? "";
    public void SetOfferCosmetic(string key) => OfferCosmetic = key ?? "";

    public int GetOwnedCount() => _ownedCosmetics.Count;
    public bool HasOwned(string key) => _ownedCosmetics.Contains(key);

    /// <summary>
    /// Returns true only when the outfit was added; null and an outfit already held give false.
    /// This check keeps the list free of duplicates, as a List would accept them.
    /// </summary>
    public bool Own(string key)
    {
        if (key == null || _ownedCosmetics.Contains(key)) return false;
        _ownedCosmetics.Add(key);
        return true;
    }

    /// <summary>
    /// Takes the outfit off the owned list only; ActiveCosmetic and OfferCosmetic keep their values
    /// even if they name it.
    /// </summary>
    public bool Remove(string key) => _ownedCosmetics.Remove(key);

    public void ClearOwnedCosmetics() => _ownedCosmetics.Clear();

    /// <summary>
    /// Returns the value actually stored, which can differ from the argument: 130 stores 100 and -5
    /// stores 0.
    /// </summary>
    public int SetOfferPct(int value)
    {
        OfferPct = System.Math.Clamp(value, 0, 100);
        return OfferPct;
    }

    public int IncrementOfferedCount() => OfferedCount = SavedRange.Increment(OfferedCount);

    public override string Serialize() => SaveJson.Write(w =>
    {
        w.WriteNumber(SelectedGenderKey, (int)SelectedGender);
        w.WriteString(SelectedPersonSkinKey, SelectedPersonSkin);
        w.WriteString(ActiveCosmeticKey, ActiveCosmetic);
        SaveJson.WriteStrings(w, OwnedCosmeticKeys, _ownedCosmetics);
        w.WriteString(OfferCosmeticKey, OfferCosmetic);
        w.WriteNumber(OfferPctKey, OfferPct);
        w.WriteNumber(OfferedCountKey, OfferedCount);
    });

    public override void Deserialize(string value)
    {
        using var doc = SaveJson.Parse(value);
        var root = doc.RootElement;
        // A key missing from the text leaves its property as it was. The cast accepts any integer,
        // so a saved 7 gets through here and is only turned into None by the check after the
        // reads.
        if (SaveJson.TryGet(root, SelectedGenderKey, out var e)) SelectedGender = (Gender)SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, SelectedPersonSkinKey, out e)) SelectedPersonSkin = SaveJson.ReadString(e);
        if (SaveJson.TryGet(root, ActiveCosmeticKey, out e)) ActiveCosmetic = SaveJson.ReadString(e);
        // Going through Own drops repeated names and keeps the saved order; the names join those
        // already held.
        if (SaveJson.TryGet(root, OwnedCosmeticKeys, out e))
            foreach (var key in SaveJson.ReadStrings(e)) Own(key);
        if (SaveJson.TryGet(root, OfferCosmeticKey, out e)) OfferCosmetic = SaveJson.ReadString(e);
        if (SaveJson.TryGet(root, OfferPctKey, out e)) OfferPct = SaveJson.ReadInt(e);
        if (SaveJson.TryGet(root, OfferedCountKey, out e)) OfferedCount = SaveJson.ReadInt(e);
        // An unknown character is no character: the selection is offered again, the outfits stay owned.
        if (SelectedGender is not (Gender.None or Gender.Male or Gender.Female))
        {
            Engine.Log.Warning($"{FileName}: \"{SelectedGenderKey}\" {(int)SelectedGender} is no character; choosing again");
            SelectedGender = Gender.None;
        }
        // Unlike SetOfferPct, this logs a warning when it changes the value, for example a saved
        // 250 becoming 100.
        OfferPct = SavedRange.Clamp(FileName, OfferPctKey, OfferPct, 0, 100);
        OfferedCount = SavedRange.Count(FileName, OfferedCountKey, OfferedCount);
    }
}
