/*
 * Checks the dress-code minigame from the single rule up to the drawn line-up. The first two tests
 * call the static methods of ImpostorScript directly, on a hand-built person or a bare part. The
 * last two start the whole game through DressCodeFixture on a headless host and read back the
 * people, the rule and the wrong indexes it settled on. Fixed seeds or a replaced RandomRange make
 * each draw repeatable.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.People;
using Xunit;

namespace Game.Tests.Minigames.People.DressCode;

public class DressCodeRuleTests
{
    /// <summary>
    /// Sets only the pants, the one part the rules built by Pants look at. The host has to exist
    /// before this is called, as the test below arranges.
    /// </summary>
    private static PersonModel Model(string pants)
    {
        var model = new GameObject("Model").AddComponent<PersonModel>();
        model._pants = pants;
        return model;
    }

    private static DressCodeRepo.DressCode Pants(string value, bool only, bool banned) =>
        new() { part = DressCodeRepo.DressPart.pants, partString = value, only = only, banned = banned };

    [Theory]
    [InlineData(true, false, "Trousers", false)]
    [InlineData(true, false, "Shorts", true)]
    [InlineData(true, false, "trousers", true)]
    [InlineData(false, true, "Shorts", true)]
    [InlineData(false, true, "Trousers", false)]
    [InlineData(false, false, "Shorts", false)]
    [InlineData(false, false, "Trousers", false)]
    public void OnlyBannedAndNeitherRules(bool only, bool banned, string worn, bool breaks)
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        // An "only" rule is broken by anything but its value, compared with case, so "trousers"
        // breaks a rule for "Trousers". A banned rule is broken by its value alone, and with both
        // flags off nothing breaks it.
        var rule = only ? Pants("Trousers", true, false) : Pants(banned ? "Shorts" : "Shorts", false, banned);
        Assert.Equal(breaks, ImpostorScript.Breaks(Model(worn), rule));
    }

    [Theory]
    [InlineData(DressCodeRepo.DressPart.glasses, 1.69f, -0.36f, 3f)]
    [InlineData(DressCodeRepo.DressPart.pants, 1.71f, -0.85f, 12f)]
    [InlineData(DressCodeRepo.DressPart.sleeves, 1.65f, -0.44f, 5f)]
    [InlineData(DressCodeRepo.DressPart.hat, 1.69f, -0.36f, 3f)]
    [InlineData(DressCodeRepo.DressPart.foot_wear, 1.87f, -0.78f, 18f)]
    public void EachPartHasItsCloseUp(DressCodeRepo.DressPart part, float y, float z, float pitch)
    {
        Assert.True(ImpostorScript.ZoomPose(part, out var position, out var p));
        Assert.Equal(new Vector3(0f, y, z), position);
        Assert.Equal(pitch, p);
        // A value with no close-up must give false instead of a default pose.
        Assert.False(ImpostorScript.ZoomPose((DressCodeRepo.DressPart)5, out _, out _));
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(6, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    [InlineData(7, 5)]
    [InlineData(7, 6)]
    public void TheDrawCatchesTwoToHalfTheLine(int count, int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed: seed);
        var f = DressCodeFixture.Tuned(host, g => g.personCount = count);
        Assert.Equal(count, f.Game.People.Count);
        // Integer division makes the upper bound 3 for both six and seven people.
        Assert.InRange(f.Game.Violators, 2, count / 2);
        // Judges each person again with Breaks, so the stored indexes must be complete and in
        // ascending order.
        var expected = Enumerable.Range(0, count).Where(i => ImpostorScript.Breaks(f.Game.People[i].PersonData, f.Game.Rule));
        Assert.Equal(expected, f.Game.WrongIndexes);
        Assert.Equal(f.Game.Rule.banned, f.Game.RuleSlash.GameObject.ActiveSelf);
        Assert.Contains(f.Game.Rule.displayString, f.Game.RuleText.Value);
    }

    [Fact]
    public void ALineUpNoRuleFitsIsReplaced()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 1);
        var sneakers = PersonTemplates.ForRecipe(new Engine.Characters.CharacterRecipe { Footwear = Engine.Characters.FootwearStyle.Sneakers });
        var shoes = PersonTemplates.ForRecipe(new Engine.Characters.CharacterRecipe { Footwear = Engine.Characters.FootwearStyle.Shoes });
        int shuffles = 0;
        var f = DressCodeFixture.Tuned(host, g =>
        {
            // With only footwear rules left, the alternating sneakers and shoes alone decide
            // whether a line-up can be used.
            g.dressCodeRepo.dressCode = g.dressCodeRepo.dressCode.Where(r => r.part == DressCodeRepo.DressPart.foot_wear).ToArray();
            g.personManager._personPrefabs = new[] { sneakers, shoes };
            // First line-up: sneakers, shoes, sneakers ... (4 of 7 wear them); the next starts with shoes (3 of 7).
            g.personManager.RandomRange = (min, max) => shuffles++ == 0 ? max - 1 : min;
        });
        Assert.Equal(7, f.Game.People.Count);
        Assert.Equal(3, f.Game.Violators);
        // The second line-up has sneakers at the odd places, and its 3 violators just meet the
        // limit of 7 / 2 = 3, which the 4 of the first line-up exceed.
        Assert.Equal(new[] { 1, 3, 5 }, f.Game.WrongIndexes);
    }
}
