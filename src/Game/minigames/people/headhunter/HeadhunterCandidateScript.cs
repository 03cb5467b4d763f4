using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

/// <summary>
/// One candidate's card in the phone's list: photo, name, two to four skill lines and the Scout and Skip buttons.
/// A card is decided once: either button hides both, a scout stamps the card "Contacted", a skip folds it away.
/// </summary>
public sealed class HeadhunterCandidateScript : Behaviour
{
    public const float StampDuration = 0.3f;
    public const float FoldDuration = 0.3f;
    /// <summary>How far below its place the stamp starts, in canvas units.</summary>
    public const float StampRise = 40f;

    // Set by the template.
    internal RectTransform itemRect;
    /// <summary>Everything the card shows, pinned to the card's top, so a folding card squeezes rather than spills.</summary>
    internal RectTransform bodyRect;
    internal LayoutElement itemLayout;
    internal RawImage photo;
    internal Text name;
    internal Text skillsLabel;
    internal RectTransform[] skillItem = Array.Empty<RectTransform>();
    internal Image[] skillBullet = Array.Empty<Image>();
    internal Text[] skillItemText = Array.Empty<Text>();
    internal RectTransform scoutBtn;
    internal RectTransform skipBtn;
    internal Text scoutText;
    internal Text skipText;
    internal RectTransform contactedRect;
    internal CanvasGroup contactedCanvasGroup;
    internal Text contactedText;
    /// <summary>The card's height with a number of skill lines.</summary>
    internal Func<int, float> heightForLines;

    // Set when the card is made.
    internal int index;
    internal HeadhunterScript headhunterScript;
    /// <summary>The right decision for this card; exactly one is set.</summary>
    internal bool canScout, canSkip;
    /// <summary>The job of each shown line (-1 for a skill no job wants) and the skill's index in that job's list.</summary>
    internal readonly List<int> jobs = new();
    internal readonly List<int> skills = new();

    private bool _decided;
    private Tween _pulse;

    public int Index => index;
    public bool CanScout => canScout;
    public bool CanSkip => canSkip;
    public bool IsDecided => _decided;
    public IReadOnlyList<int> Jobs => jobs;
    public IReadOnlyList<int> Skills => skills;
    public RectTransform ScoutButton => scoutBtn;
    public RectTransform SkipButton => skipBtn;
    public RectTransform Contacted => contactedRect;
    public RawImage Photo => photo;
    public Text NameText => name;
    public IReadOnlyList<RectTransform> SkillItems => skillItem;
    public IReadOnlyList<Image> SkillBullets => skillBullet;
    public IReadOnlyList<Text> SkillTexts => skillItemText;
    /// <summary>Lines shown on the card.</summary>
    public int LineCount
    {
        get
        {
            int n = 0;
            foreach (var line in skillItem) if (line.GameObject.ActiveSelf) n++;
            return n;
        }
    }

    /// <summary>Sizes the card for <paramref name="lines"/> skill lines.</summary>
    internal void FitLines(int lines)
    {
        if (heightForLines == null) return;
        float height = heightForLines(lines);
        if (itemLayout != null) itemLayout.PreferredHeight = height;
        if (bodyRect != null) bodyRect.SizeDelta = new Vector2(bodyRect.SizeDelta.X, height);
    }

    /// <summary>The scout button grows and shrinks until the card is decided, pointing the first-time player at it.</summary>
    internal void PulseScout()
    {
        if (_pulse == null) PreparePulse();
        _pulse.Play();
    }

    /// <summary>Makes the pulse ahead of time, held, so starting it later allocates nothing.</summary>
    internal void PreparePulse()
    {
        _pulse.KillAndNull();
        _pulse = scoutBtn.TweenScale(1.1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).Pause();
    }

    public void OnScoutPressed()
    {
        if (!TakeDecision()) return;
        var home = contactedRect.AnchoredPosition;
        contactedRect.GameObject.SetActive(true);
        contactedRect.AnchoredPosition = home - new Vector2(0f, StampRise);
        contactedCanvasGroup.Alpha = 0f;
        contactedRect.TweenAnchorPos(home, StampDuration).SetEase(Ease.OutSine);
        contactedCanvasGroup.TweenFade(1f, StampDuration);
        headhunterScript.Judge(canScout);
        headhunterScript.vibrateLight();
    }

    public void OnSkipPressed()
    {
        if (!TakeDecision()) return;
        // The card folds up towards its top edge and the cards under it close the gap.
        float height = itemLayout.PreferredHeight;
        Tweens.Float(height, 0f, FoldDuration, h =>
            {
                itemLayout.PreferredHeight = h;
                bodyRect.LocalScale = new Vector3(1f, height > 0f ? h / height : 0f, 1f);
            })
            .SetTarget(itemRect)
            .OnComplete(() => itemRect.GameObject.SetActive(false));
        headhunterScript.Judge(canSkip);
        headhunterScript.updateCandidateCount(-1);
    }

    /// <summary>The first press on either button decides the card; any later one does nothing.</summary>
    private bool TakeDecision()
    {
        if (_decided || headhunterScript == null || !headhunterScript.CanDecide) return false;
        _decided = true;
        _pulse.KillAndNull();
        _pulse = null;
        scoutBtn.GameObject.SetActive(false);
        skipBtn.GameObject.SetActive(false);
        return true;
    }

    protected override void OnDestroy()
    {
        _pulse.KillAndNull();
        base.OnDestroy();
    }
}
