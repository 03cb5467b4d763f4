/*
 * Runs the choice of a character and a skin tone. StartCharacterSelection puts both HRDs on the
 * back line, applies the default skin, shrinks the confirm button to nothing and subscribes to
 * taps and clicks. A raycaster hit then walks one HRD forward and the previous one back, while the
 * arrows step a wrapping index that recolours both. Confirming locks the choice, plays the chosen
 * animation and reports through SelectedCallback. The scene has to fill the HRD, button and text
 * fields before the start, and the two tween fields hold the running animations so that a new one
 * can replace them.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Services.Localisation;
using Shell.Minigame;
using Shell.Repositories;
using Shell.SaveData;
using Shell.Widgets;
using Talsen.Extension;

namespace CharacterSelection;

/// <summary>
/// The first-start choice of the player's HR director: tap one of the two to bring it forward, change the
/// skin tone with the arrows, confirm. Reports the gender and the skin's name.
/// </summary>
public sealed class CharacterSelectionManager : Behaviour
{
    public const string TitleKey = "CharacterSelection.SelectYourCharacter";
    public const string ConfirmKey = "CharacterSelection.Confirm";
    public const float BackWalkDelay = 0.2f;

    // Set by the scene.
    internal HRD _maleHRD;
    internal HRD _femaleHRD;
    /// <summary>
    /// World z of the two lines. The scene's camera stands at negative z, so the smaller value is
    /// the nearer one: a step forward covers 1.6 units.
    /// </summary>
    internal float _zBack = 1f;
    internal float _zFront = -0.6f;
    internal float _walkDuration = 0.8f;
    internal HRDRaycaster _raycaster;
    internal ButtonView _confirmButton;
    internal ButtonView _nextSkinButton;
    internal ButtonView _prevSkinButton;
    internal Text _ttleText;
    internal Text _confirmButtonText;
    internal float _buttonDuration = 0.3f;
    internal float _highlightSelectDuration = 1.2f;
    internal PersonSkinRepo _personSkinRepo;
    /// <summary>Optional: a round sample of the skin tone between the arrows.</summary>
    internal Image _skinSwatchImage;

    /// <summary>
    /// Read when the chosen animation ends, so it can be assigned at any time before that. While it
    /// is null the choice is just logged.
    /// </summary>
    public Action<Gender, string> SelectedCallback;

    private BaseVibrateManager _vibrateManager;
    private BaseL10NManager _l10nManager;
    private HRD _selectedHRD;
    private int _skinIndex;
    private bool _started;
    private bool _confirmed;
    private Tween _selectTween;
    private Tween _buttonTween;

    public HRD SelectedHRD => _selectedHRD;
    public int SkinIndex => _skinIndex;
    public bool IsStarted => _started;
    public PersonSkinRepo PersonSkinRepo => _personSkinRepo ??= GameRepos.PersonSkin;

    /// <summary>
    /// Starts by itself, with dummy managers, when no game manager exists; otherwise the selection
    /// waits for an explicit StartCharacterSelection call.
    /// </summary>
    protected override void Start()
    {
        if (!_started && !GameManagerLocator.Exists()) StartCharacterSelection(null, null);
    }

    protected override void OnDestroy()
    {
        if (_raycaster != null) _raycaster.HitCallback -= OnRaycasterHit;
        _selectTween.KillAndNull();
        _buttonTween.KillAndNull();
    }

    public void StartCharacterSelection(BaseVibrateManager vibrateManager, BaseL10NManager l10nManager)
    {
        // A second call would subscribe the handlers twice, and one press of an arrow would then
        // step two skins.
        if (_started) return;
        _started = true;
        _vibrateManager = vibrateManager ?? new DummyVibrateManager();
        _l10nManager = l10nManager ?? new DummyL10NManager();
        if (_raycaster != null) _raycaster.HitCallback += OnRaycasterHit;
        foreach (var hrd in new[] { _maleHRD, _femaleHRD })
        {
            var p = hrd.Transform.Position;
            hrd.Transform.Position = new Vector3(p.X, p.Y, _zBack);
        }
        var skins = PersonSkinRepo;
        // A negative index, for a default that is not found, becomes 0, so the choice opens on the
        // first skin.
        _skinIndex = Math.Max(0, skins.GetIndexByKey(skins.GetDefault()?.Name));
        ApplySkin(_skinIndex);
        _ttleText.Value = _l10nManager.Locallise(TitleKey, _ttleText.Value);
        _confirmButtonText.Value = _l10nManager.Locallise(ConfirmKey, _confirmButtonText.Value);
        _confirmButton.Transform.LocalScale = Vector3.Zero;
        _confirmButton.ClickCallback += OnConfirmButtonClicked;
        _nextSkinButton.ClickCallback += OnNextSkinButtonClicked;
        _prevSkinButton.ClickCallback += OnPrevSkinButtonClicked;
    }

    /// <summary>
    /// Recolours both HRDs and the swatch, and ignores an index out of range. It does not store the
    /// index: confirming reports _skinIndex, so the arrow handlers step that first and pass the
    /// result here.
    /// </summary>
    public void ApplySkin(int skinIndex)
    {
        var skins = PersonSkinRepo;
        if (skinIndex < 0 || skinIndex >= skins.DataCount) return;
        var skin = skins.DataList[skinIndex];
        _maleHRD.ApplyPersonSkin(skin);
        _femaleHRD.ApplyPersonSkin(skin);
        if (_skinSwatchImage != null) _skinSwatchImage.Color = skin.SkinColor;
    }

    public void OnRaycasterHit(HRD hrd)
    {
        if (hrd == null || hrd == _selectedHRD || _confirmed) return;
        var previous = _selectedHRD;
        _selectedHRD = hrd;
        // The running walk goes first, so that two tweens never pull the same HRD to different
        // lines.
        _selectTween.KillAndNull();
        var sequence = Tweens.Sequence();
        sequence.Append(hrd.AnimateWalkZ(_zFront, _walkDuration));
        // With the default times the forward walk runs from 0 to 0.8 s and the walk back from 0.2
        // to 1.0 s. Without a previous HRD, on the first hit, the button grows from 0.8 to 1.1 s
        // instead.
        if (previous != null) sequence.Join(previous.AnimateWalkZ(_zBack, _walkDuration).SetDelay(BackWalkDelay));
        // The button's scale-in runs on its own: a quick second tap replaces the walk, and must not leave the
        // button stuck small (or not there at all) with nothing left to bring it in.
        else _buttonTween = _confirmButton.Transform.TweenScale(1f, _buttonDuration).SetEase(Ease.OutBack).SetDelay(_walkDuration);
        _selectTween = sequence;
    }

    public void OnConfirmButtonClicked()
    {
        if (_selectedHRD == null || _confirmed) return;
        _confirmed = true;
        if (_raycaster != null) _raycaster.Enabled = false;
        _vibrateManager.Vibrate(VibrateMode.Light);
        // The button may still be growing when it is clicked; that tween would work against the
        // shrinking one.
        _buttonTween.KillAndNull();
        _buttonTween = _confirmButton.Transform.TweenScale(0f, _buttonDuration);
        var chosen = _selectedHRD;
        var gender = chosen == _maleHRD ? Gender.Male : Gender.Female;
        // Gender and name are fixed at the click, because the callback that reports them runs only
        // after the highlight, 1.2 s later by default.
        string skinName = PersonSkinRepo.DataList[_skinIndex].Name;
        _selectTween.KillAndNull();
        _selectTween = chosen.AnimateSelected(_highlightSelectDuration).OnComplete(() =>
        {
            if (SelectedCallback != null) SelectedCallback(gender, skinName);
            else Log.Info($"Character chosen: {gender}, skin {skinName}");
        });
    }

    public void OnNextSkinButtonClicked() => ApplySkin(IncrementSkinIndex());

    public void OnPrevSkinButtonClicked() => ApplySkin(DecrementSkinIndex());

    public int IncrementSkinIndex()
    {
        int n = PersonSkinRepo.DataCount;
        // Wraps past the end: with 4 skins, index 3 gives (3 + 1) % 4 = 0. The check on n avoids a
        // division by zero when there are no skins.
        if (n > 0) _skinIndex = (_skinIndex + 1) % n;
        return _skinIndex;
    }

    public int DecrementSkinIndex()
    {
        int n = PersonSkinRepo.DataCount;
        // Adding n first keeps the left side from going negative, since % in C# keeps the sign:
        // with 4 skins, index 0 gives (0 + 4 - 1) % 4 = 3.
        if (n > 0) _skinIndex = (_skinIndex + n - 1) % n;
        return _skinIndex;
    }
}
