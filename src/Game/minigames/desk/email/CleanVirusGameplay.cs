/*
 * Drives the interlude as a state machine: Idle, WindowsOpening, Offer, then AutoClean or
 * SkillClean, and back to Idle. The email controller starts it with AnimateVirusOffer; the two
 * offer buttons choose the branch, and each handler ignores calls made outside the Offer state.
 * Both branches end in TurnClean and ShowTickThenClose, whose Close restores the inbox and calls
 * nextMail. Waits are delayed calls targeted at this object, so destroying it cancels them.
 * SetDependency lends the parent game, whose callbacks handle the video and the result reports.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Ads;
using Services.Localisation;
using Shell.Minigame;

namespace Minigames.Desk.Email;

/// <summary>
/// The virus clean-up between two mails: pop-up windows take over the monitor, then the player either watches a
/// video (the clean runs by itself) or steers an arrow in the middle of a bar until the progress bar is full.
/// It does not score; it hands the inbox back to the email controller when done.
/// </summary>
public sealed partial class CleanVirusGameplay : Behaviour
{
    public const string VirusKey = "virus";
    public const string RewardPlacement = "virus_scan_reward";
    public const string ResultType = "clean_virus";

    public static readonly Color InfectedColor = new(1f, 0f, 0f, 1f);
    public static readonly Color CleanColor = new(0.729f, 0.98f, 1f, 1f);

    // Set in the scene.
    public Image bgImage;
    public Image tileImage;
    public GameObject contentGO;
    public GameObject cleanVirusGO;
    public GameObject[] windowGO = System.Array.Empty<GameObject>();
    public GameObject offerGO;
    public Text offerTitleText;
    public RectTransform cleanButton, noThanksButton;
    public Text cleanButtonText, noThanksText;
    public GameObject antiVirusGO;
    public RectTransform antiVirusBar;
    public Text antiVirusText;
    public GameObject cleaningGO;
    public Image progressImage;
    public Text percentageText;
    public GameObject barGO;
    public Image barArrow;
    public Text instructionText;
    public Image tickImage;
    public Text cleanedText;
    /// <summary>
    /// Holds the isVirusGame flag that lets Steer run, and receives nextMail when the interlude
    /// closes.
    /// </summary>
    public EmailGameplay emailGameplayScript;

    // Set in the scene: progress per second while the arrow is in each zone.
    public float greenLerpSpeed;
    public float yellowLerpSpeed;
    public float redLerpSpeed;
    public float arrowMoveSpeed = 10f;

    /// <summary>
    /// Runs from 0 to 1 during the skill clean only; the automatic clean tweens the bar image
    /// directly and leaves this alone.
    /// </summary>
    public float progressLerpValue;
    public float progressLerpSpeed;

    private readonly VLRVHandler _rvHandler = new();
    private BaseGame _parentGame;

    public VirusInterludeState State { get; private set; } = VirusInterludeState.Idle;

    /// <summary>Whether this game's interlude has run (it runs once).</summary>
    public bool HasRun { get; private set; }

    public VLRVHandler RVHandler => _rvHandler;

    /// <summary>
    /// Both handlers run on a successful video, in the order added: the clean starts, then the
    /// watched result is reported.
    /// </summary>
    public CleanVirusGameplay()
    {
        _rvHandler.AdSuccessCallback += OnRemoveWithAd;
        _rvHandler.AdSuccessCallback += OnRemoveWithAdReportResult;
    }

    public void SetDependency(BaseGame parentGame) => _parentGame = parentGame;

    public void Localise(BaseL10NManager l10nManager)
    {
        if (l10nManager == null) return;
        Relabel(l10nManager, offerTitleText, "Email.Virus.Intro");
        Relabel(l10nManager, cleanButtonText, "Email.Virus.Clean");
        Relabel(l10nManager, noThanksText, "Email.Virus.NoThanks");
        Relabel(l10nManager, antiVirusText, "Email.Virus.Loading");
        Relabel(l10nManager, instructionText, "Email.Virus.Instruction");
        Relabel(l10nManager, cleanedText, "Email.Virus.Complete");
    }

    private static void Relabel(BaseL10NManager l10n, Text text, string key)
    {
        // The label's present text goes in along with the key, so the scene's wording is at hand
        // as the fallback.
        if (text != null) text.Value = l10n.Locallise(key, text.Value);
    }

    /// <summary>Starts the interlude: the windows open one by one over <paramref name="durationMS"/>, then the offer rises.</summary>
    public void AnimateVirusOffer(int durationMS)
    {
        // HasRun is never cleared, so a repeated call leaves the windows, the state and the
        // callbacks untouched.
        if (HasRun) return;
        HasRun = true;
        State = VirusInterludeState.WindowsOpening;
        _parentGame?.OfferRVCallback?.Invoke();

        if (bgImage != null) bgImage.Color = InfectedColor;
        contentGO?.SetActive(false);
        cleanVirusGO?.SetActive(true);

        int n = windowGO.Length;
        // With no windows there is no last one to raise the offer, so it is raised here at once.
        if (n == 0)
        {
            RaiseOffer();
            return;
        }
        // The openings share the duration evenly: 2000 ms over 4 windows gives 0.5 s, so they open
        // at 0.5, 1, 1.5 and 2 s. A negative duration counts as 0.
        float step = System.Math.Max(0, durationMS) / 1000f / n;
        for (int i = 0; i < n; i++)
        {
            // Copies made inside the loop body, because the delayed call would otherwise see the
            // loop counter after it has moved on.
            var window = windowGO[i];
            bool last = i == n - 1;
            Tweens.DelayedCall(step * (i + 1), () =>
            {
                window?.SetActive(true);
                if (last) RaiseOffer();
            }).SetTarget(this);
        }
    }

    private void RaiseOffer()
    {
        // Set before the tweens, so a press counts from this moment even while the buttons are
        // still growing.
        State = VirusInterludeState.Offer;
        offerGO?.SetActive(true);
        offerTitleText?.RectTransform.TweenAnchorPosY(11f, 0.25f).SetDelay(0.5f);
        cleanButton?.TweenScale(Vector3.One, 0.25f).SetDelay(0.75f);
        noThanksButton?.TweenScale(Vector3.One, 0.25f).SetDelay(0.75f);
    }

    public void OnCleanPressed()
    {
        // Stops a second press, or one made after the other button, from starting another clean.
        if (State != VirusInterludeState.Offer) return;
        var trigger = _parentGame?.TriggerRVCallback;
        if (trigger != null)
        {
            // The state stays at Offer while the video is requested; only the handler's success
            // callback moves it on, so without a success the offer still stands.
            trigger(_rvHandler, RewardPlacement);
            return;
        }
        // With no video callback the clean starts directly, and no result is reported because the
        // handler is bypassed.
        OnRemoveWithAd();
    }

    public void OnIgnorePressed()
    {
        if (State != VirusInterludeState.Offer) return;
        // Leaving Offer first makes later presses, and a late video success, do nothing.
        State = VirusInterludeState.SkillClean;
        progressLerpValue = 0f;
        progressLerpSpeed = 0f;
        if (emailGameplayScript != null) emailGameplayScript.isVirusGame = true;
        ShowAntiVirusLoading();
        ReportRVResult(false);

        // Two seconds let the loading bar, which takes 1.75 s, fill before the cleaning panel
        // replaces it.
        Tweens.DelayedCall(2f, () =>
        {
            antiVirusGO?.SetActive(false);
            cleaningGO?.SetActive(true);
            barGO?.Transform.TweenScale(Vector3.One, 0.5f);
            instructionText?.Transform.TweenScale(Vector3.One, 0.5f).SetDelay(0.25f);
        }).SetTarget(this);
    }

    /// <summary>The clean after a watched video (or a press of Clean when the scene runs alone).</summary>
    public void OnRemoveWithAd()
    {
        // The video callback can arrive late, after the other branch was chosen or the object was
        // destroyed.
        if (State != VirusInterludeState.Offer || IsDestroyed) return;
        State = VirusInterludeState.AutoClean;
        ShowAntiVirusLoading();

        Tweens.DelayedCall(2f, () =>
        {
            antiVirusGO?.SetActive(false);
            cleaningGO?.SetActive(true);
            // The steering controls and the percentage are hidden because this branch fills the
            // bar by itself.
            percentageText?.GameObject.SetActive(false);
            barGO?.SetActive(false);
            instructionText?.GameObject.SetActive(false);
            if (progressImage != null)
                progressImage.TweenFillAmount(1f, 1f).OnComplete(() => cleanedText?.GameObject.SetActive(true));
            else
                cleanedText?.GameObject.SetActive(true);

            // Starts together with the one-second fill; neither this nor the tick waits for the
            // bar to finish.
            CloseWindowsOneByOne();
            ShowTickThenClose();
        }).SetTarget(this);
    }

    public void OnRemoveWithAdReportResult() => ReportRVResult(true);

    public void ReportRVResult(bool isWatched) => _parentGame?.RVResultCallback?.Invoke(ResultType, isWatched);

    private void ShowAntiVirusLoading()
    {
        offerGO?.SetActive(false);
        antiVirusGO?.SetActive(true);
        antiVirusBar?.TweenSizeDelta(new Vector2(45f, 1f), 1.75f);
    }

    /// <summary>
    /// Closes windows from the second-to-last down to the first, leaving the last array entry open.
    /// Four windows close as 2, 1, 0 after 0, 0.25 and 0.5 s, and the background turns clean with
    /// window 0.
    /// </summary>
    private void CloseWindowsOneByOne()
    {
        int n = windowGO.Length;
        // The loop would have nothing to close, so the background must be turned clean here.
        if (n < 2)
        {
            TurnClean();
            return;
        }
        for (int i = n - 2, k = 0; i >= 0; i--, k++)
        {
            var window = windowGO[i];
            bool lastToClose = i == 0;
            void CloseWindow()
            {
                window?.SetActive(false);
                if (lastToClose) TurnClean();
            }
            // The first one closes in this same call, without a zero-length delay.
            if (k == 0) CloseWindow();
            else Tweens.DelayedCall(0.25f * k, CloseWindow).SetTarget(this);
        }
    }

    private void TurnClean()
    {
        bgImage?.TweenColor(CleanColor, 1f);
        tileImage?.GameObject.SetActive(false);
    }

    /// <summary>The check mark pops in; a second after it settles the inbox comes back.</summary>
    private void ShowTickThenClose()
    {
        if (tickImage == null)
        {
            // Matches the timing with a tick: 0.25 s delay, 2 s of growth and 1 s of rest make
            // 3.25 s.
            Tweens.DelayedCall(3.25f, Close).SetTarget(this);
            return;
        }
        tickImage.Transform.TweenScale(Vector3.One, 2f).SetDelay(0.25f).SetEase(Ease.OutElastic)
            .OnComplete(() => Tweens.DelayedCall(1f, Close).SetTarget(this));
    }

    /// <summary>
    /// The inbox content is shown again before nextMail, so the row's slide is visible when it
    /// starts.
    /// </summary>
    private void Close()
    {
        if (IsDestroyed) return;
        State = VirusInterludeState.Idle;
        cleanVirusGO?.SetActive(false);
        contentGO?.SetActive(true);
        emailGameplayScript?.nextMail();
    }

    /// <summary>
    /// Cancels the pending delayed calls targeted at this object, among them the Close that would
    /// advance the inbox.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
