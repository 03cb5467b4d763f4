using System;
using Engine;
using Engine.UI;
using Shell.Widgets;

namespace Home;

/// <summary>The round button that puts on the next owned outfit, showing the outfit worn and its place in the set.</summary>
public sealed class SwapCosmeticButton : Behaviour
{
    // Set in the scene.
    internal ButtonView _button;
    internal Image _cosmeticImage;
    internal Text _countText;

    public Action ClickCallback;

    public ButtonView Button => _button;
    public Text CountText => _countText;
    public Image CosmeticImage => _cosmeticImage;

    protected override void Awake()
    {
        if (_button != null) _button.ClickCallback += OnClick;
    }

    private void OnClick() => ClickCallback?.Invoke();

    /// <summary>Shows the outfit's picture; without one the image is switched off so the button's own icon shows.</summary>
    public void SetCosmeticSprite(Texture sprite)
    {
        if (_cosmeticImage == null) return;
        _cosmeticImage.Sprite = sprite;
        _cosmeticImage.Enabled = sprite != null;
    }

    public void SetCountText(string text)
    {
        if (_countText != null) _countText.Value = text;
    }

    /// <summary>Hidden below two owned outfits, else the worn one's picture and its place in the list; true when shown.</summary>
    public bool ShowFor(CosmeticModel model)
    {
        if (model.OwnedCount < 2)
        {
            GameObject.SetActive(false);
            return false;
        }
        GameObject.SetActive(true);
        SetCosmeticSprite(model.CosmeticData?.CircleSprite);
        SetCountText(model.FormatCount());
        return true;
    }
}
