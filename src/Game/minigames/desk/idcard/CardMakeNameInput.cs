/*
 * Drives one name field whose images, texts and button are assigned from outside. SetText switches
 * between prompt and content, and ContentValue reads back what was stored after cutting. The tick
 * and the retry mark each have one tween field, shared by their show and hide calls, so a new fade
 * on a mark replaces the running one and leaves the other mark alone. Clicks are passed on through
 * ButtonCallback, and OnDestroy stops both fades.
 */
using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Talsen.Extension;

namespace CardMake;

/// <summary>
/// One name field on the monitor: a grey prompt while empty, the typed letters (seven at most) otherwise, a border
/// while it is being typed, and a tick or a retry mark that fade in and out.
/// </summary>
public sealed class CardMakeNameInput : Behaviour
{
    // Set in the scene.
    internal Image _borderImage;
    internal Text _placeholderText;
    internal string _placeholderL10NKey = "";
    internal Text _contentText;
    internal int _maxContentLength = 7;
    internal Button _button;
    internal Image _tickImage;
    internal Image _retryImage;
    internal float _iconShowDuration = 0.25f;
    internal float _iconHideDuration = 0.25f;

    private Tween _tickTween;
    private Tween _retryTween;

    public Action ButtonCallback;

    public string ContentValue => _contentText != null ? _contentText.Value : "";
    public bool IsPlaceholderShown => _placeholderText != null && _placeholderText.Enabled;
    public Image BorderImage => _borderImage;
    public Image TickImage => _tickImage;
    public Image RetryImage => _retryImage;
    public Text ContentText => _contentText;
    public Text PlaceholderText => _placeholderText;
    public Button Button => _button;

    protected override void Awake() => _button?.OnClick.AddListener(OnButtonClicked);

    /// <summary>
    /// The callback is read at the moment of the click, so it can be set or replaced after Awake;
    /// with none set the click does nothing.
    /// </summary>
    private void OnButtonClicked() => ButtonCallback?.Invoke();

    public void SetText(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            _placeholderText.Enabled = true;
            _contentText.Enabled = false;
            // Cleared as well as hidden, because ContentValue returns the stored text whether or
            // not it is enabled.
            _contentText.Value = "";
            return;
        }
        _placeholderText.Enabled = false;
        _contentText.Enabled = true;
        // Keeps the first letters only: with a limit of 7, Alexander is stored as Alexand.
        _contentText.Value = text.Length > _maxContentLength ? text.Substring(0, _maxContentLength) : text;
    }

    public void Localise(BaseL10NManager l10nManager)
    {
        if (string.IsNullOrEmpty(_placeholderL10NKey) || l10nManager == null) return;
        _placeholderText.Value = l10nManager.Locallise(_placeholderL10NKey, _placeholderText.Value);
    }

    public void SetBorderEnabled(bool isEnabled) => _borderImage.Enabled = isEnabled;

    public void SetTextColor(Color color) => _contentText.Color = color;

    public Tween AnimateShowTick() => _tickTween = Fade(_tickImage, ref _tickTween, 1f, _iconShowDuration);
    public Tween AnimateHideTick() => _tickTween = Fade(_tickImage, ref _tickTween, 0f, _iconHideDuration);
    public Tween AnimateShowRetry() => _retryTween = Fade(_retryImage, ref _retryTween, 1f, _iconShowDuration);
    public Tween AnimateHideRetry() => _retryTween = Fade(_retryImage, ref _retryTween, 0f, _iconHideDuration);

    private static Tween Fade(Image mark, ref Tween running, float alpha, float duration)
    {
        // The mark's earlier fade has to stop first, or two tweens would both write the alpha of
        // one image.
        running.KillAndNull();
        return mark.TweenFade(alpha, duration).SetEase(Ease.Linear);
    }

    protected override void OnDestroy()
    {
        _tickTween.KillAndNull();
        _retryTween.KillAndNull();
    }
}
