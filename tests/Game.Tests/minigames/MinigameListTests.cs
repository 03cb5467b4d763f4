/*
 * Checks the entries of MinigameList.All against the game sheet, the scenes and the popup, and the
 * smoke runs against the command-line parser. The theories receive a stage name from Stages, turn
 * it back into its descriptor through Declared and work on a temporary headless host of their own,
 * so no scene carries over between cases. The two facts compare whole lists and need no host.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Hud;
using Game.Tests.Shell.Minigame;
using Minigames;
using OfficeDays;
using Shell.Minigame;
using Shell.Popups;
using Shell.Repositories;
using Xunit;

namespace Game.Tests.Minigames;

/// <summary>Every declared minigame holds to what the shell, the App and the smoke test take for granted.</summary>
public class MinigameListTests
{
    /// <summary>
    /// Hands out names instead of descriptors: a string can be serialised by xUnit, so a failing
    /// case is listed under its stage.
    /// </summary>
    public static TheoryData<string> Stages()
    {
        var data = new TheoryData<string>();
        foreach (var minigame in MinigameList.All) data.Add(minigame.Stage);
        return data;
    }

    /// <summary>
    /// Single throws on a missing stage and on one declared twice, so a duplicate also breaks the
    /// theories that use it.
    /// </summary>
    private static MinigameDescriptor Declared(string stage) => MinigameList.All.Single(m => m.Stage == stage);

    [Theory]
    [MemberData(nameof(Stages))]
    public void ItIsARowOfTheGameSheetUnderTheSameSceneAndDisplayName(string stage)
    {
        using var host = HeadlessHost.CreateTemporary();
        var minigame = Declared(stage);
        // The cast gives null for an absent row and for one of another type; the assertion below
        // catches both.
        var row = new GameStaticDataManager().GetStorage<GameStaticStorage>().GetByName(stage) as GameStaticData;

        Assert.NotNull(row);
        Assert.Equal((row.SceneName, row.DisplayName), (minigame.SceneName, minigame.DisplayName));
        Assert.Contains(minigame.SceneName, SceneCatalogue.Names);
        Assert.NotNull(GameRepos.Game.GetByName(stage));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void ItsSceneStartsAloneAndReportsThroughTheContract(string stage)
    {
        using var host = HeadlessHost.CreateTemporary();
        var minigame = Declared(stage);
        SceneRegistry.Register(minigame.SceneName, minigame.Scene);
        Assert.True(host.LoadScene(minigame.SceneName));
        // Assert.Single demands exactly one BaseGame in the scene. The probe is attached before
        // the stepping, so that it is there for what the game reports during those seconds.
        var probe = new MinigameProbe(Assert.Single(GameObject.FindObjectsOfType<BaseGame>()));

        // Long enough for the slowest start (the inbox's intro) to show its instruction.
        host.StepSeconds(6f);

        Assert.NotEmpty(probe.Instructions);
        // Exactly one report at zero is expected: a second one fails even if it is zero too, since
        // nobody has played yet.
        if (minigame.ReportsProgress) Assert.Equal(0f, Assert.Single(probe.Progress).Pct);
        else Assert.Empty(probe.Progress);
        Assert.Empty(probe.Completions);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheNewTaskPopupShowsItsPicture(string stage)
    {
        using var host = HeadlessHost.CreateTemporary();
        var popup = HudFixture.Build().NewTaskPopup;
        popup.AnimateShow(new NewTaskPopup.Data(stage, Declared(stage).DisplayName));
        host.Step();
        Assert.NotNull(popup.ShownModel);
        Assert.True(popup.ShownModel.ActiveSelf);
    }

    [Fact]
    public void StagesAndScenesAreNamedOnce()
    {
        Assert.Equal(MinigameList.All.Count, MinigameList.All.Select(m => m.Stage).Distinct().Count());
        Assert.Equal(SceneCatalogue.Names.Count, SceneCatalogue.Names.Distinct().Count());
    }

    [Fact]
    public void EverySmokeRunIsACommandLineTheAppAccepts()
    {
        var lines = SceneCatalogue.SmokeRunLines().ToList();
        // With two minigames of three runs each and four shell runs, ten lines must come out; a
        // dropped or an extra one fails here.
        Assert.Equal(MinigameList.All.Sum(m => m.SmokeRuns.Count) + SceneCatalogue.ShellSmokeRuns.Count, lines.Count);
        foreach (var line in lines)
        {
            var words = line.Split(' ');
            // The first word is not an option, so the parser gets the rest.
            var parsed = CommandLine.Parse(words.Skip(1).ToArray());
            Assert.True(parsed.Ok, $"{line}: {parsed.Error}");
            Assert.Contains(parsed.Options.Scene, SceneCatalogue.Names);
            // A minigame's runs are the screens behind a press; the shell's may be a timetable or a prepared save.
            if (!SceneCatalogue.ShellSmokeRuns.Contains(line)) Assert.NotEmpty(parsed.Options.Taps);
            // In a run of 100 frames a tap at frame 100 passes and one at 120 fails, as the run
            // would end before it.
            Assert.True(parsed.Options.Taps.All(t => t.Frame <= parsed.Options.Frames), line);
        }
    }
}
