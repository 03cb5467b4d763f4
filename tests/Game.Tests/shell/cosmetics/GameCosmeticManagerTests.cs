/*
 * Exercises GameCosmeticManager against a small in-memory outfit repository and the
 * CosmeticPersonalData record it reads and changes. Each test opens a temporary headless host
 * first, because the record and the save folder are reached through global state. It then builds a
 * manager, puts the record into a known condition and calls an operation. Results are checked on
 * the live record through Record, or on cosmetic.dat through Saved, which separates a change held
 * in memory from one that was written out.
 */
using Engine;
using Engine.Hosting;
using Shell.Progression;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.Cosmetics;

public class GameCosmeticManagerTests
{
    /// <summary>
    /// Each gender has one default, and m_vip is the sole exclusive entry, so for a male record the
    /// random draw can reach just m_police and m_chef beyond the default. The order matters too:
    /// the unlock-all test compares the owned keys in this sequence.
    /// </summary>
    private static CosmeticRepo Repo() => new(new[]
    {
        new CosmeticRepo.Data("m_default", Gender.Male, isDefault: true),
        new CosmeticRepo.Data("m_vip", Gender.Male, isExclusive: true),
        new CosmeticRepo.Data("m_police", Gender.Male),
        new CosmeticRepo.Data("m_chef", Gender.Male),
        new CosmeticRepo.Data("f_default", Gender.Female, isDefault: true),
        new CosmeticRepo.Data("f_police", Gender.Female),
        new CosmeticRepo.Data("f_chef", Gender.Female),
    });

    /// <summary>
    /// A null list becomes an empty one, meaning no unlock order, so the offer then comes from the
    /// random draw. Call this only while a host is open, since it creates a GameObject.
    /// </summary>
    private static GameCosmeticManager Manager(List<string> male = null, List<string> female = null)
    {
        var manager = new GameObject("Cosmetics").AddComponent<GameCosmeticManager>();
        manager._cosmeticRepo = Repo();
        manager.SetSetting(new GameCosmeticManager.Setting(true, 0.25f, null, male ?? new List<string>(), female ?? new List<string>()));
        return manager;
    }

    /// <summary>
    /// Looked up again on each access instead of being cached, so it follows the current
    /// PersonalDataManager instance from one test's host to the next.
    /// </summary>
    private static CosmeticPersonalData Record => PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();

    /// <summary>
    /// Parses the file into a fresh record, so values that exist only in the live one can't leak
    /// into the result. When nothing has been saved, the read throws and the test fails.
    /// </summary>
    private static CosmeticPersonalData Saved()
    {
        var saved = new CosmeticPersonalData();
        saved.Deserialize(File.ReadAllText(Path.Combine(Application.PersistentDataPath, "cosmetic.dat")));
        return saved;
    }

