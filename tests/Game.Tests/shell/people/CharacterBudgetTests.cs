/*
 * Builds each look listed by CharacterLibraryTests.Recipes under a headless host and checks that
 * its mesh parts can share one merged draw and together stay under a triangle cap. The theory
 * receives a set name and an index; the index counts only for the male and female sets, because
 * any other name goes to the director lookup as an outfit key.
 */
using Engine.Characters;
using Engine;
using Engine.Hosting;
using Shell.People;
using Xunit;

namespace Game.Tests.Shell.People;

/// <summary>Five to eight characters share a screen: each must stay a small part of the frame's budget.</summary>
public class CharacterBudgetTests
{
    private const int MaxTriangles = 3000;

    [Theory]
    [MemberData(nameof(CharacterLibraryTests.Recipes), MemberType = typeof(CharacterLibraryTests))]
    public void Every_library_look_is_one_merged_group_within_the_triangle_budget(string set, int index)
    {
        using var host = HeadlessHost.CreateTemporary();
        var recipe = set switch
        {
            "male" => CharacterLibrary.MaleColleagues[index],
            "female" => CharacterLibrary.FemaleColleagues[index],
            _ => CharacterLibrary.HrDirectorForOutfit(set),
        };
        var root = CharacterBuilder.Build(recipe);
        var group = root.GetComponent<MeshGroup>();
        Assert.NotNull(group);
        var parts = new List<MeshRenderer>();
        group.CollectRenderers(parts);
        // Inactive renderers are counted too, so a part that the group did not collect shows up as
        // a mismatch.
        Assert.Equal(root.GetComponentsInChildren<MeshRenderer>(true).Length, parts.Count);
        Assert.All(parts, r => Assert.True(MeshGroup.CanShare(r, root.Layer), $"{r.Name} cannot share the merged draw"));
        int triangles = parts.Sum(r => r.Mesh.TriangleCount);
        Assert.True(triangles <= MaxTriangles, $"{recipe.Name}: {triangles} triangles");
    }
}
