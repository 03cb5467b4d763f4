using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.Hud;
using Shell.Widgets;
using Talsen.Extension;

namespace Shell.Popups;

/// <summary>
/// The pattern the reward popups share: a claim button answered with a video by the owner, a decline button
/// that appears after a delay, and one continue per showing, so a second tap or a second video success while
/// the next scene fades in does nothing.
/// </summary>
public abstract class RewardPopup<TData> : Behaviour where TData : RewardPopupData
{
    // Set by the popup's template.
    internal ButtonView _claimButton;
    internal Text _claimButtonText;
    internal Button _noThanksButton;
    internal Text _noThanksText;
    internal Text _titleText;

    protected Tween _tween;
    private bool _isContinueTriggered;
    private ButtonView _subscribedClaim;
    private Button _subscribedNoThanks;

    public Action<TData> ClaimCallback;
    public Action<TData> ContinueCallback;

    public TData CurrentData { get; private set; }

    /// <summary>Whether this showing has already reported its continue.</summary>
    public bool IsContinueTriggered => _isContinueTriggered;

    /// <summary>The running show or hide sequence, or null.</summary>
    public Tween RunningTween => _tween;

    protected override void Awake()
    {
        if (_claimButton != null)
        {
            _subscribedClaim = _claimButton;
            _claimButton.ClickCallback += OnClaimButtonClicked;
        }
        if (_noThanksButton != null)
        {
            _subscribedNoThanks = _noThanksButton;
            _noThanksButton.OnClick.AddListener(OnNoThanksClicked);
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribedClaim != null) _subscribedClaim.ClickCallback -= OnClaimButtonClicked;
        _subscribedNoThanks?.OnClick.RemoveListener(OnNoThanksClicked);
        _tween.KillAndNull();
    }

    /// <summary>Raises the claim for the shown data; once the showing has continued there is nothing left to claim.</summary>
    public void TriggerClaim()
    {
        if (CurrentData == null || _isContinueTriggered) return;
        ClaimCallback?.Invoke(CurrentData);
    }

    /// <summary>Raises the continue for the shown data, once per showing.</summary>
    public void TriggerContinue()
    {
        if (CurrentData == null || _isContinueTriggered) return;
        _isContinueTriggered = true;
        ContinueCallback?.Invoke(CurrentData);
    }

    public Tween AnimateHide()
    {
        _tween.KillAndNull();
        var sequence = Tweens.Sequence();
        sequence.AppendCallback(() => GameObject.SetActive(false));
        _tween = sequence;
        return sequence;
    }

    /// <summary>Title (and its shadow), claim and decline texts by key, each keeping its own text when the key is unknown.</summary>
    protected void LocaliseButtonsAndTitle(Services.Localisation.BaseL10NManager l10nManager, string titleKey, Text titleShadow,
        string claimKey, string declineKey)
    {
        _titleText.Value = l10nManager.Locallise(titleKey, _titleText.Value);
        if (titleShadow != null) titleShadow.Value = _titleText.Value;
        _claimButtonText.Value = l10nManager.Locallise(claimKey, _claimButtonText.Value);
        _noThanksText.Value = l10nManager.Locallise(declineKey, _noThanksText.Value);
    }

    /// <summary>Starts a new showing: the running sequence stops and the once-only continue is armed again.</summary>
    protected void BeginShow(TData data)
    {
        _tween.KillAndNull();
        CurrentData = data;
        _isContinueTriggered = false;
    }

    private void OnClaimButtonClicked()
    {
        if (!AdvertGuard.IsAdvertPlaying) TriggerClaim();
    }

    private void OnNoThanksClicked()
    {
        if (!AdvertGuard.IsAdvertPlaying) TriggerContinue();
    }
}
