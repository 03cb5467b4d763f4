/*
 * Tests the contract between a minigame and whoever hosts it, using a small tap-counting game and
 * a bare host that only registers itself. With no host registered, a game starts itself on its
 * first frame with dummy services; with one, it waits to be started. GameManagerLocator makes that
 * choice, through registration or through a Probe that a test sets and must clear again. The
 * remaining tests cover callbacks, localised texts, ad rewards paid into the player's money and
 * the text of a progress report.
 */
using Engine;
using Engine.Hosting;
using Services.Haptics;
using Services.Localisation;
using Services.Sdk;
using Shell.Minigame;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.Minigame;

/// <summary>A test-only minigame: three taps of its own count complete it, each reporting progress.</summary>
public sealed class TapCountGame : BaseGame
{
    public const int MaxTaps = 3;
    /// <summary>
    /// The start value is neither null nor a real setting, so a test can tell "never called" from
    /// "called with null".
    /// </summary>
    public object ReceivedSetting = "unset";
    public int StartCount;
    public int Taps;

    public override void SetSetting(object setting) => ReceivedSetting = setting;

    public override void StartGame()
    {
        StartCount++;
        TriggerInstructionShow(L10NManager.Locallise("Test.Instruction", "Tap three times"));
    }

    /// <summary>
    /// Reports progress first and completion second, so a listener hears 3/3 before the end. The
    /// cast to float keeps 1/3 from becoming 0. Completion is tied to exactly MaxTaps, so a further
    /// call would not report it again.
    /// </summary>
    public void Tap()
    {
        Taps++;
        VibrateManager.Vibrate(VibrateMode.Light);
        ReportGameProgress(new GameProgressModel(Taps / (float)MaxTaps, $"{Taps}/{MaxTaps}"));
        if (Taps == MaxTaps) ReportGameComplete(Taps, MaxTaps, "{0}/{1} taps");
    }

    /// <summary>
    /// Pointer presses count only after the start and before the last tap, so a waiting or finished
    /// game ignores them.
    /// </summary>
    protected override void Update()
    {
        if (StartCount > 0 && Taps < MaxTaps && Input.PointerDown) Tap();
    }

    public string Say(string key, string fallback) => Localise(key, fallback);

    public string SayOneOf(IReadOnlyList<(string Key, string Fallback)> words) => LocalisedPick(words);
}

/// <summary>Stands for the shell's host: it registers itself as the real one does, and does nothing else.</summary>
public sealed class GameManager : Behaviour
{
    protected override void Awake() => GameManagerLocator.Register(this);

    protected override void OnDestroy() => GameManagerLocator.Unregister(this);
}

public class BaseGameTests
{
    private const string SceneName = "TestTapCountGame";

    /// <summary>
    /// Only stores the builder under the name. The game object is made when a test loads the scene.
    /// </summary>
    private static void RegisterScene() => SceneRegistry.Register(SceneName, scene =>
    {
        var go = new GameObject("Game");
        go.AddComponent<TapCountGame>();
    });

    [Fact]
    public void StandAloneSceneStartsWithDummyServicesAndReportsThroughItsCallbacks()
    {
        using var host = HeadlessHost.CreateTemporary();
        RegisterScene();
        Assert.True(host.LoadScene(SceneName));
        var game = GameObject.FindObjectOfType<TapCountGame>();
        var progress = new List<float>();
        (int score, int max, string format)? completed = null;
        // The listeners are added after the load but before the first step, as the game starts
        // itself in that step.
        game.GameProgressCallback += p => progress.Add(p.Pct);
        game.GameCompleteCallback += (s, m, f) => completed = (s, m, f);
        host.Step();

        Assert.Equal(1, game.StartCount);
        // Null, and no longer "unset": a game on its own still gets a SetSetting call, only
        // without a setting.
        Assert.Null(game.ReceivedSetting);
        Assert.IsType<DummyVibrateManager>(game.VibrateManager);
        Assert.IsType<DummyL10NManager>(game.L10NManager);
        Assert.Equal(0, game.StatsCompleteCount);

        // Each tap raises the count by one, giving 1/3, 2/3 and 1, and the third also completes
        // the game.
        for (int i = 0; i < 3; i++) host.Tap(new System.Numerics.Vector2(100, 100));

        Assert.Equal(new[] { 1f / 3, 2f / 3, 1f }, progress);
        Assert.Equal((3, 3, "{0}/{1} taps"), completed);
        Assert.Contains(host.Log, e => e.Message == "Handle Vibrate Light");
        // More frames must not start the game a second time.
        host.Step(5);
        Assert.Equal(1, game.StartCount);
    }

