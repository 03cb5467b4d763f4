using Engine;
using Shell.Minigame;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// When the office runs on its own before any character was chosen, dresses a default director so there is
/// someone to show. Only the cached record is filled; nothing is written until the player swaps an outfit.
/// </summary>
public sealed class HomeStandAloneProfile : Behaviour
{
    protected override void Awake()
    {
        if (GameManagerLocator.Exists()) return;
        var save = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
        if (save.SelectedGender != Gender.None) return;

        var repo = GameRepos.Cosmetic;
        save.SetSelectedGender(Gender.Male);
        save.SetSelectedPersonSkin(GameRepos.PersonSkin.GetDefault()?.Name ?? "");
        string casual = repo.GetGenderDefaultKey(Gender.Male);
        save.Own(casual);
        // His own outfits only: the swap button cycles through whatever is owned.
        save.Own(CosmeticRepoContent.MaleVip);
        if (!save.HasOwned(save.ActiveCosmetic)) save.SetActiveCosmetic(casual);
    }
}
