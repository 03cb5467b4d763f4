using System;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.FindObject;
using Xunit;

namespace Game.Tests.DeskGames.FindObject;

/// <summary>
/// The find-the-object desk on a headless host with what the game reports recorded, and pointer helpers that pick
/// an object off the rack and drop it in the hand-over area or beside it, or press the don't-have button.
/// </summary>
internal sealed class FindObjectFixture : ProbedFixture
{
    /// <summary>A point of the person view away from the button.</summary>
    public static readonly Vector2 Open = new(270f, 500f);

    public readonly HeadlessHost Host;
    public readonly FindObjectScript Game;

    private FindObjectFixture(HeadlessHost host, bool held)
    {
        Host = host;
        Game = MinigameSceneLoader.Load<FindObjectScript>(host, new FindObjectScene(), held);
        Probe = new MinigameProbe(Game);
    }

    public static FindObjectFixture StandAlone(HeadlessHost host)
    {
        var f = new FindObjectFixture(host, held: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the shell would after <paramref name="tune"/> changed the scene.</summary>
    public static FindObjectFixture Held(HeadlessHost host, Action<FindObjectScript> tune)
    {
        var f = new FindObjectFixture(host, held: true);
        host.Step();
        tune(f.Game);
        MinigameSceneLoader.StartAsShell(host, f.Game, null);
        return f;
    }

    public FindObjectAreaScript Area => Game.areaScript;
    public string RequestText => Game.personManager.requestText.Value;
    public string Requested => Game.isInvalid ? null : Game.objectRepo.Objects[Game.request];

    public Transform Object(string name) => Game.objects.First(o => o.GameObject.Name == name);

    public string AnotherThan(string name) =>
        Game.objects.Select(o => o.GameObject.Name).First(n => n != name && !Game.objectsGiven.Contains(n));

    /// <summary>The first tap brings the first visitor; waits until the rack is open.</summary>
    public void BeginAndWaitForTheRack()
    {
        Host.Tap(Open);
        Assert.True(Game.isGameStarted);
        WaitForTheRack();
    }

    public void WaitForTheRack() => Host.StepUntil(() => Game.searchingMode, 900, "the rack to open");

    /// <summary>Picks <paramref name="name"/> and lets it go over the hand-over area, or beside it on the desk.</summary>
    public void Drop(string name, bool inArea = true)
    {
        Host.StepSeconds(0.3f); // the objects settle on the rack
        var obj = Object(name);
        Host.Press(PointOn(obj));
        Host.Step();
        Assert.Same(obj.GetComponent<FindObjectObjectScript>(), Game.pickedObject);
        Host.StepSeconds(0.5f);
        var target = inArea ? FindObjectScene.AreaCenter : new Vector3(-0.2f, FindObjectScene.DeskHeight, -0.2f);
        var to = Host.WorldToScreen(new Vector3(target.X, obj.Position.Y, target.Z));
        var from = Host.WorldToScreen(obj.Position);
        for (int i = 1; i <= 12; i++) { Host.MovePointer(Vector2.Lerp(from, to, i / 12f)); Host.Step(); }
        Host.StepSeconds(0.2f); // no swing at the release
        Host.Release();
        Host.Step();
    }

    /// <summary>A screen point whose pick ray reaches <paramref name="obj"/> first, not a neighbour lying over it.</summary>
    public Vector2 PointOn(Transform obj)
    {
        var camera = Game.mainCamera;
        var centre = Host.WorldToScreen(obj.Position);
        for (int r = 0; r <= 30; r += 3)
        for (int a = 0; a < 8; a++)
        {
            var p = centre + new Vector2(MathF.Cos(a * MathF.PI / 4f), MathF.Sin(a * MathF.PI / 4f)) * r;
            if (Physics.Raycast(camera.ScreenPointToRay(p), out var hit, 1000f, 1 << Game.touchLayer)
                && hit.Collider.AttachedRigidbody?.Transform == obj) return p;
        }
        throw new InvalidOperationException($"{obj.GameObject.Name} is hidden under the others");
    }

    /// <summary>Hands <paramref name="name"/> over and waits until the next visitor's rack is open, or the end.</summary>
    public void Give(string name)
    {
        Drop(name);
        Host.StepUntil(() => Game.isPlacingObject, 120, "the object to land in the area");
        WaitForTheNext();
    }

    public void PressDontHave()
    {
        Host.StepUntil(() => Game.cantFindBtn.Interactable, 200, "the don't-have button");
        Host.TapUI(Game.cantFindBtnRect);
    }

    public void WaitForTheNext() =>
        Host.StepUntil(() => (Game.searchingMode && !Game.isPlacingObject) || Probe.Completions.Count > 0, 1500, "the next visitor");

    /// <summary>Two let-goes beside the area bring the don't-have button; then it is pressed.</summary>
    public void AnswerDontHave()
    {
        var spare = Game.objects.Select(o => o.GameObject.Name).First(n => !Game.objectsGiven.Contains(n));
        Drop(spare, inArea: false);
        Drop(spare, inArea: false);
        PressDontHave();
        WaitForTheNext();
    }

    /// <summary>The right answer to the current request.</summary>
    public void AnswerRight()
    {
        if (Game.isInvalid) AnswerDontHave();
        else Give(Requested);
    }
}
