using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Detective;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.People.Detective;

/// <summary>
/// The detective scene on a headless host with everything it reports recorded, and pointer helpers that start the
/// stage, wait for the tablet and press Truth, Lie and the tabs.
/// </summary>
internal sealed class DetectiveFixture : ProbedFixture<DetectiveGameplayManager>
{
    private DetectiveFixture(HeadlessHost host, bool underShell) : base(host, new DetectiveScene(), underShell) { }

    public static DetectiveFixture StandAlone(HeadlessHost host)
    {
        var f = new DetectiveFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the host would start it, with its own candidates when <paramref name="repos"/> is given.</summary>
    public static DetectiveFixture UnderShell(HeadlessHost host, DetectiveRepo[] repos = null, int totalScenario = 2)
    {
        var f = new DetectiveFixture(host, underShell: true);
        host.Step();
        if (repos != null) f.Game._repos = repos;
        f.Game._totalScenario = totalScenario;
        MinigameSceneLoader.Start(f.Game, null);
        return f;
    }

    public DetectiveTablet Tablet => Game.Tablet;
    public DetectivePerson Candidate => Game.PersonManager.PeekPerson();

    /// <summary>The wall above the candidate's head: no button or page there.</summary>
    public Vector2 EmptyRoom => Host.WorldToScreen(DetectiveScene.StandPoint + new Vector3(-0.9f, 2.3f, 0.5f));

    /// <summary>The first press: the first candidate walks in and the tablet comes up.</summary>
    public void BeginPlay()
    {
        Host.Tap(EmptyRoom);
        Assert.True(Game.IsGameStarted);
        WaitForTablet();
    }

    /// <summary>Until the tablet is up and its buttons take a mark.</summary>
    public void WaitForTablet()
    {
        Host.StepUntil(() => Examining, 900, "the tablet to come up");
    }

    public bool TabletUp => Vector3.Distance(Tablet.Transform.Position, Tablet.GamePos) < 1e-4f;
    public bool TabletDown => Vector3.Distance(Tablet.Transform.Position, Tablet.HidePos) < 1e-4f;

    public Vector2 ScreenOf(Transform t) => Host.WorldToScreen(t.Position);

    public void TapTruth() => Host.Tap(ScreenOf(Tablet.TruthButton.Transform));
    public void TapLie() => Host.Tap(ScreenOf(Tablet.LieButton.Transform));
    public void TapTab(string pageName) => Host.Tap(ScreenOf(Tablet.GetTab(pageName).Transform));

    public void Mark(bool truth)
    {
        if (truth) TapTruth(); else TapLie();
    }

    /// <summary>
    /// Plays the stage to its end: at each look at a page, <paramref name="markTruth"/> picks Truth or Lie from the
    /// candidate's repo and the page in focus. Returns the marks made.
    /// </summary>
    public int PlayAll(Func<DetectiveRepo, string, bool> markTruth)
    {
        int marks = 0;
        while (true)
        {
            Host.StepUntil(() => Game.IsFinished || Examining, 1500, "the next look at a page or the end");
            if (Game.IsFinished) return marks;
            Mark(markTruth(Candidate.Repo, Tablet.FocusPageName));
            marks++;
            Assert.False(Tablet.IsMarkOpen);
        }
    }

    /// <summary>The tablet is up and its buttons are fully shown and take a mark.</summary>
    public bool Examining => TabletUp && Tablet.IsMarkOpen && Tablet.TruthButton.Transform.LocalScale.X > 0.999f;

    /// <summary>Marks the page in focus right, by its truth flag.</summary>
    public static bool Right(DetectiveRepo repo, string focus) => repo.GetData(focus).IsTruth;

    /// <summary>Marks the page in focus wrong, against its truth flag.</summary>
    public static bool Wrong(DetectiveRepo repo, string focus) => !repo.GetData(focus).IsTruth;

    public string LastFloat => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
    public Color LastFloatColor => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Color;

    public static DetectiveRepo Repo(params bool[] truths) =>
        new(null, truths.Select((t, i) => new DetectiveRepo.Data(Pages[i], new L10NString("", "page " + i), t)).ToArray());

    /// <summary>The tablet's four page kinds, in the tablet's own order: A B C D.</summary>
    public static readonly string[] Pages =
    {
        DetectiveRepoContent.PageCV, DetectiveRepoContent.PageLetter, DetectiveRepoContent.PageChirper, DetectiveRepoContent.PageTestimony,
    };
}
