/*
 * Tests how the employee's name is drawn, without loading the ID-card scene. A name list is first
 * filtered down to what the keyboard and the name field can take, and the full name is then drawn
 * from the lists for that gender. The tests feed it small lists with a known outcome as well as
 * the shipped ones.
 */
using System.Linq;
using CardMake;
using Engine;
using Engine.Hosting;
using Shell.Repositories;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Minigames.Desk.IdCard;

public class CardMakePersonManagerTests
{
    /// <summary>
    /// The manager is not set up by a scene here, so its name lists must be assigned before a name
    /// is drawn; null selects the shipped lists.
    /// </summary>
    private static CardMakePersonManager Manager(PersonNameRepo names = null)
    {
        var manager = new GameObject("People").AddComponent<CardMakePersonManager>();
        manager._personNameRepo = names ?? GameRepos.PersonName;
        return manager;
    }

    /// <summary>
    /// Names that pass keep their order. When none passes, the whole list comes back, so that a
    /// draw still has something to pick from.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Anna", "Daniel", "Bob" }, new[] { "Anna", "Bob" })]           // six distinct letters is one too many
    [InlineData(new[] { "Aaaaaaaa", "Ben" }, new[] { "Ben" })]                        // longer than a name field
    [InlineData(new[] { "Zoë", "Jo-Jo", "Li Na", "Eve" }, new[] { "Eve" })]           // letters the keyboard lacks
    [InlineData(new[] { "AaBbC" }, new[] { "AaBbC" })]                                // case counts: five distinct letters
    [InlineData(new[] { "Alexander", "Christopher" }, new[] { "Alexander", "Christopher" })] // none typeable: the whole list
    public void OnlyNamesThatCanBeTypedOnTheKeyboardAreDrawn(string[] names, string[] kept)
    {
        using var host = HeadlessHost.CreateTemporary();
        Assert.Equal(kept, Manager().FilterStrings(names));
    }

    [Fact]
    public void EveryShippedNameListLeavesNamesToDraw()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = Manager();
        var repo = GameRepos.PersonName;
        foreach (var list in new[] { repo.MaleFirstNames, repo.FemaleFirstNames, repo.LastNames })
        {
            var typeable = manager.FilterStrings(list);
            Assert.True(typeable.Count >= 5, string.Join(",", typeable));
            // The count alone would also hold if the filter fell back to the whole list; checking
            // each name rules that out.
            Assert.All(typeable, n => Assert.True(n.Length <= 7 && n.Distinct().Count() < 6, n));
        }
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void TheEmployeeIsNamedFromTheirGendersFirstNames(Gender gender)
    {
        using var host = HeadlessHost.CreateTemporary();
        // Each list holds just one typeable name: Daniel has six distinct letters, and Christina
        // and Mitchell are longer than seven. The draw therefore has a single possible result for
        // each gender.
        var repo = new PersonNameRepo(new[] { "Daniel", "Max" }, new[] { "Christina", "Ada" }, new[] { "Mitchell", "Li" });
        var name = Manager(repo).GetRandomValidName(gender);
        Assert.Equal(gender == Gender.Male ? "Max Li" : "Ada Li", name);
    }
}
