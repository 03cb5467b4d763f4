/*
 * Covers how HRDFactory turns the saved cosmetic record into a director: which outfit and skin it
 * picks, what it falls back to, and how the created object is dressed. Each test starts a headless
 * host, changes the record where needed, and only then asks a factory from the helper for data or
 * a game object. The last test skips the factory and instantiates a template for each outfit in
 * the repository.
 */
using Engine;
using Engine.Characters;
using Engine.Hosting;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.People;

public class HRDFactoryTests
{
    /// <summary>
    /// The repositories are assigned by hand right after the component is added, and must be in
    /// place before a Safe method is called.
    /// </summary>
    private static HRDFactory Factory()
    {
        var f = new GameObject("HRD").AddComponent<HRDFactory>();
        f._cosmeticRepo = GameRepos.Cosmetic;
        f._personSkinRepo = GameRepos.PersonSkin;
        return f;
    }

    private static CosmeticPersonalData Record => PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();

    [Fact]
    public void WithNothingSavedTheDirectorWearsTheFemaleDefaultInTheDefaultSkin()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = Factory();
        var outfit = f.SafeGetCosmeticData();
        Assert.Equal(GameRepos.Cosmetic.GetGenderDefaultKey(Gender.Female), outfit.Key);
        Assert.Equal(Gender.Female, outfit.Gender);
        Assert.Same(GameRepos.PersonSkin.GetDefault(), f.SafeGetPersonSkinData());
        // Asking for the defaults must not write them to the save.
        Assert.False(PersonalDataManager.Instance.IsPersonalDataSaved<CosmeticPersonalData>());
    }

    /// <summary>
    /// The third case pairs a female outfit with a male gender: a known outfit key wins over the
    /// selected gender. Gender decides only when the key is empty or unknown.
    /// </summary>
    [Theory]
    [InlineData("", Gender.Male, "male_default")]
    [InlineData("no_such_outfit", Gender.Male, "male_default")]
    [InlineData("hrd_female_vip", Gender.Male, "hrd_female_vip")]
    [InlineData("hrd_male_vip", Gender.None, "hrd_male_vip")]
    public void TheSavedOutfitWinsAndAnUnknownOneFallsBackToTheGendersDefault(string active, Gender gender, string expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        Record.SetActiveCosmetic(active);
        Record.SetSelectedGender(gender);
        var key = Factory().SafeGetCosmeticData().Key;
        // "male_default" is a marker of this test, not a repository key. Attribute arguments must
        // be constants, so the real key is looked up here.
        Assert.Equal(expected == "male_default" ? GameRepos.Cosmetic.GetGenderDefaultKey(Gender.Male) : expected, key);
    }

    [Fact]
    public void TheNewDirectorIsDressedAndColouredFromTheRecord()
    {
        using var host = HeadlessHost.CreateTemporary();
        Record.SetActiveCosmetic("hrd_male_vip");
        Record.SetSelectedGender(Gender.Male);
        Record.SetSelectedPersonSkin("skin_dark");
        var go = Factory().SafeCreateHRDGameObject();
        var custom = go.GetComponentInChildren<CharacterCustomization>();
        Assert.Equal(GameRepos.PersonSkin.GetByKey("skin_dark").SkinColor, custom.SkinColor);
        Assert.Equal(CharacterBodyType.Male, custom.Recipe.Body);
        Assert.Equal(CharacterLibrary.HrDirector(CharacterBodyType.Male, vip: true).JacketColor, custom.Recipe.JacketColor);
        Assert.Equal(Gender.Male, go.GetComponent<PersonModel>().Gender);
        // Neither the setters above nor creating the director marks the record as saved.
        Assert.False(PersonalDataManager.Instance.IsPersonalDataSaved<CosmeticPersonalData>());
    }

    [Fact]
    public void EveryOutfitOfTheRepositoryHasALookOfItsGender()
    {
        using var host = HeadlessHost.CreateTemporary();
        foreach (var outfit in GameRepos.Cosmetic.DataList)
        {
            var go = PersonTemplates.HrDirector(outfit.Key, outfit.Gender).Instantiate();
            Assert.Equal(outfit.Gender, go.GetComponent<PersonModel>().Gender);
            EngineObject.DestroyImmediate(go);
        }
    }
}