    [Fact]
    public void UnderTheShellTheSceneWaitsForTheHost()
    {
        using var host = HeadlessHost.CreateTemporary();
        RegisterScene();
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        // The host has to outlive the scene load, or it would be gone when the new scene's game
        // looks for it.
        EngineObject.DontDestroyOnLoad(manager.GameObject);
        host.LoadScene(SceneName);
        host.Step(3);
        var game = GameObject.FindObjectOfType<TapCountGame>();
        Assert.Equal(0, game.StartCount);
        // Still the start value, so the waiting game has not been given even a null setting.
        Assert.Equal("unset", game.ReceivedSetting);
    }

    [Fact]
    public void OnlyALiveHostOfTheRunningGameCounts()
    {
        using (HeadlessHost.CreateTemporary())
        {
            Assert.False(GameManagerLocator.Exists());
            var first = new GameObject("Shell").AddComponent<GameManager>();
            Assert.True(GameManagerLocator.Exists());
            // Renamed object, second host: the answer follows the registration, not a name.
            var second = new GameObject("Another Shell").AddComponent<GameManager>();
            // Destroying the first host unregisters only that one. The second is still registered,
            // so the answer stays true until it goes too.
            EngineObject.DestroyImmediate(first.GameObject);
            Assert.True(GameManagerLocator.Exists());
            EngineObject.DestroyImmediate(second.GameObject);
            Assert.False(GameManagerLocator.Exists());
            // Left registered on purpose while the run is disposed, so that the check in the next
            // run has something to be wrong about.
            new GameObject("Shell").AddComponent<GameManager>();
        }
        // A host left behind by an earlier run does not make the next run's scenes wait.
        using var next = HeadlessHost.CreateTemporary();
        Assert.False(GameManagerLocator.Exists());
    }

    [Fact]
    public void TheShellsRealHostRegistersWhileItLives()
    {
        using var host = HeadlessHost.CreateTemporary();
        Talsen.GameResources.RegisterAll();
        SceneRegistry.Register(new global::Shell.Boot.BootScene());
        Assert.True(host.LoadScene(global::Shell.Boot.BootScene.SceneName));
        host.Step();
        var manager = GameObject.FindObjectOfType<global::Shell.GameManagement.GameManager>();
        Assert.NotNull(manager);
        Assert.True(GameManagerLocator.Exists());
        // Destroying the host's object is enough to end its registration, with no further step of
        // the host.
        EngineObject.DestroyImmediate(manager.GameObject);
        Assert.False(GameManagerLocator.Exists());
    }

