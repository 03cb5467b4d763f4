using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Minigames.People.Interview;
using Services.Haptics;
using Services.Localisation;
using Xunit;

namespace Game.Tests.PeopleGames.Interview;

/// <summary>
/// The interview scene on a headless host with everything it reports recorded, and pointer helpers that open the
/// laptop, ask, judge, decide, and handle a furious candidate.
/// </summary>
internal sealed class InterviewFixture
{
    /// <summary>A point of the room where no button lies (the wall behind the candidate).</summary>
    public static readonly Vector2 EmptyRoom = new(60f, 420f);

    public readonly HeadlessHost Host;
    public readonly InterviewGameplayManager Game;
    public readonly MinigameProbe Probe;

    private InterviewFixture(HeadlessHost host, bool underShell)
    {
        Host = host;
        SceneRegistry.Register(new InterviewScene());
        Assert.True(host.LoadScene(InterviewScene.SceneName));
        if (underShell) new GameObject("Shell").AddComponent<GameManager>();
        Game = GameObject.FindObjectOfType<InterviewGameplayManager>();
        Probe = new MinigameProbe(Game);
    }

    public static InterviewFixture StandAlone(HeadlessHost host)
    {
        var f = new InterviewFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the host would start it, with <paramref name="completions"/> earlier completions.</summary>
    public static InterviewFixture UnderShell(HeadlessHost host, InterviewGameplayManager.Setting setting, int completions = 0,
        float furiousChance = 30f, BaseL10NManager l10n = null)
    {
        var f = new InterviewFixture(host, underShell: true);
        host.Step();
        f.Game._furiousChance = furiousChance;
        f.Game.SetSetting(setting);
        f.Game.SetDependency(new DummyVibrateManager(), l10n ?? new DummyL10NManager(), completions);
        f.Game.StartGame();
        return f;
    }

    /// <summary>Furious switch on, one earlier completion, every rejection furious.</summary>
    public static InterviewFixture Held(HeadlessHost host) =>
        UnderShell(host, new InterviewGameplayManager.Setting(1.5f, true), completions: 1, furiousChance: 100f);

    public InterviewScreen2Ask AskView => Game.Screen.AskView;
    public InterviewScreen2Judge JudgeView => Game.Screen.JudgeView;

    /// <summary>Makes the drawn answers: entry i meets its requirement exactly when <paramref name="valid"/>[i].</summary>
    public void Draw(params bool[] valid)
    {
        for (int i = 0; i < valid.Length; i++) Game.AskDataList[i].ExpectedResult = valid[i];
    }

    public void WaitSeated() => Host.StepUntil(() => Probe.Instruction != null, 1200, "the candidate to sit down");

    /// <summary>The first press: the laptop opens and takes taps.</summary>
    public void Open()
    {
        WaitSeated();
        Host.Tap(EmptyRoom);
        Assert.True(Game.IsGameStarted);
        Assert.Equal(1, Probe.StartViewHides);
        Host.StepSeconds(0.6f);
    }

    public void Tap(global::Shell.Widgets.ButtonView button)
    {
        Host.TapUI(button.GameObject.RectTransform);
        Host.Step();
    }

    /// <summary>Asks about row <paramref name="row"/> and waits for the judge view.</summary>
    public void Ask(int row)
    {
        Tap(AskView.ReqViews[row].AskButton);
        Host.StepUntil(() => JudgeView.GameObject.ActiveSelf && JudgeView.ApproveButton.Transform.LocalScale.X > 0.99f, 600, "the judge view");
    }

    /// <summary>Approves or rejects the answer on the judge view and waits for the list and its mark.</summary>
    public void Judge(bool approve)
    {
        Tap(approve ? JudgeView.ApproveButton : JudgeView.RejectButton);
        Host.StepUntil(() => AskView.GameObject.ActiveSelf, 300, "the ask view");
        Host.StepSeconds(0.6f);
    }

    public void Decide(bool hire) => Tap(hire ? AskView.HireButton : AskView.RejectButton);

    public void WaitComplete() => Host.StepUntil(() => Probe.Completions.Count > 0, 3000, "the completion report");

    /// <summary>Ask, Approve, then the decision.</summary>
    public void PlayOneRow(bool hire)
    {
        Open();
        Ask(0);
        Judge(approve: true);
        Decide(hire);
    }

    /// <summary>From a furious rejection to the Shoot-or-Call panel.</summary>
    public void WaitPanel() => Host.StepUntil(() => Probe.RVOffers > 0, 1500, "the shoot-or-call panel");

    /// <summary>Taps the dial pad's keys, waiting a moment after each.</summary>
    public void Dial(params string[] keys)
    {
        foreach (var key in keys)
        {
            var pad = Game.Phone.DialPads.Single(p => p.GameObject.Name == "Key " + key);
            Host.TapUI(pad.GameObject.RectTransform);
            Host.StepSeconds(0.1f);
        }
    }

    /// <summary>The phone held up in front of the camera without the furious ending, for the dial pad alone.</summary>
    public void HoldPhoneUp()
    {
        Game.Phone.Transform.Position = InterviewScene.PhoneShowPos;
        Host.Step();
    }

    public string Digits => string.Concat(Game.Phone.DialInputFields.Select(d => d.IsFilled ? d.InputNumber.ToString() : "_"));
}
