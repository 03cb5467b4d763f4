using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using SalaryNego;
using Shell.UIKit;
using Shell.Widgets;
using Xunit;

namespace Game.Tests.Minigames.People.SalaryNego;

/// <summary>
/// The salary negotiation on a headless host with everything it reports recorded, pointer helpers that press the
/// first tap and the three buttons, and a way to fix the asks and the counter-offer draw.
/// </summary>
internal sealed class SalaryNegoFixture : ProbedFixture<SalaryNegoGameplayManager>
{
    /// <summary>A point of the room where no button lies (the wall beside the window).</summary>
    public static readonly Vector2 EmptyRoom = new(60f, 420f);

    private SalaryNegoFixture(HeadlessHost host, bool underShell) : base(host, new SalaryNegoScene(), underShell) { }

    public static SalaryNegoFixture StandAlone(HeadlessHost host)
    {
        var f = new SalaryNegoFixture(host, underShell: false);
        host.Step();
        return f;
    }

    public static SalaryNegoFixture UnderShell(HeadlessHost host, SalaryNegoGameplayManager.Setting setting)
    {
        var f = new SalaryNegoFixture(host, underShell: true);
        host.Step();
        MinigameSceneLoader.StartAsShell(host, f.Game, setting);
        return f;
    }

    /// <summary>The defaults with <paramref name="candidates"/> candidates.</summary>
    public static SalaryNegoGameplayManager.Setting Candidates(int candidates, List<float> approve = null, List<float> offers = null) => new(
        approve ?? new List<float> { 0.1f, 0.6f, 1.0f }, new RandomRangeInt(candidates, candidates), new RandomRangeInt(2000, 2000),
        offers ?? new List<float> { 0.6f, 0.8f, 0.9f }, new RandomRangeInt(1800, 10000));

    public SalaryNegoSelectionView View => Game.SelectionView;

    /// <summary>Sets the ask of dialog <paramref name="dialog"/> of candidate <paramref name="candidate"/>.</summary>
    public void Ask(int candidate, int dialog, int amount) => Game.PlayRepos[candidate].Scenario.GetDialog(dialog).SetAskAmount(amount);

    /// <summary>Every counter-offer draw from now on gives <paramref name="u"/>.</summary>
    public void Draw(float u) => Game.AcceptDraw = () => u;

    public void WaitSeated() =>
        Host.StepUntil(() => Game.Status == SalaryNegoGameplayManager.StartStatus.CanStart, 1200, "the first candidate to sit down");

    /// <summary>The first tap, then the wait for the buttons.</summary>
    public void Begin()
    {
        WaitSeated();
        Host.Tap(EmptyRoom);
        Assert.Equal(SalaryNegoGameplayManager.StartStatus.Started, Game.Status);
        WaitButtons();
    }

    public bool ButtonsUp => View.ApproveButton.Transform.Parent.LocalScale.X > 0.999f && View.ApproveButton.IsButtonEnabled;

    public void WaitButtons() => Host.StepUntil(() => ButtonsUp, 1200, "the buttons");

    public void Tap(ButtonView button)
    {
        Host.TapUI(button.GameObject.RectTransform);
        Host.Step();
    }

    public void Deal() => Tap(View.ApproveButton);
    public void Reject() => Tap(View.RejectButton);
    public void Offer() => Tap(View.OfferButton);

    /// <summary>Waits until the next candidate's buttons are up, or the stage has reported.</summary>
    public void WaitNext() => Host.StepUntil(() => Completions.Count > 0 || ButtonsUp, 3000, "the next dialog or the end");

    public void WaitComplete() => Host.StepUntil(() => Completions.Count > 0, 3000, "the completion report");

    public string LastFloat => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
}
