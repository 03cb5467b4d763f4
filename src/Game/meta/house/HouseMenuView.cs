using System;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace House;

/// <summary>The house menu: Start (on to the next minigame), Office and the prop-button visibility toggle.</summary>
public sealed class HouseMenuView : Behaviour
{
    public const string StartKey = "General.Start";

    // Set in the scene.
    internal CanvasGroup _canvasGroup;
    internal float _showY;
    internal float _hideY;
    internal ButtonView _startButton;
    internal Text _startButtonText;
    internal ButtonView _officeButton;
    internal ButtonView _visibilityButton;
    internal Image _visibilityIcon;
    internal Texture _visibleSprite;
    internal Texture _invisibleSprite;
    internal float _showDuration = 0.3f;
    internal float _hideDuration = 0.3f;

    private readonly HousePanelSlide _slide = new();

    public Action StartCallback;
    public Action VisibilityCallback;
    public Action OfficeCallback;

    public ButtonView StartButton => _startButton;
    public ButtonView OfficeButton => _officeButton;
    public ButtonView VisibilityButton => _visibilityButton;
    public Image VisibilityIcon => _visibilityIcon;
    public CanvasGroup CanvasGroup => _canvasGroup;

    protected override void Awake()
    {
        if (_startButton != null) _startButton.ClickCallback += OnStart;
        if (_visibilityButton != null) _visibilityButton.ClickCallback += OnVisibility;
        if (_officeButton != null) _officeButton.ClickCallback += OnOffice;
    }

    protected override void OnDestroy()
    {
        _slide.Kill();
        if (_startButton != null) _startButton.ClickCallback -= OnStart;
        if (_visibilityButton != null) _visibilityButton.ClickCallback -= OnVisibility;
        if (_officeButton != null) _officeButton.ClickCallback -= OnOffice;
    }

    private void OnStart() => StartCallback?.Invoke();
    private void OnVisibility() => VisibilityCallback?.Invoke();
    private void OnOffice() => OfficeCallback?.Invoke();

    public void Localise(BaseL10NManager l10nManager)
    {
        if (l10nManager != null && _startButtonText != null) _startButtonText.Value = l10nManager.Locallise(StartKey, "START");
    }

    /// <summary>The icon shows what a tap switches to: the hidden eye while the buttons are visible.</summary>
    public void UpdateVisibilityIcon(bool isVisible)
    {
        if (_visibilityIcon != null) _visibilityIcon.Sprite = isVisible ? _invisibleSprite : _visibleSprite;
    }

    public Tween AnimateShow() => _slide.SlideTo(_canvasGroup, _showY, _showDuration, touchableAtEnd: true);

    public Tween AnimateHide() => _slide.SlideTo(_canvasGroup, _hideY, _hideDuration, touchableAtEnd: false);

    /// <summary>Where the show ends, at once; touchability is left as it is.</summary>
    internal void PlaceShown() => _slide.PlaceAt(_canvasGroup, _showY);

    /// <summary>Where the hide ends, at once; touchability is left as it is.</summary>
    internal void PlaceHidden() => _slide.PlaceAt(_canvasGroup, _hideY);
}
