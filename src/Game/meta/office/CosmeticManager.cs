using System;
using System.Collections.Generic;
using Engine;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// The outfits the player owns and which one is worn. The player only ever comes to own outfits of the chosen
/// gender (the starter outfit and the offers follow it), so the owned list is taken as the save has it.
/// </summary>
public sealed class CosmeticManager : Behaviour
{
    // Set in the scene.
    internal CosmeticRepo _cosmeticRepo;

    public Action<CosmeticModel> CosmeticDataChangedCallback;

    public CosmeticModel CosmeticData { get; } = new();

    private static CosmeticPersonalData Save => PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();

    public void Initialize() => RefreshCosmeticData();

    /// <summary>The owned outfits, in the repository's order.</summary>
    public List<CosmeticRepo.Data> GetOwnedCosmeticDataList()
    {
        var save = Save;
        var result = new List<CosmeticRepo.Data>();
        if (_cosmeticRepo == null) return result;
        foreach (var data in _cosmeticRepo.DataList)
            if (save.HasOwned(data.Key)) result.Add(data);
        return result;
    }

    /// <summary>Rebuilds the model from the save and announces it; nothing is saved.</summary>
    public void RefreshCosmeticData()
    {
        var owned = GetOwnedCosmeticDataList();
        int index = IndexOfActive(owned);
        Fill(owned, index);
        CosmeticDataChangedCallback?.Invoke(CosmeticData);
    }

    /// <summary>
    /// Puts on the next owned outfit (after the last comes the first; an active outfit not owned moves to the
    /// first) and saves the choice at once. With nothing owned there is nothing to put on: the save is left alone.
    /// </summary>
    public void UseNextCosmetic()
    {
        var owned = GetOwnedCosmeticDataList();
        if (owned.Count == 0)
        {
            Fill(owned, -1);
            CosmeticDataChangedCallback?.Invoke(CosmeticData);
            return;
        }

        int next = (IndexOfActive(owned) + 1) % owned.Count;
        Fill(owned, next);
        Save.SetActiveCosmetic(owned[next].Key);
        PersonalDataManager.Instance.SavePersonalData<CosmeticPersonalData>();
        CosmeticDataChangedCallback?.Invoke(CosmeticData);
    }

    private void Fill(List<CosmeticRepo.Data> owned, int index)
    {
        CosmeticData.SetCosmeticData(index >= 0 ? owned[index] : null);
        CosmeticData.SetIndex(index);
        CosmeticData.SetOwnedCount(owned.Count);
        CosmeticData.SetTotalCount(_cosmeticRepo?.GetGenderTotalCount(Save.SelectedGender) ?? 0);
    }

    private static int IndexOfActive(List<CosmeticRepo.Data> owned)
    {
        string active = Save.ActiveCosmetic;
        for (int i = 0; i < owned.Count; i++)
            if (string.Equals(owned[i].Key, active, StringComparison.Ordinal)) return i;
        return -1;
    }
}
