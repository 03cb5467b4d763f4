using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.People;
using Shell.Widgets;
using Talsen.Extension;

namespace Detective;

/// <summary>
/// The tablet in the player's hands: a tab and a page for each of the candidate's claims, dots under the pages,
/// and the Truth and Lie buttons that judge the page in focus. It rises from under the desk for each candidate.
/// </summary>
public sealed partial class DetectiveTablet : Behaviour
{
    // Set in the scene.
    internal Vector3 _hidePos;
    internal Vector3 _gamePos;
    internal DetectivePageTab[] _tabs = Array.Empty<DetectivePageTab>();
    internal DetectivePageBaseContent[] _contents = Array.Empty<DetectivePageBaseContent>();
    internal SnapHorizontalScroller _contentScroller;
    internal DetectiveBulletView[] _bulletViews = Array.Empty<DetectiveBulletView>();
    internal ButtonView _truthButton;
    internal ButtonView _lieButton;
    internal Text _truthText;
    internal Text _lieText;
    public const float DefaultButtonDuration = 0.3f;

    internal float _buttonShowDuration = DefaultButtonDuration;
    internal float _buttonHideDuration = DefaultButtonDuration;
    internal GameObject _foregroundGO;
    internal Text _foregroundText;

    /// <summary>Canvas units between neighbouring tabs' centres, pages and dots; the scene sets them with the layout.</summary>
    internal float _tabRowWidth = 900f;
    internal float _pageWidth = 900f;
    internal float _bulletSpacing = 44f;
    /// <summary>The canvas's width in units and the share of the window's width it covers when up: a drag moves the page under the finger.</summary>
    internal float _canvasWidth = 1000f;
    internal float _screenShare = 0.9f;

    public Action<string> FocusChangedCallback;
    public Action<string> TruthCallback;
    public Action<string> LieCallback;

    private Sequence _buttonTween;
    private Tween _moveTween;
    private bool _subscribed;
    // One verdict per look at a page: set when the buttons show, spent by the first Truth or Lie tap.
    private bool _isMarkOpen;

    public string FocusPageName { get; private set; } = "";
    public List<string> PageNames { get; private set; } = new();
    public int ActivePageCount => GetActivePageNames().Count;
    public bool IsMarkOpen => _isMarkOpen;
    public ButtonView TruthButton => _truthButton;
    public ButtonView LieButton => _lieButton;
    public GameObject Foreground => _foregroundGO;
    public Text ForegroundText => _foregroundText;
    public Vector3 GamePos => _gamePos;
    public Vector3 HidePos => _hidePos;
    public IReadOnlyList<DetectivePageTab> Tabs => _tabs;
    public IReadOnlyList<DetectivePageBaseContent> Contents => _contents;
    public IReadOnlyList<DetectiveBulletView> BulletViews => _bulletViews;
    public SnapHorizontalScroller Scroller => _contentScroller;

    protected override void Awake() => Subscribe();

    protected override void OnDestroy()
    {
        _buttonTween.KillAndNull();
        _moveTween.KillAndNull();
    }

