using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Shell.Minigame;
using Shell.UIKit;
using SortCV;
using Xunit;

namespace Game.Tests.Minigames.Desk.SortCV;

/// <summary>
/// The CV desk on a headless host, started alone or as the shell would with a chosen setting, with what it
/// reports recorded and CVs carried by the pointer to points on the desk.
/// </summary>
internal sealed class SortCVFixture : ProbedFixture, IDisposable
{
    public readonly HeadlessHost Host;
    public readonly SortCVGameplayManager Game;
    public readonly DragDocumentManager Drag;
    private readonly bool _probed;

    private SortCVFixture(HeadlessHost host, bool underShell)
    {
        Host = host;
        _probed = underShell;
        if (underShell) GameManagerLocator.Probe = () => true;
        SceneRegistry.Register(new SortCVScene());
        Assert.True(host.LoadScene(SortCVScene.SceneName));
        Game = GameObject.FindObjectOfType<SortCVGameplayManager>();
        Drag = GameObject.FindObjectOfType<DragDocumentManager>();
        Probe = new MinigameProbe(Game);
    }

    /// <summary>Loads the scene and lets its first frame start the game with the stand-alone services.</summary>
    public static SortCVFixture StandAlone(HeadlessHost host)
    {
        var f = new SortCVFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Starts the game the way the shell does, with the given setting record.</summary>
    public static SortCVFixture UnderShell(HeadlessHost host, object setting)
    {
        var f = new SortCVFixture(host, underShell: true);
        MinigameSceneLoader.Start(f.Game, setting);
        host.Step();
        return f;
    }

    public static SortCVFixture UnderShell(HeadlessHost host, int tasks) =>
        UnderShell(host, new SortCVGameplayManager.Setting(new RandomRangeInt(tasks, tasks)));

    public void Dispose()
    {
        if (_probed) GameManagerLocator.Probe = null;
    }

    public Vector2 Screen(Vector3 world) => Host.WorldToScreen(world);

    /// <summary>A point of the carrying height above the desk, where a released CV ends up.</summary>
    public static Vector3 Over(float x, float z) => new(x, SortCVScene.DragHeight, z);

    public static readonly Vector3 LeftStack = Over(-SortCVScene.StackX, 0.2f);
    public static readonly Vector3 RightStack = Over(SortCVScene.StackX, 0.2f);

    /// <summary>The first tap, on an empty stretch of desk, that lets the sorting begin.</summary>
    public void Begin()
    {
        Host.Tap(Screen(new Vector3(0.3f, SortCVScene.DeskHeight, -0.45f)));
        Host.Step();
        Assert.True(Game.IsGameStarted);
    }

    /// <summary>The scattered CV lying on top: the one a press on its place picks.</summary>
    public Document TopScattered => Game.ScatteredDocuments.OrderByDescending(d => d.Transform.Position.Y).First();

    /// <summary>Presses on the CV, waits for the lift, carries it to the point and lets go there.</summary>
    public void Carry(Document document, Vector3 to)
    {
        Host.Press(Screen(document.Transform.Position));
        Host.Step();
        Assert.Same(document, Drag.DragDocument);
        Host.StepUntil(() => Drag.CurrentState == DragDocumentManager.State.Dragging, 60, "the CV to be lifted");
        Host.MovePointer(Screen(to));
        Host.Step();
        Host.Release();
        Host.Step();
        Assert.Equal(DragDocumentManager.State.FindDocument, Drag.CurrentState);
    }

    /// <summary>The stack of the CV's own job, or the other one.</summary>
    public Vector3 StackFor(Document document, bool own)
    {
        bool left = document.CurrentData.JobType == Game.LeftJobType;
        return left == own ? LeftStack : RightStack;
    }

    /// <summary>Waits for every tween of the game to land (the stack flights and the return flights).</summary>
    public void Settle() => Host.StepSeconds(0.6f);
}
