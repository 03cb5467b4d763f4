using System.Collections.Generic;
using System;
using Engine;
using Services.Ads;
using Services.Haptics;
using Services.Localisation;
using Services.Sdk;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Shell.Minigame;

/// <summary>
/// The contract of every minigame controller: the shell configures and starts it; it reports back through the
/// callback fields. Without the shell it starts itself with stand-alone services. While it lives it also pays the
/// SDK's ad-break rewards into the player's money.
/// </summary>
/// <remarks>A subclass that overrides Awake, Start or OnDestroy calls the base operation.</remarks>
public abstract class BaseGame : Behaviour
{
    public Action<GameProgressModel> GameProgressCallback;
    public Action<int, int, string> GameCompleteCallback;
    public Action ShowConfettiCallback;
    public Action<string> InstructionShowCallback;
    public Action StartViewHideCallback;
    public Action OfferRVCallback;
    public Action<VLRVHandler, string> TriggerRVCallback;
    public Action<string, bool> RVResultCallback;

    private bool _subscribedToAdBreaks;

    /// <summary>How often the player completed this minigame before this run; 0 when stand-alone.</summary>
    public int StatsCompleteCount { get; protected set; }
    public BaseVibrateManager VibrateManager { get; protected set; }
    public BaseL10NManager L10NManager { get; protected set; }

    public abstract void SetSetting(object setting);
    public abstract void StartGame();

    public virtual void ReportGameComplete(int score, int maxScore, string evaluationFormat) =>
        GameCompleteCallback?.Invoke(score, maxScore, evaluationFormat);

    public virtual void ReportGameProgress(GameProgressModel progress) => GameProgressCallback?.Invoke(progress);

    public virtual void TriggerShowConfetti() => ShowConfettiCallback?.Invoke();

    public virtual void TriggerInstructionShow(string text) => InstructionShowCallback?.Invoke(text);

    public virtual void TriggerStartViewHide() => StartViewHideCallback?.Invoke();

    /// <summary>
    /// The text of <paramref name="key"/> in the player's language, or <paramref name="fallback"/> while no
    /// localisation manager has been lent yet.
    /// </summary>
    protected string Localise(string key, string fallback) => L10NManager != null ? L10NManager.Locallise(key, fallback) : fallback;

    /// <summary>One of <paramref name="words"/>, drawn uniformly, in the player's language.</summary>
    protected string LocalisedPick(IReadOnlyList<(string Key, string Fallback)> words)
    {
        var (key, fallback) = words[Engine.Random.Range(0, words.Count)];
        return Localise(key, fallback);
    }

    /// <summary>The host lends these three before it starts the game.</summary>
    public void SetDependency(BaseVibrateManager vibrateManager, BaseL10NManager l10nManager, int statsCompleteCount)
    {
        VibrateManager = vibrateManager;
        L10NManager = l10nManager;
        StatsCompleteCount = statsCompleteCount;
    }

    protected override void Awake()
    {
        if (_subscribedToAdBreaks) return;
        AdEvents.AdBreakFinishedEvent += AdBreakFinishedCallback;
        _subscribedToAdBreaks = true;
    }

    protected override void Start()
    {
        if (GameManagerLocator.Exists()) return; // the host starts the game once its scene has loaded
        SetSetting(null);
        SetDependency(new DummyVibrateManager(), new DummyL10NManager(), 0);
        StartGame();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        AdEvents.AdBreakFinishedEvent -= AdBreakFinishedCallback;
        _subscribedToAdBreaks = false;
    }

    /// <summary>Pays an ad break's reward into "game.dat" (not saved here: the next change of the record saves it).</summary>
    private void AdBreakFinishedCallback(long rewardAmount)
    {
        // A subclass that forgot the base OnDestroy must still stop paying once it is gone.
        if (IsDestroyed)
        {
            Unsubscribe();
            return;
        }
        PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().AddMoney(ToReward(rewardAmount));
    }

    /// <summary>The reward as an int: past the int range it stops at the range's end; a negative reward pays nothing.</summary>
    internal static int ToReward(long rewardAmount) => (int)Math.Clamp(rewardAmount, 0L, int.MaxValue);
}
