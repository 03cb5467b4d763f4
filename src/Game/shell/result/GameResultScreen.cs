/*
 * Keeps the state of the shown result and turns clicks into callbacks. AnimateShow sets
 * CurrentData and showTween and takes its texts and face from the lookup methods here. A click
 * passes the AdvertGuard check and reaches TriggerMultiplyEarn or TriggerContinue, which hand
 * CurrentData to the owner. Localise belongs before AnimateShow: it sets the salary label back to
 * its first wording and leaves praise and offer texts already on screen as they are.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.Hud;
using Shell.Motion;
using Shell.UIKit;
using Shell.Widgets;
using Talsen.Extension;
using Random = Engine.Random;

namespace Shell.Result;

/// <summary>
/// The panel that closes every stage: praise, face and evaluation for the verdict, the salary with its
/// doubling played out, the optional video multiplier and the continue button. It only reports the player's
/// two choices; money, videos and scenes belong to its owner.
/// </summary>
public sealed partial class GameResultScreen : Behaviour
{
    public const string SalaryEarnedKey = "UI.Result.SalaryEarned";
    public const string CollectKey = "UI.Result.Collect";
    public const string SalaryKey = "Payday.UI.Salary";

    // Set by the HUD template.
    internal CanvasGroup canvasGroup;
    internal Text praiseText;
    internal Text evaluationText;
    internal Image emoImage;
    internal Texture perfectEmo;
    internal Texture goodEmo;
    internal Texture badEmo;
    internal RectTransform earningRectTransform;
    internal Text earningLabel;
    internal Text earningText;
    internal ButtonView adButton;
    internal ButtonView adMultButton;
    internal Text adButtonText;
    internal Text adMultButtonText;
    /// <summary>
    /// Typed as a plain Behaviour because the screen only switches Enabled on it.
    /// </summary>
    internal Behaviour adButtonAnimator;
    internal FromToAnchorTranslator adButtonShine;
    internal GameObject adButtonParticle;
    internal Button continueButton;
    internal Text continueText;
    internal GameObject confettiGO;

    /// <summary>
    /// Keys and texts are paired by index. The text array decides how many phrases can be drawn; a
    /// key array may be shorter or empty, and the phrases without a key are then shown as written.
    /// </summary>
    internal string[] perfectStringKeys = Array.Empty<string>();
    internal string[] perfectStringCollection = { "Perfect!" };
    internal string[] goodStringKeys = Array.Empty<string>();
    internal string[] goodStringCollection = { "Good work!" };
    internal string[] badStringKeys = Array.Empty<string>();
    internal string[] badStringCollection = { "Oh no!" };
    internal string doubleStringKey = "UI.Result.Double";
    internal string doubleString = "Double";
    internal string tripleStringKey = "UI.Result.Triple";
    internal string tripleString = "Triple";

    internal Color adDoubleButtonColor, adDoubleShadowColor, adDoubleMultColor, adDoubleMultShadowColor;
    internal Color adTripleButtonColor, adTripleShadowColor, adTripleMultColor, adTripleMultShadowColor;

    internal float showDuration = 0.25f;
    internal float praiseDuration = 0.35f;
    internal float earningDelayDuration = 0.2f;
    /// <summary>
    /// Spent twice: 0.5 for the salary box to pop in, then again as two halves of 0.25 for the
    /// pulse that swaps in the doubled amount.
    /// </summary>
    internal float earningShowDuration = 0.5f;
    internal float continueDelayDuration = 0.4f;
    internal float continueShowDuration = 0.3f;
    internal float confettiDelayDuration = 0.1f;

    public Action<Data> MultiplyEarnCallback;
    public Action<Data> ContinueCallback;

    private Engine.Tweening.Sequence showTween;
    /// <summary>
    /// Starts as a dummy so that lookups work before Localise has been called.
    /// </summary>
    private BaseL10NManager _l10nManager = new DummyL10NManager();
    // The label's own text from the template: every lookup falls back to it, never to what the last result
    // left on screen, or the doubling suffix would pile up from stage to stage.
    private string _earningLabelText;
    /// <summary>
    /// The buttons actually subscribed to, so that OnDestroy detaches from the same objects even if
    /// the fields above were reassigned.
    /// </summary>
    private ButtonView _subscribedAdButton;
    private Button _subscribedContinueButton;

    public Data CurrentData { get; private set; }

    /// <summary>The running show sequence, or null.</summary>
    public Engine.Tweening.Sequence ShowTween => showTween;

    protected override void Awake()
    {
        if (adButton != null)
        {
            _subscribedAdButton = adButton;
            adButton.ClickCallback += OnAdButtonClicked;
        }
        if (continueButton != null)
        {
            _subscribedContinueButton = continueButton;
            continueButton.OnClick.AddListener(OnContinueButtonClicked);
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribedAdButton != null) _subscribedAdButton.ClickCallback -= OnAdButtonClicked;
        _subscribedContinueButton?.OnClick.RemoveListener(OnContinueButtonClicked);
        showTween.KillAndNull();
    }

    /// <summary>
    /// A null manager is replaced by the dummy, so _l10nManager is never null for the lookups.
    /// </summary>
    public void Localise(BaseL10NManager l10nManager)
    {
        _l10nManager = l10nManager ?? new DummyL10NManager();
        earningLabel.Value = EarningLabel(SalaryEarnedKey);
        continueText.Value = _l10nManager.Locallise(CollectKey, continueText.Value);
    }

    /// <summary>
    /// CurrentData is kept after hiding, so the Trigger methods still refer to the last result.
    /// </summary>
    public void Hide()
    {
        showTween.KillAndNull();
        showTween = null;
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Does not mark the video as watched: GetFinalEarning applies the multiplier only after
    /// SetAdWatched(true) has been called on the Data. Before the first result there is nothing to
    /// report and the call does nothing.
    /// </summary>
    public void TriggerMultiplyEarn()
    {
        if (CurrentData != null) MultiplyEarnCallback?.Invoke(CurrentData);
    }

    /// <summary>
    /// Once a result is marked as continued, further calls for it return early; a new Data from the
    /// next AnimateShow can be continued again.
    /// </summary>
    public void TriggerContinue()
    {
        // Held in a local because the callback may show another result and replace CurrentData;
        // the mark must land on the result that was continued.
        var data = CurrentData;
        if (data == null || data.IsContinueTriggered) return;
        ContinueCallback?.Invoke(data);
        data.SetContinueTriggered();
    }

    private void OnAdButtonClicked()
    {
        // Continuing under a playing advert would pay the salary without the multiplier being watched.
        if (!AdvertGuard.IsAdvertPlaying) TriggerMultiplyEarn();
    }

    /// <summary>
    /// The advert check sits in the click handler, so code that calls TriggerContinue directly is
    /// not held back by it.
    /// </summary>
    private void OnContinueButtonClicked()
    {
        if (!AdvertGuard.IsAdvertPlaying) TriggerContinue();
    }

    /// <summary>
    /// Draws an index into the verdict's texts and looks for a key at the same index. With two
    /// texts and one key, index 1 has no key and its text is returned untranslated. An empty text
    /// array gives the empty text.
    /// </summary>
    public string GetRandomPraiseText(Verdict verdict)
    {
        var (keys, texts) = verdict switch
        {
            Verdict.Good => (goodStringKeys, goodStringCollection),
            Verdict.Perfect => (perfectStringKeys, perfectStringCollection),
            _ => (badStringKeys, badStringCollection),
        };
        if (texts.Length == 0) return "";
        int index = Random.Range(0, texts.Length);
        string key = index < keys.Length ? keys[index] : null;
        return string.IsNullOrEmpty(key) ? texts[index] : _l10nManager.Locallise(key, texts[index]);
    }

    /// <summary>
    /// Bad and any undefined value share the last arm, as in GetRandomPraiseText.
    /// </summary>
    public Texture GetEmoSprite(Verdict verdict) => verdict switch
    {
        Verdict.Good => goodEmo,
        Verdict.Perfect => perfectEmo,
        _ => badEmo,
    };

    /// <summary>
    /// Only 2 and 3 have a wording; 0, meaning no offer, gives the empty text.
    /// </summary>
    public string GetAdButtonString(int multiplier) => multiplier switch
    {
        3 => _l10nManager.Locallise(tripleStringKey, tripleString),
        2 => _l10nManager.Locallise(doubleStringKey, doubleString),
        _ => "",
    };

    /// <summary>
    /// Formats any number, so no offer gives "x0", which stays unseen because AnimateShow leaves
    /// the row at scale zero.
    /// </summary>
    public string GetAdMultButtonString(int multiplier) => string.Format(CultureInfo.InvariantCulture, "x{0}", multiplier);

    /// <summary>
    /// The template text is captured on the first lookup, which runs before its result is assigned
    /// to the label.
    /// </summary>
    private string EarningLabel(string key) => _l10nManager.Locallise(key, _earningLabelText ??= earningLabel.Value);

    /// <summary>"$160", and a loss with its sign before the currency sign: "-$80".</summary>
    internal static string Money(long amount) => amount < 0
        ? "-" + StringUtil.FormatCurrency((-amount).ToString(CultureInfo.InvariantCulture))
        : StringUtil.FormatCurrency(amount.ToString(CultureInfo.InvariantCulture));
}
