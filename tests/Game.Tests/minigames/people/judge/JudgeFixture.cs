using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Judge;
using Services.Haptics;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.People.Judge;

/// <summary>
/// The judge scene on a headless host with everything it reports recorded, and pointer helpers that start the
/// stage, answer the chat and the dialog, tap a colleague through the camera and press Scold or Fire.
/// </summary>
internal sealed class JudgeFixture : ProbedFixture<JudgeGameplayManager>
{
    /// <summary>A point of the window where no button lies.</summary>
    public static readonly Vector2 EmptySpot = new(40f, 300f);

    private JudgeFixture(HeadlessHost host, bool underShell) : base(host, new JudgeScene(), underShell) { }

    public static JudgeFixture StandAlone(HeadlessHost host)
    {
        var f = new JudgeFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the host would start it, after a change <paramref name="prepare"/> makes to the scene.</summary>
    public static JudgeFixture UnderShell(HeadlessHost host, int completions = 0, System.Action<JudgeGameplayManager> prepare = null,
        BaseL10NManager l10n = null)
    {
        var f = new JudgeFixture(host, underShell: true);
        host.Step();
        prepare?.Invoke(f.Game);
        f.Game.SetSetting(null);
        f.Game.SetDependency(new DummyVibrateManager(), l10n ?? new DummyL10NManager(), completions);
        f.Game.StartGame();
        host.Step();
        return f;
    }

    public JudgeChatManager Chat => Game.ChatManager;
    public JudgeDialogManager Dialog => Game.DialogManager;
    public Camera Camera => Game.CameraManager.Camera;

    /// <summary>The first press, on no button.</summary>
    public void Start()
    {
        Host.Tap(EmptySpot);
        Host.Step();
        Assert.True(Game.IsGameStarted);
    }

    /// <summary>Waits for the chat to offer answers and taps the one leading to <paramref name="nextId"/>.</summary>
    public void AnswerChat(string nextId)
    {
        Host.StepUntil(() => Chat.ChoiceViews.Any(IsShown), 1200, "the chat's answers");
        var view = Chat.ChoiceViews.First(v => IsShown(v) && v.CurrentData.NextId == nextId);
        Host.TapUI(view.GameObject.RectTransform);
        Host.Step();
    }

    /// <summary>Waits for the dialog's answers and taps the first.</summary>
    public void AnswerDialog(int index = 0)
    {
        Host.StepUntil(() => Dialog.ChoiceViews.Any(IsShown), 3000, "the dialog's answers");
        Host.TapUI(Dialog.ChoiceViews[index].GameObject.RectTransform);
        Host.Step();
    }

    public void WaitChoosing() => Host.StepUntil(() => Game.GuiltyChooser.IsChoosing, 3000, "the guilty question");

    /// <summary>Taps the middle of a colleague's hit box through the main camera.</summary>
    public void TapPerson(JudgePerson person)
    {
        Host.TapWorld(person.Transform.Position + JudgePersonManager.HitBoxCenter, Camera);
        Host.Step();
    }

    public void WaitPanel() => Host.StepUntil(() => Game.Punisher.Container.LocalScale.X > 0.99f, 600, "the scold-or-fire panel");

    public void Press(global::Shell.Widgets.ButtonView button)
    {
        Host.TapUI(button.GameObject.RectTransform);
        Host.Step();
    }

    public void WaitComplete() => Host.StepUntil(() => Completions.Count > 0, 3000, "the completion report");

    /// <summary>Chat to "end", the dialog's first answers, then the guilty colleague tapped and the panel up.</summary>
    public void PlayToPanel(JudgePerson guilty = null)
    {
        Start();
        AnswerChat(JudgeChatManager.EndID);
        PlayDialogToChoosing();
        TapPerson(guilty ?? Game.Person1);
        WaitPanel();
    }

    public void PlayDialogToChoosing()
    {
        while (!Game.GuiltyChooser.IsChoosing)
        {
            Host.StepUntil(() => Game.GuiltyChooser.IsChoosing || Dialog.ChoiceViews.Any(IsShown), 3000, "the dialog's answers or the question");
            if (!Game.GuiltyChooser.IsChoosing) AnswerDialog();
        }
    }

    public static bool IsShown(Behaviour view) => view.GameObject.ActiveInHierarchy;
}
