using System;
using Engine;
using Engine.UI;
using Services.Localisation;

namespace Detective;

/// <summary>A tab on the tablet's top row: one per page kind; tapping it brings its page into focus.</summary>
public sealed class DetectivePageTab : Behaviour
{
    // Set in the scene.
    internal string _pageName = "";
    internal Button _button;
    internal Image _backgroundImage;
    internal Text _tabText;
    internal string _tabTextL10NKey = "";
    private bool? _isActive;
    private Button _subscribed;

    public Action<DetectivePageTab> TabClickedCallback;

    public string PageName => _pageName;
    /// <summary>False until the tablet first shows a candidate.</summary>
    public bool IsActive => _isActive ?? false;
    public bool IsFocused => _backgroundImage != null && _backgroundImage.Enabled;
    public Button Button => _button;

    protected override void Awake() => Subscribe();

    protected override void OnDestroy()
    {
        _subscribed?.OnClick.RemoveListener(OnClick);
        _subscribed = null;
    }

    /// <summary>Listens to the button; the scene calls it once the button is set, the engine again on waking.</summary>
    internal void Subscribe()
    {
        if (_button == null || ReferenceEquals(_subscribed, _button)) return;
        _subscribed?.OnClick.RemoveListener(OnClick);
        _subscribed = _button;
        _subscribed.OnClick.AddListener(OnClick);
    }

    private void OnClick() => TabClickedCallback?.Invoke(this);

    public void Localise(BaseL10NManager l10nManager)
    {
        if (string.IsNullOrEmpty(_tabTextL10NKey) || _tabText == null || l10nManager == null) return;
        _tabText.Value = l10nManager.Locallise(_tabTextL10NKey, _tabText.Value);
    }

    public void SetTabActive(bool value)
    {
        _isActive = value;
        GameObject.SetActive(value);
    }

    public void SetTabFocus(bool value)
    {
        if (_backgroundImage != null) _backgroundImage.Enabled = value;
    }

    public void SetTabClickable(bool value)
    {
        if (_button != null) _button.Interactable = value;
    }
}
