using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.People.Payday;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Minigames.People.Payday;

/// <summary>Pay day on a headless host with everything it reports recorded, and pointer helpers for the first tap and the three decisions.</summary>
internal sealed class PayDayFixture : ProbedFixture<PayDayScript>
{
    /// <summary>A point of the hall where no button or note lies.</summary>
    public static readonly Vector2 EmptyHall = new(420f, 560f);

    private PayDayFixture(HeadlessHost host, bool underShell) : base(host, new PayDayScene(), underShell) { }

    /// <summary>Alone on a fresh save, as the window runs it.</summary>
    public static PayDayFixture StandAlone(HeadlessHost host)
    {
        var f = new PayDayFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the host starts it, with <paramref name="people"/> employees and, when given, that active outfit.</summary>
    public static PayDayFixture UnderShell(HeadlessHost host, int people = 5, string outfit = null)
    {
        if (outfit != null)
        {
            var record = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
            record.SetActiveCosmetic(outfit);
        }
        var f = new PayDayFixture(host, underShell: true);
        host.Step();
        f.Game.personCount = people;
        MinigameSceneLoader.StartAsShell(host, f.Game, null);
        return f;
    }

    public void Begin()
    {
        Host.Tap(EmptyHall);
        Assert.True(Game.IsGameStarted);
        WaitButtons();
    }

    public bool ButtonsUp => Game.IsDeciding && Game.Buttons.All(b => b.LocalScale.X > 0.999f);

    public void WaitButtons() => Host.StepUntil(() => ButtonsUp, 1200, "the decision buttons");

    /// <summary>Presses decision 1 (pay rise), 2 (pay cut) or 3 (fire).</summary>
    public void Decide(int decision)
    {
        Host.TapUI(Game.Buttons[decision - 1]);
        Host.Step();
    }

    /// <summary>Until the next note's buttons are up or the game has reported.</summary>
    public void WaitNext() => Host.StepUntil(() => Completions.Count > 0 || ButtonsUp, 3000, "the next note or the end");

    public string LastFloat => GameObject.FindObjectOfType<global::Shell.FloatingText.UIFloatingText>(includeInactive: true).Text.Value;
}
