using System.Collections.Generic;
using Shell.SaveData;

namespace Shell.Repositories;

/// <summary>
/// The outfits shipped with the game. The VIP outfit of each gender is the one every player owns from the start,
/// so the offer never hands it out; police and worker are the offer's first picks.
/// </summary>
internal static class CosmeticRepoContent
{
    public const string MaleVip = "hrd_male_vip";
    public const string FemaleVip = "hrd_female_vip";

    public static IEnumerable<CosmeticRepo.Data> Outfits()
    {
        yield return new CosmeticRepo.Data("hrd_male_casual", Gender.Male, isDefault: true);
        yield return new CosmeticRepo.Data(MaleVip, Gender.Male, isExclusive: true);
        yield return new CosmeticRepo.Data("hrd_male_police", Gender.Male);
        yield return new CosmeticRepo.Data("hrd_male_worker", Gender.Male);
        yield return new CosmeticRepo.Data("hrd_male_chef", Gender.Male);
        yield return new CosmeticRepo.Data("hrd_male_doctor", Gender.Male);
        yield return new CosmeticRepo.Data("hrd_female_casual", Gender.Female, isDefault: true);
        yield return new CosmeticRepo.Data(FemaleVip, Gender.Female, isExclusive: true);
        yield return new CosmeticRepo.Data("hrd_female_police", Gender.Female);
        yield return new CosmeticRepo.Data("hrd_female_worker", Gender.Female);
        yield return new CosmeticRepo.Data("hrd_female_chef", Gender.Female);
        yield return new CosmeticRepo.Data("hrd_female_doctor", Gender.Female);
    }
}
