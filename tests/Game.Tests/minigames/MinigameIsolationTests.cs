using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Xunit;

namespace Game.Tests.Minigames;

/// <summary>
/// A minigame is one folder that can be dropped or changed alone: it builds on the shell, the engine and the shared
/// files at the root of its group, never on another minigame's types nor on the meta game's.
/// </summary>
public class MinigameIsolationTests
{
    private static readonly Regex MinigameFolder = new(@"^src/Game/minigames/(desk|people)/[^/]+/");
    private const string MetaFolder = "src/Game/meta/";

    private static readonly Lazy<GameTypeFiles> Files = new(() => new GameTypeFiles(typeof(Talsen.GameResources).Assembly));

    /// <summary>The minigame folder or "src/Game/meta/" a type is written in; null for the shared rest.</summary>
    private static string OwnerOf(IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            var minigame = MinigameFolder.Match(file);
            if (minigame.Success) return minigame.Value;
            if (file.StartsWith(MetaFolder, StringComparison.Ordinal)) return MetaFolder;
        }
        return null;
    }

    private static IEnumerable<string> Violations(GameTypeFiles map)
    {
        foreach (var type in map.Assembly.GetTypes())
        {
            var files = map.FilesOf(type);
            var owner = OwnerOf(files);
            if (owner == null || owner == MetaFolder) continue;
            foreach (var used in TypeReferences.Of(type))
            {
                if (used.Assembly != map.Assembly) continue;
                var usedOwner = OwnerOf(map.FilesOf(used));
                if (usedOwner == null || usedOwner == owner) continue;
                var usedName = GameTypeFiles.Outermost(used).Name.Split('`')[0];
                // The files of the type that spell the name out; a use the compiler made up points at all of them.
                var naming = files.Where(f => map.ReadSource(f).Contains(usedName, StringComparison.Ordinal)).ToList();
                foreach (var file in naming.Count > 0 ? naming : files)
                    yield return $"{file}: {GameTypeFiles.Outermost(type).FullName} uses {used.FullName} of {usedOwner}";
            }
        }
    }

    [Fact]
    public void EveryMinigameTypeIsFoundInItsFolder()
    {
        // Without this the check below would pass by finding nothing.
        var map = Files.Value;
        var owners = map.Types.Select(t => OwnerOf(map.FilesOf(t))).Where(o => o != null).Distinct().ToList();
        Assert.Contains("src/Game/minigames/desk/stamp/", owners);
        Assert.Contains("src/Game/minigames/people/dresscode/", owners);
        Assert.Contains(MetaFolder, owners);
        Assert.Contains(typeof(global::Minigames.Desk.Stamp.StampMinigame), map.Types);
        Assert.Equal(new[] { "src/Game/meta/office/OutfitCirclePictures.cs" }, map.FilesOf(typeof(Home.OutfitCirclePictures)));
    }

    [Fact]
    public void NoMinigameNamesAnotherMinigamesOrTheMetaGamesTypes()
    {
        var violations = Violations(Files.Value).Distinct().OrderBy(v => v, StringComparer.Ordinal).ToList();
        Assert.True(violations.Count == 0, "Minigames reaching outside their folder:\n" + string.Join("\n", violations));
    }
}
