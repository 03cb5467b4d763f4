using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.Shredder;
using Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.Desk.Shredder;

/// <summary>
/// The shredder scene on a headless host, started alone, with what it reports recorded and the pointer moved
/// by world heights on the drag surface in front of the shredder.
/// </summary>
internal sealed class ShredderFixture : ProbedFixture
{
    public readonly HeadlessHost Host;
    public readonly ShredderGameplayScript Game;

    private ShredderFixture(HeadlessHost host, Action<ShredderGameplayScript> tune)
    {
        Host = host;
        SceneRegistry.Register(new ShredderScene());
        Assert.True(host.LoadScene(ShredderScene.SceneName));
        Game = GameObject.FindObjectOfType<ShredderGameplayScript>();
        tune?.Invoke(Game);
        Probe = new MinigameProbe(Game);
    }

    /// <summary>Loads the scene and lets its first frame start the game with the stand-alone services.</summary>
    public static ShredderFixture StandAlone(HeadlessHost host, bool tutorialSeen = false, Action<ShredderGameplayScript> tune = null)
    {
        Prefs.SetInt(ShredderGameplayScript.TutorialKey, tutorialSeen ? 1 : 0);
        var f = new ShredderFixture(host, tune);
        host.Step();
        Assert.NotEmpty(f.Game.papers);
        return f;
    }

    public static Vector3 OnSurface(float height, float x = 0f) => new(x, height, ShredderScene.DragSurfaceZ);

    public Vector2 Screen(Vector3 world) => Host.WorldToScreen(world);

    public IEnumerable<ShredderPaperScript> PapersLeft => Game.papers.Where(p => p.GameObject.ActiveSelf);

    public int StripCount => GameObject.FindObjectsOfType<ShreddedParticleScript>().Count();

    /// <summary>Presses on the paper's sheet and returns the paper that came up.</summary>
    public ShredderPaperScript PickUp(ShredderPaperScript paper)
    {
        Host.Press(Screen(paper.childTransform.Position));
        Host.Step();
        Assert.NotNull(Game.pickedObj);
        return Game.pickedPaperScript;
    }

    /// <summary>Carries the paper held to the given height on the drag surface and lets go there.</summary>
    public void CarryTo(float height)
    {
        Host.StepSeconds(0.25f);
        Host.MovePointer(Screen(OnSurface(height)));
        Host.Step();
        Host.Release();
        Host.Step();
    }

    /// <summary>Picks a paper, drops it into the slot and waits for it to sit there.</summary>
    public ShredderPaperScript Slot(ShredderPaperScript paper = null)
    {
        var picked = PickUp(paper ?? PapersLeft.First());
        CarryTo(1.6f);
        Host.StepUntil(() => Game.paperInPosition, 120, "the paper to sit in the slot");
        return picked;
    }

    /// <summary>Presses on the drag surface at <paramref name="from"/> and moves down to each height in turn, one frame each.</summary>
    public void DragThrough(float from, params float[] heights)
    {
        Host.Press(Screen(OnSurface(from)));
        Host.Step();
        foreach (float h in heights)
        {
            Host.MovePointer(Screen(OnSurface(h)));
            Host.Step();
        }
    }

    /// <summary>Drags the paper in the slot all the way down, in small steps, and lets go.</summary>
    public void ShredAll()
    {
        var heights = Enumerable.Range(1, 60).Select(i => 1.7f - i * 0.015f).ToArray();
        DragThrough(1.7f, heights);
        Host.Release();
        Host.Step();
    }
}