    /// <summary>Listens to the tabs, the scroller and both buttons; safe to call more than once.</summary>
    internal void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        foreach (var tab in _tabs) if (tab != null) tab.TabClickedCallback += OnTabClicked;
        if (_contentScroller != null) _contentScroller.SlideCompleteCallback += OnContentScrollerSlideComplete;
        if (_truthButton != null) _truthButton.ClickCallback += OnTruthButtonClicked;
        if (_lieButton != null) _lieButton.ClickCallback += OnLieButtonClicked;
    }

    public void OnStartGame(BaseL10NManager l10nManager)
    {
        Transform.Position = _hidePos;
        var l10n = l10nManager ?? new DummyL10NManager();
        if (_truthText != null) _truthText.Value = l10n.Locallise("Detective.Truth", _truthText.Value);
        if (_lieText != null) _lieText.Value = l10n.Locallise("Detective.Lie", _lieText.Value);
        foreach (var tab in _tabs) tab?.Localise(l10n);
        foreach (var content in _contents) content?.Localise(l10n);
        _isMarkOpen = false;
        SetButtonScale(0f);
        if (_contentScroller != null && Screen.Width > 0) _contentScroller._deltaMultiplier = _canvasWidth / (_screenShare * Screen.Width);
    }

    /// <summary>Shows one candidate: their pages first and in order, the rest hidden, the focus on the first page.</summary>
    public void Initialize(BaseL10NManager l10nManager, Person person, DetectiveRepo repo)
    {
        var l10n = l10nManager ?? new DummyL10NManager();
        FocusPageName = "";
        PageNames = repo?.PageNames ?? new List<string>();
        for (int i = PageNames.Count - 1; i >= 0; i--)
        {
            GetTab(PageNames[i])?.Transform.SetAsFirstSibling();
            GetContent(PageNames[i])?.Transform.SetAsFirstSibling();
        }
        foreach (var tab in _tabs) tab.SetTabActive(PageNames.Contains(tab.PageName));
        foreach (var content in _contents)
        {
            bool active = PageNames.Contains(content.PageName);
            content.SetContentActive(active);
            if (active) content.UpdateContent(person, l10n.Localise(repo.GetData(content.PageName).PageContentL10N));
        }
        for (int i = 0; i < _bulletViews.Length; i++)
        {
            bool shown = i < PageNames.Count;
            _bulletViews[i].SetBulletActive(shown);
            _bulletViews[i].SetPageName(shown ? PageNames[i] : "");
        }
        Layout();
        _contentScroller?.SetPageCount(PageNames.Count);
        if (PageNames.Count > 0) SetFocus(PageNames[0]);
    }

    public void SetFocus(string pageName)
    {
        string old = FocusPageName;
        FocusPageName = pageName ?? "";
        foreach (var tab in _tabs) tab.SetTabFocus(tab.PageName == FocusPageName);
        _contentScroller?.ScrollToPage(Math.Max(0, GetPageIndex(FocusPageName)));
        foreach (var bullet in _bulletViews) bullet.SetBulletFocus(bullet.PageName == FocusPageName);
        if (FocusPageName != old) FocusChangedCallback?.Invoke(FocusPageName);
    }

    /// <summary>Takes a page judged true away; the focus moves on to the next page, or back when it was the last.</summary>
    public void DeactivatePage(string pageName)
    {
        GetTab(pageName)?.SetTabActive(false);
        GetContent(pageName)?.SetContentActive(false);
        GetBulletView(pageName)?.SetBulletActive(false);
        int active = 0;
        foreach (var content in _contents) if (content.IsActive) active++;
        Layout();
        _contentScroller?.SetPageCount(active);
        if (pageName != FocusPageName) return;
        string next = NextFocus(PageNames, pageName, name => GetContent(name)?.IsActive ?? false);
        if (next != null) SetFocus(next);
    }

    /// <summary>
    /// The page to focus after <paramref name="pageName"/> goes: the first active one after it in the order
    /// A B C D C B A (the names, then back again without repeating the last), searched from just after its first place.
    /// </summary>
    public static string NextFocus(IReadOnlyList<string> pageNames, string pageName, Func<string, bool> isActive)
    {
        var order = new List<string>(pageNames);
        for (int i = pageNames.Count - 2; i >= 0; i--) order.Add(pageNames[i]);
        int start = order.IndexOf(pageName);
        for (int i = start + 1; i < order.Count; i++)
            if (isActive(order[i])) return order[i];
        return null;
    }

    public List<string> GetActivePageNames()
    {
        var names = new List<string>(PageNames.Count);
        foreach (var name in PageNames)
            if (GetContent(name)?.IsActive ?? false) names.Add(name);
        return names;
    }

    public int GetPageIndex(string pageName) => GetActivePageNames().IndexOf(pageName);

    public string GetPageName(int pageIndex)
    {
        var names = GetActivePageNames();
        return pageIndex >= 0 && pageIndex < names.Count ? names[pageIndex] : "";
    }

    public DetectivePageTab GetTab(string pageName) => Array.Find(_tabs, t => t != null && t.PageName == pageName);
    public DetectivePageBaseContent GetContent(string pageName) => Array.Find(_contents, c => c != null && c.PageName == pageName);
    public DetectiveBulletView GetBulletView(string pageName) => Array.Find(_bulletViews, b => b != null && b.PageName == pageName);

    public void SetTabsClickable(bool value)
    {
        foreach (var tab in _tabs) tab?.SetTabClickable(value);
    }

    public void SetForegroundText(string text)
    {
        if (_foregroundText != null) _foregroundText.Value = text ?? "";
    }

    public void SetForegroundActive(bool value) => _foregroundGO?.SetActive(value);

    public Sequence AnimateButtonShow()
    {
        _isMarkOpen = true;
        return AnimateButtons(1f, _buttonShowDuration, Ease.OutBack);
    }

    public Sequence AnimateButtonHide() => AnimateButtons(0f, _buttonHideDuration, Ease.InSine);

    public Tween AnimateToGamePos(float duration) => MoveTo(_gamePos, duration);

    public Tween AnimateToHidePos(float duration) => MoveTo(_hidePos, duration);

    private void OnTabClicked(DetectivePageTab tab) => SetFocus(tab.PageName);

    private void OnContentScrollerSlideComplete(int pageIndex)
    {
        string name = GetPageName(pageIndex);
        if (name != FocusPageName) SetFocus(name);
    }

    private void OnTruthButtonClicked()
    {
        if (!TakeMark()) return;
        TruthCallback?.Invoke(FocusPageName);
    }

    private void OnLieButtonClicked()
    {
        if (!TakeMark()) return;
        LieCallback?.Invoke(FocusPageName);
    }

    // Truth and Lie are separate buttons that only shrink: without this a quick Truth then Lie would judge twice.
    private bool TakeMark()
    {
        if (!_isMarkOpen) return false;
        _isMarkOpen = false;
        return true;
    }

    private Sequence AnimateButtons(float scale, float duration, Ease ease)
    {
        _buttonTween.KillAndNull();
        var seq = Tweens.Sequence();
        if (_truthButton != null) seq.Join(_truthButton.Transform.TweenScale(scale, duration).SetEase(ease));
        if (_lieButton != null) seq.Join(_lieButton.Transform.TweenScale(scale, duration).SetEase(ease));
        _buttonTween = seq;
        return seq;
    }

    private void SetButtonScale(float scale)
    {
        _buttonTween.KillAndNull();
        _buttonTween = null;
        if (_truthButton != null) _truthButton.Transform.LocalScale = new Vector3(scale);
        if (_lieButton != null) _lieButton.Transform.LocalScale = new Vector3(scale);
    }

    private Tween MoveTo(Vector3 target, float duration)
    {
        _moveTween.KillAndNull();
        _moveTween = Transform.TweenMove(target, duration).SetEase(Ease.OutCubic);
        return _moveTween;
    }
}
