/*
 * Switches the monitor between a loading view and the card form, and holds the form's portrait,
 * photo and name fields. OnStartGame prepares a round: it resets the fields, brings back the blank
 * portrait and leaves the loading view up with clicks off. From there ShowContent, SetCaptureImage
 * and SetGraphicRaycasterActive each change one part of that state, and the caller decides when.
 */
using Engine;
using Engine.UI;
using Services.Localisation;

namespace CardMake;

/// <summary>The desk monitor: a loading view, then the card form with the portrait or photo and the two name fields.</summary>
public sealed class CardMakeScreen : Behaviour
{
    // Set in the scene.
    internal GameObject _loadingGO;
    internal Text _loadingText;
    internal GameObject _contentGO;
    internal CardMakeNameInput[] _nameInputs = System.Array.Empty<CardMakeNameInput>();
    internal Image _anonymousImage;
    internal RawImage _captureImage;
    internal GraphicRaycaster _graphicRaycaster;

    public bool IsLoadingShown => _loadingGO.ActiveSelf;
    public bool IsContentShown => _contentGO.ActiveSelf;
    public RawImage CaptureImage => _captureImage;
    public Image AnonymousImage => _anonymousImage;
    public GraphicRaycaster GraphicRaycaster => _graphicRaycaster;

    public void OnStartGame(BaseL10NManager l10nManager)
    {
        if (l10nManager != null) _loadingText.Value = l10nManager.Locallise("Scheduling.UI.Loading", _loadingText.Value);
        ShowLoading();
        foreach (var input in _nameInputs)
        {
            input.Localise(l10nManager);
            input.SetText("");
            // Completing the hide at once puts the mark at alpha 0 without a visible fade.
            input.AnimateHideTick().Complete();
            input.AnimateHideRetry().Complete();
        }
        _anonymousImage.GameObject.SetActive(true);
        _captureImage.GameObject.SetActive(false);
        SetGraphicRaycasterActive(false);
    }

    /// <summary>
    /// Gives null for an index outside the array, so callers have to check the result.
    /// </summary>
    public CardMakeNameInput GetNameInput(int index) => index >= 0 && index < _nameInputs.Length ? _nameInputs[index] : null;

    public void ShowLoading()
    {
        _loadingGO.SetActive(true);
        _contentGO.SetActive(false);
    }

    public void ShowContent()
    {
        _loadingGO.SetActive(false);
        _contentGO.SetActive(true);
    }

    public void SetNameInputActive(int index)
    {
        // A bad index leaves the borders as they are; DeactivateAllNameInputs is the call that
        // clears them.
        if (index < 0 || index >= _nameInputs.Length) return;
        for (int i = 0; i < _nameInputs.Length; i++) _nameInputs[i].SetBorderEnabled(i == index);
    }

    public void DeactivateAllNameInputs()
    {
        foreach (var input in _nameInputs) input.SetBorderEnabled(false);
    }

    /// <summary>
    /// Portrait and photo share one frame, so one goes off as the other comes on; OnStartGame swaps
    /// them back.
    /// </summary>
    public void SetCaptureImage(Texture texture)
    {
        _anonymousImage.GameObject.SetActive(false);
        _captureImage.GameObject.SetActive(true);
        _captureImage.Texture = texture;
    }

    public void SetGraphicRaycasterActive(bool value) => _graphicRaycaster.Enabled = value;
}
