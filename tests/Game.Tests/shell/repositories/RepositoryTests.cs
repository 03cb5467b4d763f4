/*
 * Checks the repositories of outfits, skins, person names and minigames. Tests on GameRepos guard
 * the shipped data, so they can fail after a change to content alone, while tests on small
 * hand-made repositories pin down the lookup rules. Those rules are shared in spirit: keys match
 * exactly, the first match wins, and a missing entry gives null, -1 or an empty result instead of
 * an exception.
 */
using Engine;
using Engine.Hosting;
using OfficeDays;
using Shell.Repositories;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Shell.Repositories;

public class RepositoryTests
{
    [Fact]
    public void ShippedOutfitsCoverTheNamedKeysWithOneDefaultPerGender()
    {
        var repo = GameRepos.Cosmetic;
        foreach (var key in new[] { "hrd_male_vip", "hrd_female_vip", "hrd_male_police", "hrd_male_worker", "hrd_female_police", "hrd_female_worker" })
            Assert.NotNull(repo.GetByKey(key));
        Assert.Equal(Gender.Male, repo.GetByKey("hrd_male_vip").Gender);
        Assert.Equal(Gender.Female, repo.GetByKey("hrd_female_vip").Gender);
        foreach (var gender in new[] { Gender.Male, Gender.Female })
        {
            // Single fails on none as well as on two, so each gender must have exactly one default
            // to fall back on.
            Assert.Single(repo.DataList, d => d.Gender == gender && d.IsDefault);
            Assert.NotEqual("", repo.GetGenderDefaultKey(gender));
            // Each gender also needs at least one ordinary outfit, neither exclusive nor default.
            Assert.Contains(repo.DataList, d => d.Gender == gender && !d.IsExclusive && !d.IsDefault);
        }
        Assert.Equal(repo.DataList.Count, repo.DataList.Select(d => d.Key).Distinct().Count());
        // The two counts must add up to the whole list, so an outfit that belongs to neither
        // gender would be noticed here.
        Assert.Equal(repo.DataList.Count, repo.GetGenderTotalCount(Gender.Male) + repo.GetGenderTotalCount(Gender.Female));
    }

    [Fact]
    public void OutfitLookupsFindTheFirstExactKey()
    {
        var repo = new CosmeticRepo(new[]
        {
            new CosmeticRepo.Data("a", Gender.Male),
            new CosmeticRepo.Data("b", Gender.Male, isDefault: true),
            new CosmeticRepo.Data("b", Gender.Female, isDefault: true),
        });
        // Two entries share the key b: the lookup stops at index 1, the male one, and never
        // reaches the female one. Capital B finds nothing, since case matters.
        Assert.Equal(1, repo.GetIndexByKey("b"));
        Assert.Equal(Gender.Male, repo.GetByKey("b").Gender);
        Assert.Equal(-1, repo.GetIndexByKey("B"));
        Assert.Equal("", repo.GetGenderDefaultKey(Gender.None));
        // The result for a gender without a default can be passed straight on to GetByKey, which
        // answers null.
        Assert.Null(repo.GetByKey(repo.GetGenderDefaultKey(Gender.None)));
        Assert.Equal(0, repo.GetGenderTotalCount(Gender.None));
    }

    [Fact]
    public void SkinsFallBackToTheFirstDefault()
    {
        var shipped = GameRepos.PersonSkin;
        Assert.True(shipped.DataCount >= 4);
        Assert.Single(shipped.DataList, d => d.IsDefault);

        var repo = new PersonSkinRepo(new[]
        {
            new PersonSkinRepo.Data("pale", Color.White, Color.Black),
            new PersonSkinRepo.Data("warm", Color.White, Color.Black, isDefault: true),
            new PersonSkinRepo.Data("deep", Color.White, Color.Black, isDefault: true),
        });
        Assert.Equal("pale", repo.GetByKeyOrDefault("pale").Name);
        Assert.Equal("warm", repo.GetByKeyOrDefault("").Name);
        // An unknown key gives warm and not deep, because the first default in list order wins. A
        // known key such as pale is returned even though it is no default.
        Assert.Equal("warm", repo.GetByKeyOrDefault("purple").Name);
        Assert.Equal(2, repo.GetIndexByKey("deep"));
        // With no default in the list there is nothing to fall back on, so the result is null and
        // callers must expect it.
        Assert.Null(new PersonSkinRepo(new[] { new PersonSkinRepo.Data("pale", Color.White, Color.Black) }).GetByKeyOrDefault("x"));
    }

