/*
 * Loads the gallery scene in a headless host, runs it for a second and a half and then checks that
 * the whole cast is present, animated and playing emotions, with no warning or error logged.
 */
using Engine;
using Engine.Characters;
using Engine.Hosting;
using Shell.People;
using Xunit;

namespace Game.Tests.Shell.People;

public class CharacterGallerySceneTests
{
    [Fact]
    public void TheGalleryStandsEveryLookEachBusyWithItsOwnMotion()
    {
        using var host = HeadlessHost.CreateTemporary();
        SceneRegistry.Register(new CharacterGalleryScene());
        Assert.True(host.LoadScene(CharacterGalleryScene.SceneName));
        host.StepSeconds(1.5f);
        var people = GameObject.FindObjectsOfType<CharacterCustomization>();
        // The expected number follows both lists, so a colleague added to either must also appear
        // in the scene.
        Assert.Equal(CharacterLibrary.MaleColleagues.Count + CharacterLibrary.FemaleColleagues.Count + 2, people.Length);
        var states = people.Select(p => p.Animators[^1].GetCurrentStateInfo().Name).ToList();
        Assert.True(states.Distinct().Count() >= 15, string.Join(", ", states));
        Assert.All(people, p => Assert.True(p.IsPlayingEmotion));
        Assert.NotNull(Camera.Main);
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Warning || e.Level == LogLevel.Error);
    }
}