    [Fact]
    public void CallbacksWithoutSubscribersAreSkippedAndSeveralSubscribersAllHear()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Makes the locator report a host although none exists, so the game does not start itself.
        // The probe is static and would reach other tests, hence the reset in the finally block.
        GameManagerLocator.Probe = () => true;
        try
        {
            var game = new GameObject("g").AddComponent<TapCountGame>();
            // Nobody listens yet, so these three calls pass simply by not throwing.
            game.TriggerShowConfetti();
            game.TriggerStartViewHide();
            game.ReportGameProgress(new GameProgressModel(0.5f, ""));
            int confetti = 0;
            game.ShowConfettiCallback += () => confetti++;
            game.ShowConfettiCallback += () => confetti += 10;
            game.TriggerShowConfetti();
            // 1 + 10 = 11 only if both subscribers ran once; a lone one would leave 1 or 10.
            Assert.Equal(11, confetti);
        }
        finally { GameManagerLocator.Probe = null; }
    }

    /// <summary>
    /// Returns the key in capitals and ignores the default text, so a result shows at once whether
    /// it came from this manager or from the fallback.
    /// </summary>
    private sealed class Shouting : BaseL10NManager
    {
        public override string Locallise(string key, string defVal) => key.ToUpperInvariant();
    }

    [Fact]
    public void TextsComeFromTheLentManagerOrTheirFallbackAndEveryPraiseWordTurnsUp()
    {
        using var host = HeadlessHost.CreateTemporary();
        GameManagerLocator.Probe = () => true;
        try
        {
            var game = new GameObject("g").AddComponent<TapCountGame>();
            // No manager has been lent yet, so the fallback text comes back. After SetDependency
            // the same call returns the manager's text.
            Assert.Equal("Hello", game.Say("Test.Hello", "Hello"));
            game.SetDependency(new DummyVibrateManager(), new Shouting(), 0);
            Assert.Equal("TEST.HELLO", game.Say("Test.Hello", "Hello"));

            var seen = new HashSet<string>();
            // Two hundred draws from three words make a missed word practically impossible if the
            // picks are anywhere near even. Comparing the whole set also rules out a word that
            // does not belong.
            for (int i = 0; i < 200; i++) seen.Add(game.SayOneOf(global::Shell.FloatingText.Feedback.Praise));
            Assert.Equal(new[] { "UI.FLOATINGTEXT.FANTASTIC", "UI.FLOATINGTEXT.GREAT", "UI.FLOATINGTEXT.WONDERFUL" }, seen.OrderBy(w => w));
        }
        finally { GameManagerLocator.Probe = null; }
    }

    /// <summary>
    /// The sum is capped at 2,147,483,647. The third case is 2^32 + 100, which cut to 32 bits would
    /// be 100; in the fourth, each amount fits an int but their sum of 4,000,000,000 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 500L, 500)]
    [InlineData(100, 2_147_483_648L, int.MaxValue)] // past the int range: saturates, never wraps negative
    [InlineData(100, 4_294_967_396L, int.MaxValue)] // low 32 bits would pay only 100
    [InlineData(2_000_000_000, 2_000_000_000L, int.MaxValue)]
    [InlineData(300, -1L, 300)] // a negative reward takes nothing away
    public void AdBreakRewardIsPaidIntoMoneyWithoutOverflow(int before, long reward, int after)
    {
        using var host = HeadlessHost.CreateTemporary();
        var data = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
        data.SetMoney(before);
        var reported = new List<int>();
        // Subscribed after the starting money is set, so the list holds only what the reward
        // causes.
        data.MoneyChangedCallback += reported.Add;
        // The game itself links the ad event to the money, so one has to exist before the event is
        // raised.
        new GameObject("g").AddComponent<TapCountGame>();

        AdEvents.RaiseAdBreakFinished(reward);

        Assert.Equal(after, data.Money);
        // Exactly one report per reward, carrying the new balance. This holds for the negative
        // reward too, where the balance stays at 300.
        Assert.Equal(new[] { after }, reported);
        Assert.Equal(after, Umbrella.GameCore.Bank.BaseBank.GetMoney());
        Assert.False(File.Exists(Path.Combine(host.DataPath, "game.dat"))); // paying does not save
    }

    [Fact]
    public void AfterTheGameIsDestroyedAdBreaksPayNothingThroughIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var data = PersonalDataManager.Instance.GetPersonalData<GamePersonalData>();
        var game = new GameObject("g").AddComponent<TapCountGame>();
        AdEvents.RaiseAdBreakFinished(10);
        EngineObject.DestroyImmediate(game.GameObject);
        // The same reward is raised again with the game gone. The money stays at 10, where a
        // listener left behind would make it 20.
        AdEvents.RaiseAdBreakFinished(10);
        Assert.Equal(10, data.Money);
    }

    [Fact]
    public void AProgressReportReadsTheSameOnEveryMachine()
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture is read-only, so a clone is changed. With a comma as
            // separator, culture-bound formatting would give "0,5 2/4".
            var comma = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            System.Globalization.CultureInfo.CurrentCulture = comma;
            Assert.Equal("0.5 2/4", new GameProgressModel(0.5f, "2/4").ToString());
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }
}
