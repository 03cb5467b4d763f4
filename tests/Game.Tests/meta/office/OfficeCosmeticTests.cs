/*
 * Checks the director's outfits in the office: which ones the swap button cycles through, what it
 * shows, and which character stands in the room. OfficeFixture.Dress sets the gender, the active
 * outfit and then the owned ones before the office starts. A swap moves to the next owned outfit,
 * saves it as the active one and updates the button's count and picture as well as the character.
 * Tests tap the button or call OnSwapCosmeticButtonClicked or UseNextCosmetic directly.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Home;
using Services.Haptics;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Meta.Office;

public class OfficeCosmeticTests
{
    private const string Casual = "hrd_male_casual";
    private const string Police = "hrd_male_police";
    private const string Worker = "hrd_male_worker";

    /// <summary>
    /// The VIP outfit is active and stands in the middle of the three owned, so one swap leads to
    /// the police outfit and the next has to wrap round to the casual one.
    /// </summary>
    private static void OwnsThree(CosmeticPersonalData s) =>
        OfficeFixture.Dress(s, Gender.Male, CosmeticRepoContent.MaleVip, Casual, CosmeticRepoContent.MaleVip, Police);

    [Fact]
    public void SwapsCycleTheOwnedOutfitsInRepositoryOrderAndSaveEachChoice()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, dress: OwnsThree);
        var swap = f.Manager.SwapCosmeticButton;
        host.Step();
        Assert.True(swap.GameObject.ActiveSelf);
        // The first number is the place among the owned outfits, counted from 1; the VIP outfit
        // comes after the casual one.
        Assert.Equal("2/6", swap.CountText.Value);

        host.TapUI(swap.GameObject.RectTransform);
        Assert.Equal(Police, f.SavedActiveCosmetic());
        Assert.Equal("3/6", swap.CountText.Value);
        // One tap gives exactly one light vibration. It is checked here, before the further swaps
        // that call the handler directly.
        Assert.Equal(new[] { VibrateMode.Light }, f.Vibrate.Modes);

        f.Manager.OnSwapCosmeticButtonClicked();
        Assert.Equal(Casual, f.SavedActiveCosmetic());
        Assert.Equal("1/6", swap.CountText.Value);
        f.Manager.OnSwapCosmeticButtonClicked();
        Assert.Equal(CosmeticRepoContent.MaleVip, f.SavedActiveCosmetic());
    }

    [Fact]
    public void EveryOutfitOfThePlayersGenderHasItsOwnPictureOnTheSwapButton()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, dress: OwnsThree);
        var repo = f.Manager.CosmeticManager._cosmeticRepo;
        var male = repo.DataList.Where(d => d.Gender == Gender.Male).ToList();
        Assert.All(male, d => Assert.NotNull(d.CircleSprite));
        // As many distinct sprites as outfits means that no two outfits share a picture.
        Assert.Equal(male.Count, male.Select(d => d.CircleSprite).Distinct().Count());
        // Nobody owns a female outfit in this save, so none is pictured; an owned one would be, as
        // TheOwnedListIsTheSavesWhateverTheGender shows.
        Assert.All(repo.DataList.Where(d => d.Gender == Gender.Female), d => Assert.Null(d.CircleSprite));

        var image = f.Manager.SwapCosmeticButton.CosmeticImage;
        Assert.True(image.Enabled);
        Assert.Same(repo.GetByKey(CosmeticRepoContent.MaleVip).CircleSprite, image.Sprite);
        f.Manager.OnSwapCosmeticButtonClicked();
        Assert.Same(repo.GetByKey(Police).CircleSprite, image.Sprite);

        // The sitters are taken once and then switched off.
        host.Step(6);
        var studio = GameObject.FindObjectOfType<global::Shell.People.PortraitStudio>();
        Assert.True(studio.IsDone);
        // Every child of the studio must be off once the pictures are done, so that no sitter
        // stays active in the scene.
        Assert.All(Enumerable.Range(0, studio.Transform.ChildCount), i => Assert.False(studio.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void EachOutfitIsBuiltOnceAndSwappingBackReusesItsCharacter()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, dress: OwnsThree);
        var people = f.Manager.PersonManager;
        var vip = people.GetActivePerson();
        Assert.NotNull(vip);

        // Three swaps over three owned outfits go once round: police, casual and back to VIP.
        for (int i = 0; i < 3; i++) f.Manager.OnSwapCosmeticButtonClicked();

        // The same instance must come back, not an equal new one. The cache holds one character
        // per outfit, and all but the one in use are switched off.
        Assert.Same(vip, people.GetActivePerson());
        Assert.Equal(3, people.PersonCache.Count);
        Assert.Single(people.PersonCache.Values, p => p.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Gender.Male, 1.5f)]
    [InlineData(Gender.Female, -1.5f)]
    public void TheDirectorStandsOnTheSpotOfTheSelectedGender(Gender gender, float expectedX)
    {
        using var host = HeadlessHost.CreateTemporary();
        // An outfit of each gender is owned, so it is the selected gender and its active outfit
        // that decide the spot, not a lack of choice.
        var f = OfficeFixture.UnderShell(host,
            dress: s => OfficeFixture.Dress(s, gender, gender == Gender.Male ? Casual : "hrd_female_casual", Casual, "hrd_female_casual"),
            before: m =>
            {
                // The two spots are set apart before the office starts, so the X position alone
                // tells which was used: _personMalePos for a man, _personPos for a woman.
                m.PersonManager._personMalePos = new Vector3(1.5f, 0f, 0f);
                m.PersonManager._personPos = new Vector3(-1.5f, 0f, 0f);
            });

        var person = f.Manager.PersonManager.GetActivePerson();
        Assert.Equal(expectedX, person.Transform.Position.X, 3);
        Assert.Equal(180f, person.Transform.EulerAngles.Y, 1);
        Assert.NotNull(person.Animator);
    }

    [Fact]
    public void AnActiveOutfitNotOwnedShowsNobodyCountsZeroAndTheFirstSwapPicksTheFirstOwned()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The worker outfit is active but only the casual and police ones are owned.
        var f = OfficeFixture.UnderShell(host, dress: s => OfficeFixture.Dress(s, Gender.Male, Worker, Casual, Police));
        var swap = f.Manager.SwapCosmeticButton;

        Assert.Null(f.Manager.PersonManager.GetActivePerson());
        // The index is looked up among the owned outfits, so -1 stands for an active outfit that
        // is not there; the count shows index + 1, hence "0/6".
        Assert.Equal(-1, f.Manager.CosmeticManager.CosmeticData.Index);
        Assert.Equal("0/6", swap.CountText.Value);

        f.Manager.OnSwapCosmeticButtonClicked();
        // The next index after -1 is 0, so the first swap lands on the first owned outfit without
        // a special case.
        Assert.Equal(Casual, f.SavedActiveCosmetic());
        Assert.NotNull(f.Manager.PersonManager.GetActivePerson());
    }

    [Fact]
    public void WithNothingOwnedTheSwapIsHiddenAndAForcedSwapChangesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The casual outfit is active here, but no owned outfits follow it.
        var f = OfficeFixture.UnderShell(host, dress: s => OfficeFixture.Dress(s, Gender.Male, Casual));
        var cosmetics = f.Manager.CosmeticManager;
        Assert.False(f.Manager.SwapCosmeticButton.GameObject.ActiveSelf);

        // Called directly, since the hidden button cannot be tapped. With an empty owned list
        // there is no next outfit, and the call must neither throw nor touch the save.
        cosmetics.UseNextCosmetic();

        Assert.Equal(-1, cosmetics.CosmeticData.Index);
        Assert.Equal(0, cosmetics.CosmeticData.OwnedCount);
        Assert.Equal("0/6", cosmetics.CosmeticData.FormatCount());
        Assert.Equal(Casual, PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>().ActiveCosmetic);
        // The missing file shows that the swap wrote nothing to disk.
        Assert.False(System.IO.File.Exists(System.IO.Path.Combine(host.DataPath, "cosmetic.dat")));
    }

    [Fact]
    public void TheOwnedListIsTheSavesWhateverTheGender()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The casual outfit is given twice and must come out once, and the female VIP outfit is
        // kept for a male director.
        var f = OfficeFixture.UnderShell(host, dress: s => OfficeFixture.Dress(s, Gender.Male, Casual, CosmeticRepoContent.FemaleVip, Casual));
        var cosmetics = f.Manager.CosmeticManager;

        Assert.Equal(new[] { Casual, CosmeticRepoContent.FemaleVip }, cosmetics.GetOwnedCosmeticDataList().Select(d => d.Key));
        Assert.True(f.Manager.SwapCosmeticButton.GameObject.ActiveSelf);
        Assert.Equal("1/6", f.Manager.SwapCosmeticButton.CountText.Value);

        // The other gender's outfit comes up in the cycle with a picture of its own, not an empty button.
        f.Manager.OnSwapCosmeticButtonClicked();
        Assert.Equal(CosmeticRepoContent.FemaleVip, f.SavedActiveCosmetic());
        var image = f.Manager.SwapCosmeticButton.CosmeticImage;
        Assert.True(image.Enabled);
        Assert.NotNull(image.Sprite);
        Assert.Same(cosmetics._cosmeticRepo.GetByKey(CosmeticRepoContent.FemaleVip).CircleSprite, image.Sprite);
        Assert.NotSame(cosmetics._cosmeticRepo.GetByKey(Casual).CircleSprite, image.Sprite);
        // Outfits of the other gender nobody owns are not pictured.
        Assert.Null(cosmetics._cosmeticRepo.GetByKey("hrd_female_casual").CircleSprite);
    }

    [Fact]
    public void OneOwnedOutfitHidesTheSwapButton()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = OfficeFixture.UnderShell(host, dress: s => OfficeFixture.Dress(s, Gender.Male, Casual, Casual));
        // With a single outfit there is nothing to swap to, so the button goes, yet the director
        // still appears.
        Assert.False(f.Manager.SwapCosmeticButton.GameObject.ActiveSelf);
        Assert.NotNull(f.Manager.PersonManager.GetActivePerson());
    }

    [Fact]
    public void AloneBeforeAnyChoiceTheDirectorOwnsAndCyclesOnlyHisOwnOutfits()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Gender.None stands for a player who has not chosen yet; started alone, the office has to
        // settle on a male director and outfits to match.
        var f = OfficeFixture.StandAlone(host, dress: s => OfficeFixture.Dress(s, Gender.None, ""));
        var cosmetics = f.Manager.CosmeticManager;
        Assert.All(cosmetics.GetOwnedCosmeticDataList(), d => Assert.Equal(Gender.Male, d.Gender));

        // Several swaps in a row make sure that the cycle does not bring up a female outfit later
        // on.
        for (int i = 0; i < 4; i++)
        {
            f.Manager.OnSwapCosmeticButtonClicked();
            Assert.Equal(Gender.Male, cosmetics.CosmeticData.CosmeticData.Gender);
        }
    }
}
