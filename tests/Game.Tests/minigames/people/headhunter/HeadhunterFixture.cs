using System;
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.People.Headhunter;

/// <summary>The headhunter scene on a headless host with what it reports recorded, and pointer helpers for the phone.</summary>
internal sealed class HeadhunterFixture : ProbedFixture<HeadhunterScript>
{
    /// <summary>A point of the office above the phone and beside the balloon, where nothing takes a press.</summary>
    public static readonly Vector2 EmptyOffice = new(60f, 120f);

    private HeadhunterFixture(HeadlessHost host, bool underShell) : base(host, new HeadhunterScene(), underShell) { }

    /// <summary>Alone on a fresh save, as the window runs it: the first-time game with its hints.</summary>
    public static HeadhunterFixture StandAlone(HeadlessHost host)
    {
        var f = new HeadhunterFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started by hand after <paramref name="before"/> has changed the scene's tuning.</summary>
    public static HeadhunterFixture Tuned(HeadlessHost host, Action<HeadhunterScript> before)
    {
        var f = new HeadhunterFixture(host, underShell: true);
        host.Step();
        before?.Invoke(f.Game);
        MinigameSceneLoader.Start(f.Game, null);
        host.Step();
        return f;
    }

    /// <summary>The first press; the manager speaks.</summary>
    public void Begin()
    {
        Host.Tap(EmptyOffice);
        Assert.True(Game.IsGameStarted);
    }

    /// <summary>The first press, then until the splash has gone and the cards take decisions.</summary>
    public void BeginAndWaitCards()
    {
        Begin();
        Host.StepUntil(() => Game.IsCandidatesDisplayed, 600, "the candidates list");
    }

    /// <summary>Scrolls the list so the card's buttons are in the window, by setting the list's position as a finished swipe would.</summary>
    public void Reveal(HeadhunterCandidateScript card)
    {
        var content = Game.candidateParent;
        var viewport = content.Parent as RectTransform;
        content.Canvas.Prepare();
        Span<Vector3> corners = stackalloc Vector3[4];
        card.itemRect.GetWorldCorners(corners);
        float cardTop = viewport.InverseTransformPoint(corners[1]).Y;
        float y = content.AnchoredPosition.Y + (viewport.Rect.YMax - 20f) - cardTop;
        float max = MathF.Max(0f, content.Rect.Height - viewport.Rect.Height);
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(y, 0f, max));
        Host.Step();
    }

    public void Scout(HeadhunterCandidateScript card)
    {
        Reveal(card);
        Host.TapUI(card.ScoutButton);
    }

    public void Skip(HeadhunterCandidateScript card)
    {
        Reveal(card);
        Host.TapUI(card.SkipButton);
    }

    /// <summary>Skips the card and waits until it has folded away and the cards under it have moved up.</summary>
    public void SkipAndFold(HeadhunterCandidateScript card)
    {
        Skip(card);
        Host.StepSeconds(HeadhunterCandidateScript.FoldDuration + 0.05f);
    }

    /// <summary>Scouts the card when it fits, skips it when not.</summary>
    public void DecideRight(HeadhunterCandidateScript card)
    {
        if (card.CanScout) Scout(card);
        else SkipAndFold(card);
    }

    public void PressDone() => Host.TapUI(Game.DoneButton);

    /// <summary>Whether the manager's animator is in, or fading into, <paramref name="state"/>.</summary>
    public bool ManagerPlays(string state)
    {
        var animator = Game.Manager.GetAnimator();
        return animator.GetCurrentStateInfo().IsName(state) || animator.GetNextStateInfo().IsName(state);
    }

    /// <summary>The word the praise layer floated last.</summary>
    public Text Float => Engine.GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text;
}