    [Fact]
    public void ShippedNamesAreEnoughAndShortEnoughForTheIdCard()
    {
        var names = GameRepos.PersonName;
        Assert.True(names.MaleFirstNames.Count >= 20);
        Assert.True(names.FemaleFirstNames.Count >= 20);
        Assert.True(names.LastNames.Count >= 20);
        Assert.All(names.MaleFirstNames.Concat(names.FemaleFirstNames), n => Assert.InRange(n.Length, 1, 7));
        // A full name is joined with one space, and the test below splits it there, so a space
        // inside a name would break it into three parts.
        Assert.All(names.MaleFirstNames.Concat(names.FemaleFirstNames).Concat(names.LastNames), n => Assert.DoesNotContain(" ", n));
    }

    [Fact]
    public void RandomNamesJoinAFirstAndALastNameAndReachEveryEntry()
    {
        using var host = HeadlessHost.CreateTemporary();
        Assert.Equal("Ann Lee", new PersonNameRepo(new[] { "Bob" }, new[] { "Ann" }, new[] { "Lee" }).GetRandomFemaleName());
        var names = GameRepos.PersonName;
        var firsts = new HashSet<string>();
        // With 20 names drawn evenly, the chance of missing a given one in 2000 draws is 0.95 to
        // the power 2000, which is practically nil, so the test does not depend on luck.
        for (int i = 0; i < 2000; i++)
        {
            var parts = names.GetRandomMaleName().Split(' ');
            Assert.Equal(2, parts.Length);
            Assert.Contains(parts[1], names.LastNames);
            firsts.Add(parts[0]);
        }
        // The drawn names form a set, so this also fails if the shipped list holds the same male
        // first name twice.
        Assert.Equal(names.MaleFirstNames.OrderBy(n => n), firsts.OrderBy(n => n));
    }

    [Fact]
    public void TheGameRepoNamesOnlyScenesTheAppRegisters()
    {
        var repo = GameRepos.Game;
        // A minigame whose scene is not in the catalogue is caught here.
        foreach (var entry in repo.DataList)
            Assert.Contains(entry.SceneName, SceneCatalogue.Names);
        Assert.Equal(repo.DataList.Count, repo.DataList.Select(d => d.Name).Distinct().Count());
    }

    [Fact]
    public void GameRepoLookups()
    {
        var repo = new GameRepo(new[]
        {
            new GameRepo.Data("email", "Email", "Email", "Game.Email", isEnabled: false),
            new GameRepo.Data("stamp", "Stamp", "Stamp", "Game.Stamp"),
            new GameRepo.Data("toss", "Toss", "Toss the trash", "Game.Toss"),
        });
        Assert.Equal("Stamp", repo.GetByName("stamp").SceneName);
        Assert.Null(repo.GetByName("Stamp"));
        Assert.Equal(new[] { "stamp", "toss" }, repo.GetAllEnabled().Select(d => d.Name));
        // Each call builds a new collection, so two callers do not share one.
        Assert.NotSame(repo.GetAllEnabled(), repo.GetAllEnabled());
        Assert.Empty(new GameRepo(new[] { new GameRepo.Data("x", "X", "X", "Game.X", isEnabled: false) }).GetAllEnabled());
    }
}
