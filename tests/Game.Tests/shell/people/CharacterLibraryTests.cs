/*
 * Checks the character library from two sides: that its recipes build into complete, animated
 * characters, and that the recipes and outfit keys themselves are varied and map to the right
 * body. Recipes lists the looks as a set name with an index, and Pick turns such a pair back into
 * a recipe. CharacterBudgetTests uses the same list, so a look added there is covered by both
 * classes.
 */
using Engine.Characters;
using Engine.Hosting;
using Shell.People;
using Xunit;

namespace Game.Tests.Shell.People;

public class CharacterLibraryTests
{
    /// <summary>
    /// Colleagues are listed by position, so the data grows with the lists. Directors carry their
    /// outfit key as the set name and -1 as index, which is never used for indexing because Pick
    /// sends such names to its last arm.
    /// </summary>
    public static TheoryData<string, int> Recipes()
    {
        var data = new TheoryData<string, int>();
        for (int i = 0; i < CharacterLibrary.MaleColleagues.Count; i++) data.Add("male", i);
        for (int i = 0; i < CharacterLibrary.FemaleColleagues.Count; i++) data.Add("female", i);
        foreach (var key in new[] { CharacterLibrary.HrdMaleDefaultKey, CharacterLibrary.HrdMaleVipKey, CharacterLibrary.HrdFemaleDefaultKey, CharacterLibrary.HrdFemaleVipKey })
            data.Add(key, -1);
        return data;
    }

    private static CharacterRecipe Pick(string set, int index) => set switch
    {
        "male" => CharacterLibrary.MaleColleagues[index],
        "female" => CharacterLibrary.FemaleColleagues[index],
        _ => CharacterLibrary.HrDirectorForOutfit(set),
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void EveryLibraryLookBuildsWithTheWholeRigAndEveryParameter(string set, int index)
    {
        using var host = HeadlessHost.CreateTemporary();
        var recipe = Pick(set, index);
        var custom = CharacterBuilder.Build(recipe).GetComponent<CharacterCustomization>();
        custom.AutoBlink = false;
        var animator = custom.Animators[^1];
        foreach (var path in CharacterBones.Paths) Assert.NotNull(custom.GetBone(path));
        foreach (var bone in CharacterBones.All) Assert.NotNull(custom.GetBone(bone));
        Assert.Equal("Head", custom.GetBone(CharacterBones.HeadPath).GameObject.Name);
        foreach (var p in CharacterAnimParams.Bools.Concat(CharacterAnimParams.Triggers))
            Assert.True(animator.HasParameter(p), $"missing parameter {p}");
        Assert.Same(recipe, custom.Recipe);
        // No parameter has been set by now, so a few steps must leave the animator in its idle
        // state.
        host.Step(3);
        Assert.Equal(CharacterAnimations.Idle, animator.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void LibraryLooksDifferFromEachOtherWithinEachBody()
    {
        foreach (var set in new[] { CharacterLibrary.MaleColleagues, CharacterLibrary.FemaleColleagues })
        {
            Assert.True(set.Count >= 8);
            // Tuples compare by value, so two recipes count as the same look when all ten fields
            // agree. Looks that differ only in something left out here, such as Name, would fail
            // the next check.
            var looks = set.Select(r => (r.Hair, r.Glasses, r.Pants, r.Sleeves, r.Hat, r.Footwear, r.TopColor, r.SkinColor, r.Height, r.Width)).ToList();
            Assert.Equal(looks.Count, looks.Distinct().Count());
            Assert.True(set.Select(r => r.Hair).Distinct().Count() >= 5);
            Assert.True(set.Select(r => (r.Height, r.Width)).Distinct().Count() >= 4);
        }
        Assert.All(CharacterLibrary.MaleColleagues, r => Assert.Equal(CharacterBodyType.Male, r.Body));
        Assert.All(CharacterLibrary.FemaleColleagues, r => Assert.Equal(CharacterBodyType.Female, r.Body));
    }

    [Theory]
    [InlineData("hrd_male_vip", CharacterBodyType.Male, true)]
    [InlineData("hrd_female_vip", CharacterBodyType.Female, true)]
    [InlineData("hrd_male_default", CharacterBodyType.Male, false)]
    [InlineData("hrd_female_default", CharacterBodyType.Female, false)]
    public void OutfitKeysPickTheDirectorsBodyAndSuit(string key, CharacterBodyType body, bool vip)
    {
        var r = CharacterLibrary.HrDirectorForOutfit(key);
        Assert.Equal(body, r.Body);
        Assert.Equal(CharacterLibrary.HrDirector(body, vip), r);
        // The opposite suit must give a different recipe; without this the test would pass even if
        // the vip flag had no effect.
        Assert.NotEqual(CharacterLibrary.HrDirector(body, !vip), r);
    }

    [Theory]
    [InlineData("hrd_male_police", CharacterBodyType.Male)]
    [InlineData("hrd_female_worker", CharacterBodyType.Female)]
    [InlineData("hrd_male_chef", CharacterBodyType.Male)]
    [InlineData("hrd_female_doctor", CharacterBodyType.Female)]
    public void ThemedOutfitsDressTheDirectorDifferently(string key, CharacterBodyType body)
    {
        var r = CharacterLibrary.HrDirectorForOutfit(key);
        Assert.Equal(body, r.Body);
        // Compared with both plain suits, so a themed key that fell back to either one would fail.
        Assert.NotEqual(CharacterLibrary.HrDirector(body, false), r);
        Assert.NotEqual(CharacterLibrary.HrDirector(body, true), r);
        Assert.Equal(CharacterLibrary.HrDirector(body, false).Hair, r.Hair); // the same person in other clothes
    }

    /// <summary>
    /// A null, empty or unknown key gives null instead of throwing, so a caller has to be ready for
    /// no recipe.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("office_plant")]
    public void KeysOfNoBodyHaveNoDirector(string key) => Assert.Null(CharacterLibrary.HrDirectorForOutfit(key));
}
