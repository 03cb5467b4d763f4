using System;
using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Minigames.Desk.BonusPayment;

/// <summary>
/// The guided first game: a dimmed screen leaves one employee lit with a pulsing finger on them; the player pays
/// each guided employee a set number of notes, then shares out the rest alone.
/// </summary>
public sealed class PaymentTutorialScript : Behaviour
{
    public const float FingerPulseScale = 1.25f;
    public const float FingerPulseSeconds = 0.6f;

    public RectTransform[] darkenRect = Array.Empty<RectTransform>();
    public RectTransform[] fingerRect = Array.Empty<RectTransform>();
    public Text tutorialText;
    public PaymentScript paymentScript;
    public int[] personIndex = { 1, 0, 2 };
    public int moneyCount = 30;
    public int moneyPerPerson = 8;
    public bool isTutorialMode;
    public int tutorialStep;
    private readonly List<Tween> _tweens = new();
    private string _firstStepText;

    /// <summary>
    /// The scene's opening line, what the first guided step says whenever the player is not holding; kept from the
    /// first read, which the controller makes at the start before any step rewrites the line.
    /// </summary>
    public string FirstStepText => _firstStepText ??= tutorialText?.Value ?? "";

    protected override void Start()
    {
        tutorialStep = 0;
        for (int i = 0; i < 3 && i < fingerRect.Length; i++)
            if (fingerRect[i] != null)
                _tweens.Add(fingerRect[i].TweenScale(FingerPulseScale, FingerPulseSeconds).SetLoops(-1, LoopType.Yoyo));
    }

    public void ShowOverlay(int employee, bool show) => SetActive(darkenRect, employee, show);

    public void ShowFinger(int employee, bool show) => SetActive(fingerRect, employee, show);

    public void HideAllOverlays()
    {
        for (int i = 0; i < darkenRect.Length; i++) ShowOverlay(i, false);
    }

    public void ShowAllFingers(bool show)
    {
        for (int i = 0; i < fingerRect.Length; i++) ShowFinger(i, show);
    }

    public void SetText(string text)
    {
        if (tutorialText != null) tutorialText.Value = text;
    }

    private static void SetActive(RectTransform[] rects, int index, bool show)
    {
        if (index >= 0 && index < rects.Length && rects[index] != null && rects[index].GameObject.ActiveSelf != show)
            rects[index].GameObject.SetActive(show);
    }

    protected override void OnDestroy()
    {
        foreach (var t in _tweens) t?.Kill();
        _tweens.Clear();
    }
}
