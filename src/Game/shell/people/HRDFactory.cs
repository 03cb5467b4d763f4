using Engine;
using Engine.Characters;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Shell.People;

/// <summary>Builds the player's HR director from the saved outfit and skin; the record is only read.</summary>
public sealed class HRDFactory : Behaviour
{
    internal CosmeticRepo _cosmeticRepo;
    internal PersonSkinRepo _personSkinRepo;

    private static CosmeticPersonalData Record => PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();

    /// <summary>The saved outfit, or the default outfit of the selected gender (female when none is chosen).</summary>
    public CosmeticRepo.Data SafeGetCosmeticData()
    {
        var record = Record;
        var data = _cosmeticRepo.GetByKey(record.ActiveCosmetic);
        if (data != null) return data;
        var gender = record.SelectedGender == Gender.None ? Gender.Female : record.SelectedGender;
        return _cosmeticRepo.GetByKey(_cosmeticRepo.GetGenderDefaultKey(gender));
    }

    public PersonSkinRepo.Data SafeGetPersonSkinData() => _personSkinRepo.GetByKeyOrDefault(Record.SelectedPersonSkin);

    /// <summary>A new HR director in the player's outfit, coloured with the player's skin.</summary>
    public GameObject SafeCreateHRDGameObject()
    {
        var cosmetic = SafeGetCosmeticData();
        var template = cosmetic.Prefab ?? PersonTemplates.HrDirector(cosmetic.Key, cosmetic.Gender);
        var go = template.Instantiate();
        var custom = go.GetComponentInChildren<CharacterCustomization>();
        var skin = SafeGetPersonSkinData();
        if (custom != null && skin != null) CharCustomExtensions.ApplyPersonSkin(custom, skin);
        return go;
    }
}
