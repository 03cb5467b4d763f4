using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.People.DressCode;

/// <summary>The dress code scene on a headless host with what it reports recorded, and pointer helpers for the line.</summary>
internal sealed class DressCodeFixture : ProbedFixture<ImpostorScript>
{
    /// <summary>A point of the floor in front of the line, below every employee and clear of the buttons.</summary>
    public static readonly Vector2 EmptyFloor = new(270f, 940f);

    private DressCodeFixture(HeadlessHost host, bool underShell) : base(host, new DressCodeScene(), underShell) { }

    public static DressCodeFixture StandAlone(HeadlessHost host)
    {
        var f = new DressCodeFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started by hand after <paramref name="before"/> has changed the scene's tuning.</summary>
    public static DressCodeFixture Tuned(HeadlessHost host, System.Action<ImpostorScript> before)
    {
        var f = new DressCodeFixture(host, underShell: true);
        host.Step();
        before(f.Game);
        MinigameSceneLoader.Start(f.Game, null);
        return f;
    }

    /// <summary>The first press, then the line forms and choosing opens.</summary>
    public void BeginPlay()
    {
        Host.Tap(EmptyFloor);
        Assert.True(Game.IsGameStarted);
        Host.StepUntil(() => Game.ChooseMode, 600, "the line to form");
        Host.StepSeconds(0.5f);
    }

    public Vector2 ScreenOf(int index) => Host.WorldToScreen(Game.People[index].Transform.Position + new Vector3(0f, 0.45f, 0f));

    /// <summary>
    /// Drags the line until employee <paramref name="index"/> stands before the camera: each drag holds still before it
    /// lets go, so the line does not coast on, and the line is left to settle before the next.
    /// </summary>
    public void ScrollTo(int index)
    {
        float target = -ImpostorScript.ScrollStep * index;
        for (int guard = 0; guard < 10 && System.MathF.Abs(Game.ScrollX - target) > 0.5f; guard++)
        {
            float px = System.Math.Clamp((target - Game.ScrollX) / ImpostorScript.DragToScroll, -200f, 200f);
            var from = new Vector2(270f - px / 2f, 940f);
            var to = new Vector2(270f + px / 2f, 940f);
            Host.Press(from);
            Host.Step();
            for (int i = 1; i <= 10; i++) { Host.MovePointer(Vector2.Lerp(from, to, i / 10f)); Host.Step(); }
            Host.StepSeconds(0.5f);
            Host.Release();
            Host.StepSeconds(0.3f);
        }
    }

    /// <summary>Scrolls to the employee, taps them and waits until they stand forward with the buttons up.</summary>
    public void CallForward(int index)
    {
        ScrollTo(index);
        Host.Tap(ScreenOf(index));
        Assert.Equal(index, Game.CurrentPerson);
        Host.StepSeconds(ImpostorScript.ForwardDuration + 0.1f);
    }

    public void Kick()
    {
        Host.TapUI(Game.KickButton);
        Host.Step();
    }

    /// <summary>Calls an employee forward, kicks them and waits for the stage to resume or end.</summary>
    public void KickOut(int index)
    {
        CallForward(index);
        Kick();
        Host.StepUntil(() => !Game.People[index].GameObject.ActiveSelf || Completions.Count > 0, 900, "the kick to finish");
        Host.StepSeconds(0.4f);
    }

    public int[] Innocents => Enumerable.Range(0, Game.People.Count).Except(Game.WrongIndexes).ToArray();
}
