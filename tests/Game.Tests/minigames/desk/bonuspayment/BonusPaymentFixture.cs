using System;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.BonusPayment;
using Xunit;

namespace Game.Tests.DeskGames.BonusPayment;

/// <summary>
/// The bonus desk on a headless host with what the game reports recorded, and pointer helpers that hold on an
/// employee until a number of notes has gone to them. Alone it starts itself; "held" waits behind a stand-in shell.
/// </summary>
internal sealed class BonusPaymentFixture : ProbedFixture
{
    /// <summary>A point on the desk front, on no employee.</summary>
    public static readonly Vector2 Desk = new(270f, 900f);

    public readonly HeadlessHost Host;
    public readonly PaymentScript Game;

    private BonusPaymentFixture(HeadlessHost host, bool held)
    {
        Host = host;
        Game = MinigameSceneLoader.Load<PaymentScript>(host, new BonusPaymentScene(), held);
        Probe = new MinigameProbe(Game);
    }

    public static BonusPaymentFixture StandAlone(HeadlessHost host, bool tutorialDone = false)
    {
        if (tutorialDone) Prefs.SetInt(BonusPaymentScene.TutorialPrefKey, 1);
        var f = new BonusPaymentFixture(host, held: false);
        host.Step();
        return f;
    }

    public static BonusPaymentFixture Held(HeadlessHost host, object setting, Action<PaymentScript> tune = null)
    {
        Prefs.SetInt(BonusPaymentScene.TutorialPrefKey, 1);
        var f = new BonusPaymentFixture(host, held: true);
        host.Step();
        tune?.Invoke(f.Game);
        MinigameSceneLoader.StartAsShell(host, f.Game, setting);
        return f;
    }

    public PaymentTutorialScript Tutorial => Game.tutorialScript;
    public int NotesLeft => Game.moneyCount;
    public int Share(int employee) => (int)MathF.Ceiling(Game.moneyPerPerson[employee]);

    /// <summary>Where employee <paramref name="i"/> stands on screen, at the chest.</summary>
    public Vector2 ScreenOf(int i) => Host.WorldToScreen(Game.personRef[i].Position + new Vector3(0f, 1.1f, 0f));

    /// <summary>The first hold starts the game and pays nobody.</summary>
    public void Begin()
    {
        Host.Press(Desk);
        Host.StepUntil(() => Game.isGameStarted, 5, "the first hold to start the game");
        LetGo();
    }

    /// <summary>Holds on employee <paramref name="i"/> until they have <paramref name="notes"/> in all, then lets go.</summary>
    public void Pay(int i, int notes)
    {
        Host.Press(ScreenOf(i));
        Host.StepUntil(() => Game.moneyGet[i] >= notes || Game.isGameOver, 2000, $"employee {i} to have {notes} notes");
        LetGo();
    }

    /// <summary>Holds on employee <paramref name="i"/> until the stack is empty and the payout ends.</summary>
    public void PayTheRestTo(int i)
    {
        Host.Press(ScreenOf(i));
        Host.StepUntil(() => Game.isGameOver, 3000, "the payout to end");
        LetGo();
    }

    /// <summary>Lets go and gives the game two frames, so a physics step has seen the release.</summary>
    public void LetGo()
    {
        Host.Release();
        Host.Step(2);
    }

    public bool Shown(Engine.UI.RectTransform rect) => rect.GameObject.ActiveSelf;

    public string LastFloat => Game.floatingTextManager.FloatingText.Text.Value;
    public Color LastFloatColor => Game.floatingTextManager.FloatingText.Text.Color with { A = 1f };

    public int[] Stars => Game._performanceViews.Select(v => v.ActiveStars).ToArray();
}
