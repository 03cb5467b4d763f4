/*
 * Presents a gift on a panel that slides in, then grows the spoken line and the gift, and last the
 * decline button after a set wait. AnimateShow takes a Data prepared by the caller and builds the
 * whole timeline; AnimateHide replaces it with one that switches the object off. The two buttons
 * just pass CurrentData to ClaimCallback and RejectCallback, so closing the popup is left to the
 * listener. Set CurrentSetting before AnimateShow, because the wait is read while the timeline is
 * being built.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Home;

/// <summary>
/// The colleague's gift: their face, a line of theirs and the gift, claimed by a video or declined; the
/// decline button shows only after a short wait.
/// </summary>
public partial class EmpGiftPopup : Behaviour
{
    public const string ClaimKey = "General.Claim";
    public const string NoThanksKey = "Cosmetic.MissOut";
    public const float DialogDelay = 0.25f;

    /// <summary>What the popup shows: the gift's key, the colleague's face (or none) and the localised line.</summary>
    public sealed record Data(string GiftKey, Texture PortraitTexture, string DialogValue);

    /// <summary>One gift's picture in the popup.</summary>
    public readonly record struct GiftModel(string _key, GameObject _modelGO)
    {
        public string Key => _key;
        public GameObject ModelGO => _modelGO;
    }

    /// <summary>A line the colleague may say: its localisation key and its text without one.</summary>
    public readonly record struct DialogModel(string _l10nKey, string _defaultValue)
    {
        public string L10NKey => _l10nKey;
        public string DefaultValue => _defaultValue;
    }

    // Set in the scene.
    internal RectTransform _giftPopupTransform;
    internal RectTransform _dialogTransform;
    internal DialogModel[] _dialogs = Array.Empty<DialogModel>();
    internal RawImage _portraitImage;
    internal Text _dialogText;
    internal RectTransform _giftParentTransform;
    internal GiftModel[] _gifts = Array.Empty<GiftModel>();
    internal ButtonView _claimButton;
    internal Text _claimButtonText;
    internal Button _noThanksButton;
    internal Text _noThanksText;
    internal Vector2 _slideFromPos = new(0f, -1400f);
    internal float _slideDuration = 0.45f;
    internal float _dialogShowDuration = 0.3f;
    internal float _giftShowDuration = 0.35f;
    internal float _giftShowDelay = 0.15f;
    internal float _noThanksShowDuration = 0.3f;
    internal Func<int, int> _randomIndex = n => Engine.Random.Range(0, n);

    /// <summary>
    /// The show or hide timeline started last; a new one kills it first, so the two don't run
    /// against each other.
    /// </summary>
    private Sequence _tween;
    /// <summary>
    /// Where the panel rests, read from the scene before the first slide moves it; the slide in
    /// ends here.
    /// </summary>
    private Vector2 _panelPosition;
    private bool _awoken;

    public Setting CurrentSetting { get; set; }
    public Data CurrentData { get; private set; }
    public Action<Data> ClaimCallback;
    public Action<Data> RejectCallback;

    public bool IsShown => GameObject.ActiveSelf;
    public ButtonView ClaimButton => _claimButton;
    public Button NoThanksButton => _noThanksButton;
    public Text DialogText => _dialogText;
    public RawImage PortraitImage => _portraitImage;
    public System.Collections.Generic.IReadOnlyList<GiftModel> Gifts => _gifts;

    /// <summary>From the start of the show until the decline button begins to grow.</summary>
    public float NoThanksAt => _slideDuration + DialogDelay + MathF.Max(_dialogShowDuration, _giftShowDelay + _giftShowDuration)
        + (CurrentSetting?.NoThanksDelay ?? 0f);

    protected override void Awake()
    {
        // AnimateShow calls this too, so the flag keeps the buttons from being wired twice and the
        // resting position from being read again once the panel has moved.
        if (_awoken) return;
        _awoken = true;
        if (_giftPopupTransform != null) _panelPosition = _giftPopupTransform.AnchoredPosition;
        if (_claimButton != null) _claimButton.ClickCallback += TriggerClaim;
        _noThanksButton?.OnClick.AddListener(TriggerReject);
    }

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void Localise(BaseL10NManager l10n)
    {
        if (l10n == null) return;
        if (_claimButtonText != null) _claimButtonText.Value = l10n.Locallise(ClaimKey, _claimButtonText.Value);
        if (_noThanksText != null) _noThanksText.Value = l10n.Locallise(NoThanksKey, _noThanksText.Value);
    }

    /// <summary>
    /// A draw outside the array is clamped: with 3 lines, a draw of 3 gives the last one. With no
    /// lines the result is a default DialogModel, whose key and text are both null.
    /// </summary>
    public DialogModel GetRandomDialog() =>
        _dialogs.Length == 0 ? default : _dialogs[Math.Clamp(_randomIndex(_dialogs.Length), 0, _dialogs.Length - 1)];

    public Tween AnimateShow(Data data)
    {
        Awake();
        _tween?.Kill();
        CurrentData = data;
        if (_portraitImage != null)
        {
            _portraitImage.Texture = data.PortraitTexture;
            _portraitImage.Enabled = data.PortraitTexture != null;
        }
        if (_dialogText != null) _dialogText.Value = data.DialogValue;
        // A picture is on exactly when its key equals GiftKey; a key that matches none leaves the
        // gift area empty.
        foreach (var gift in _gifts) gift.ModelGO?.SetActive(gift.Key == data.GiftKey);

        // Zeroed before the object is switched on, so parts left at full size by an earlier show
        // don't flash up.
        if (_noThanksButton != null) _noThanksButton.Transform.LocalScale = Vector3.Zero;
        if (_giftParentTransform != null) _giftParentTransform.LocalScale = Vector3.Zero;
        if (_dialogTransform != null) _dialogTransform.LocalScale = Vector3.Zero;
        GameObject.SetActive(true);

        var s = Tweens.Sequence();
        if (_giftPopupTransform != null)
        {
            _giftPopupTransform.AnchoredPosition = _slideFromPos;
            s.Append(_giftPopupTransform.TweenAnchorPos(_panelPosition, _slideDuration).SetEase(Ease.OutBack));
        }
        s.AppendInterval(DialogDelay);
        if (_dialogTransform != null) s.Append(_dialogTransform.TweenScale(1f, _dialogShowDuration));
        // Joined, not appended, so it overlaps the line: with the default times the gift starts
        // 0.15 s after the line does and ends 0.2 s after it.
        if (_giftParentTransform != null) s.Join(_giftParentTransform.TweenScale(1f, _giftShowDuration).SetDelay(_giftShowDelay));
        // With the default times this wait starts at 0.45 + 0.25 + max(0.3, 0.15 + 0.35) = 1.2 s,
        // so a NoThanksDelay of 2 brings the decline button at 3.2 s. NoThanksAt repeats this sum
        // and must change along with the steps here.
        s.AppendInterval(CurrentSetting?.NoThanksDelay ?? 0f);
        if (_noThanksButton != null) s.Append(_noThanksButton.Transform.TweenScale(1f, _noThanksShowDuration));
        _tween = s;
        return s;
    }

    public Tween AnimateHide()
    {
        _tween?.Kill();
        var s = Tweens.Sequence();
        // The object goes off when the sequence reaches this step, so IsShown can still be true
        // just after the call.
        s.AppendCallback(() => GameObject.SetActive(false));
        _tween = s;
        return s;
    }

    public void TriggerClaim() => ClaimCallback?.Invoke(CurrentData);

    public void TriggerReject() => RejectCallback?.Invoke(CurrentData);
}