    /// <summary>
    /// Gender.None accepts keys of both genders, while a chosen gender rejects the other one's.
    /// Being exclusive doesn't make a key invalid: m_vip passes here although the random draw
    /// leaves it out. Null, empty and unknown keys give false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(Gender.None, "m_police", true)]
    [InlineData(Gender.None, "f_chef", true)]
    [InlineData(Gender.Male, "m_vip", true)]
    [InlineData(Gender.Male, "f_police", false)]
    [InlineData(Gender.Female, "f_police", true)]
    [InlineData(Gender.Female, "", false)]
    [InlineData(Gender.Female, null, false)]
    [InlineData(Gender.Female, "f_unknown", false)]
    public void AKeyIsValidWhenTheRepositoryHasItForTheChosenGender(Gender gender, string key, bool valid)
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager();
        Record.SetSelectedGender(gender);
        Assert.Equal(valid, manager.IsCosmeticKeyValid(key));
    }

    [Fact]
    public void TheRandomOfferSkipsOwnedOtherGenderAndExclusiveOutfits()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager();
        Record.SetSelectedGender(Gender.Male);
        Record.Own("m_default");
        Record.Own("m_police");

        // With m_default and m_police owned, m_vip exclusive and the f_ keys of the other gender,
        // m_chef is the one candidate left. Drawing 50 times into a set gives a wrongly admitted
        // outfit many chances to show up, where a single draw could miss it.
        var drawn = new HashSet<string>();
        for (int i = 0; i < 50; i++) drawn.Add(manager.GetRandomOwnableCosmetic());
        Assert.Equal(new[] { "m_chef" }, drawn);

        // Owning the last candidate empties the pool. The draw reports that as null, but the
        // record stores it as an empty string, which IsOfferExist treats as no offer.
        Record.Own("m_chef");
        Assert.Null(manager.GetRandomOwnableCosmetic());
        manager.RerandomizeOffer(isAutoSave: false);
        Assert.Equal("", Record.OfferCosmetic);
        Assert.False(manager.IsOfferExist());
    }

    [Fact]
    public void TheUnlockOrderLeadsWhileItsEntryCanStillBeWon()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager(male: new List<string> { "m_police", "m_chef" });
        Record.SetSelectedGender(Gender.Male);
        Record.Own("m_default");
        // A non-zero start makes the reset visible: a new offer must begin at 0 and not inherit
        // these 40 percent.
        Record.SetOfferPct(40);

        manager.RerandomizeOffer(isAutoSave: true);
        Assert.Equal("m_police", Record.OfferCosmetic);
        Assert.Equal(0, Record.OfferPct);
        Assert.Equal("m_police", Saved().OfferCosmetic);

        // The second entry is already owned: a random ownable outfit replaces it.
        Record.IncrementOfferedCount();
        // The offered count, now 1, selects m_chef in the order. Since that is owned and m_vip is
        // exclusive, m_police is the only possible draw, which keeps the random result
        // predictable.
        Record.Own("m_chef");
        manager.RerandomizeOffer(isAutoSave: false);
        Assert.Equal("m_police", Record.OfferCosmetic);

        // Past the end of the order the draw takes over too.
        Record.IncrementOfferedCount();
        // The count of 2 lies beyond the two-entry order, and every non-exclusive male outfit is
        // now owned, so the draw finds nothing and the offer is cleared.
        Record.Own("m_police");
        manager.RerandomizeOffer(isAutoSave: false);
        Assert.Equal("", Record.OfferCosmetic);
    }

    [Fact]
    public void BeforeTheChoiceTheOfferComesFromTheFemaleOrder()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager(male: new List<string> { "m_police" }, female: new List<string> { "f_chef" });

        // No gender is selected yet and both orders are filled, so f_chef can only have come from
        // the female list.
        manager.Initialize();
        Assert.Equal("f_chef", Record.OfferCosmetic);

        // Choosing a character also replaces the earlier female offer, as f_chef would no longer
        // be valid for a male record. Everything is read back from the file, so the choice must
        // save by itself.
        manager.SelectAndInitializeCharacter(Gender.Male, "skin_2");
        var saved = Saved();
        Assert.Equal(Gender.Male, saved.SelectedGender);
        Assert.Equal("skin_2", saved.SelectedPersonSkin);
        Assert.Equal("m_default", saved.ActiveCosmetic);
        Assert.Contains("m_default", saved.OwnedCosmetics);
        Assert.Equal("m_police", saved.OfferCosmetic);
    }

    [Fact]
    public void InitializeRepairsAWrongOutfitAndAnOwnedOffer()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager(female: new List<string> { "f_police" });
        // Two faults are set up together: the worn outfit belongs to the other gender, and the
        // offered one is already owned. The 70 percent belongs to that dead offer and must go with
        // it.
        Record.SetSelectedGender(Gender.Female);
        Record.SetActiveCosmetic("m_police");
        Record.Own("f_chef");
        Record.SetOfferCosmetic("f_chef");
        Record.SetOfferPct(70);

        manager.Initialize();

        var saved = Saved();
        Assert.Equal("f_default", saved.ActiveCosmetic);
        Assert.Contains("f_default", saved.OwnedCosmetics);
        Assert.Equal("f_police", saved.OfferCosmetic);
        Assert.Equal(0, saved.OfferPct);
    }

    [Fact]
    public void InitializeLeavesASoundStateAndItsFileAlone()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager();
        Record.SetSelectedGender(Gender.Female);
        Record.Own("f_default");
        Record.SetActiveCosmetic("f_default");
        Record.SetOfferCosmetic("f_police");
        Record.SetOfferPct(30);

        manager.Initialize();

        // A reroll would have set this to 0, so 30 shows that the valid offer was kept. The
        // missing file shows that no save ran at all.
        Assert.Equal(30, Record.OfferPct);
        Assert.False(File.Exists(Path.Combine(Application.PersistentDataPath, "cosmetic.dat")));
    }

    [Fact]
    public void ClaimOwnsAndWearsOnlyAValidKey()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager();
        Record.SetSelectedGender(Gender.Female);

        // m_chef exists in the repository but is male, so the claim is ignored for this female
        // record.
        manager.ClaimOfferCosmetic("m_chef", isAutoSave: false);
        Assert.False(Record.HasOwned("m_chef"));

        manager.ClaimOfferCosmetic("f_chef", isAutoSave: true);
        Assert.Equal("f_chef", Saved().ActiveCosmetic);

        // Without an offer the method still returns an object, and only its CosmeticData is null.
        // Callers have to test that member, not the result itself.
        var offer = manager.GetOfferData();
        Assert.Null(offer.CosmeticData);
        Record.SetOfferCosmetic("f_police");
        Record.SetOfferPct(55);
        offer = manager.GetOfferData();
        Assert.Equal("f_police", offer.CosmeticData.Key);
        Assert.Equal(55, offer.CurrentOfferPct);
    }

    [Fact]
    public void DeveloperActionsUnlockEverythingAndResetToTheDefaults()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager();
        Record.SetSelectedGender(Gender.Male);

        manager.UnlockAllCosmetics();
        // Unlocking covers the selected gender only but does include the exclusive m_vip, unlike
        // the random draw.
        Assert.Equal(new[] { "m_default", "m_vip", "m_police", "m_chef" }, Saved().OwnedCosmetics);

        manager.ResetOwnedAndActiveCosmetic();
        var saved = Saved();
        Assert.Equal(new[] { "m_default" }, saved.OwnedCosmetics);
        Assert.Equal("m_default", saved.ActiveCosmetic);
    }
}
