using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Tweening;
using Engine.UI;
using Shell.FloatingText;
using Shell.Widgets;
using Talsen.Extension;

/// <summary>The manager's request, the phone's arrival, the judged decisions and the manager's reaction at the end.</summary>
public sealed partial class HeadhunterScript
{
    protected override void Update()
    {
        base.Update();
        if (!isStartCalled || isGameStarted) return;
        if (Input.PointerDown && !UITouchDetector.IsPointerOverUIObject()) BeginPlay();
    }

    private void BeginPlay()
    {
        isGameStarted = true;
        _manager?.PlayEmotionTalk(EmotionDuration, EmotionWeight);
        balloonRect.TweenScale(1f, BalloonScaleDuration).SetTarget(this);
        TriggerStartViewHide();
        // Everything up to the cards is made now, at the press, so the phone's arrival and the first look at the
        // list allocate nothing while they play.
        splashLoadingBar.SizeDelta = new Vector2(0f, loadingBarFullSize.Y);
        Tweens.Sequence()
            .Insert(PhoneShowDelay, phoneTransform.TweenMove(phoneShowPos, PhoneMoveDuration).SetEase(Ease.OutBack))
            .Insert(PhoneShowDelay, splashLoadingBar.TweenSizeDelta(loadingBarFullSize, LoadingDuration))
            .InsertCallback(PhoneShowDelay + LoadingDuration + SplashHideDelay, ShowCandidates)
            .SetTarget(this);
        if (!isTutorialMode) return;
        foreach (var card in candidateScript)
            if (card.canScout) card.PreparePulse();
        if (tutorialScroll == null) return;
        _tutorialScrollTween = Tweens.Sequence()
            .Append(tutorialScroll.TweenAnchorPos(tutorialScrollHigh, 1.5f).SetEase(Ease.InOutSine))
            .Append(tutorialScroll.TweenAnchorPos(tutorialScrollLow, 1.5f).SetEase(Ease.InOutSine))
            .SetLoops(-1)
            .SetTarget(this)
            .Pause();
    }

    private void ShowCandidates()
    {
        splashRect.GameObject.SetActive(false);
        isCandidatesDisplayed = true;
        if (!isTutorialMode || isFinishing) return;
        // The first-time player's scout buttons pulse from when they can be seen: under the splash they would
        // only repaint the phone's screen for nothing.
        foreach (var card in candidateScript)
            if (card.canScout && !card.IsDecided) card.PulseScout();
        if (tutorialScroll == null || _tutorialScrollTween == null) return;
        // The hand bobs on its own holder, placed on the list now that the phone has arrived.
        if (tutorialScrollHolder != null) tutorialScrollHolder.AnchoredPosition = HintBase(candidateParent.Parent as RectTransform);
        tutorialScroll.AnchoredPosition = tutorialScrollLow;
        tutorialScroll.GameObject.SetActive(true);
        _tutorialScrollTween.Play();
    }

    /// <summary>Bound to the start of a scroll of the card list: the first-time player has found out how.</summary>
    public void startScroll()
    {
        if (!isCandidatesDisplayed || !isTutorialMode) return;
        HideScrollHint();
    }

    /// <summary>A card's decision, right or wrong: the floated word, the score and, for the first-time player, the way to done.</summary>
    internal void Judge(bool right)
    {
        if (right) ShowSuccessFloatingText();
        else ShowFailFloatingText();
    }

    public void ShowSuccessFloatingText()
    {
        floatingTextManager?.FloatByTarget(LocalisedPick(Feedback.Praise), Feedback.Right, FloatFrom, FloatTo, FloatDuration, FloatFadeDelay);
        correct++;
        correctScouted++;
        personDone++;
        if (!isTutorialMode || correctScouted < correctTarget || tutorialDone == null) return;
        HideScrollHint();
        var done = HintBase(DoneButton);
        tutorialDone.GameObject.SetActive(true);
        _tutorialDoneTween.KillAndNull();
        tutorialDone.AnchoredPosition = done + tutorialDoneFrom;
        _tutorialDoneTween = tutorialDone.TweenAnchorPos(done + tutorialDoneTo, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    public void ShowFailFloatingText()
    {
        floatingTextManager?.FloatByTarget(LocalisedPick(FailWords), Feedback.Wrong, FloatFrom, FloatTo, FloatDuration, FloatFadeDelay);
        camPosShaker?.Shake();
        correct--;
        personDone++;
    }

    /// <summary>Where <paramref name="target"/> on the phone lies on the hint layer; the phone stands still while hints show.</summary>
    private Vector2 HintBase(RectTransform target)
    {
        if (target == null || hintLayer == null) return Vector2.Zero;
        target.Canvas?.Prepare();
        return hintLayer.ScreenPointToLocalPoint(target.GetScreenCenter(), out var local) ? local : Vector2.Zero;
    }

    private void HideScrollHint()
    {
        _tutorialScrollTween.KillAndNull();
        _tutorialScrollTween = null;
        tutorialScroll?.GameObject.SetActive(false);
    }

    private void HideDoneHint()
    {
        _tutorialDoneTween.KillAndNull();
        _tutorialDoneTween = null;
        tutorialDone?.GameObject.SetActive(false);
    }

    /// <summary>
    /// The done button: puts the phone away and lets the manager react. It runs once; a second press while the
    /// phone goes down is ignored, and the cards take no more decisions. False when it did nothing.
    /// </summary>
    public bool checkFinish()
    {
        if (!isCandidatesDisplayed || isFinishing) return false;
        isFinishing = true;
        if (phoneRaycaster != null) phoneRaycaster.Enabled = false;
        HideScrollHint();
        HideDoneHint();
        Tweens.DelayedCall(FinishDelay, () =>
        {
            balloonRect.TweenScale(0f, BalloonScaleDuration).SetTarget(this);
            phoneTransform.TweenMove(phoneHidePos, PhoneMoveDuration).SetTarget(this).OnComplete(React);
        }).SetTarget(this);
        return true;
    }

    private void React()
    {
        float r = Ratio(correct, personCount);
        bool happy = IsHappy(r);
        if (happy)
        {
            _manager?.PlayEmotionSmile(EmotionDuration, EmotionWeight);
            _manager?.GetAnimator()?.SetTrigger(CharacterAnimParams.Clap);
            balloonText.Value = Text(headhunterRepo.happyResponseKey, headhunterRepo.happyResponse,
                Engine.Random.Range(0, headhunterRepo.happyResponse.Length));
            Tweens.Sequence()
                .Append(balloonRect.TweenScale(1f, BalloonScaleDuration))
                .AppendInterval(HappyBalloonHold)
                .Append(balloonRect.TweenScale(0f, BalloonScaleDuration))
                .SetTarget(this);
        }
        else
        {
            _manager?.PlaySadAnimation();
            _manager?.PlayEmotionAngry(EmotionDuration, EmotionWeight);
        }
        Tweens.DelayedCall(ReactionDuration, () => End(happy, r)).SetTarget(this);
    }

    private void End(bool happy, float r)
    {
        if (isReported) return;
        isReported = true;
        if (isTutorialMode)
        {
            // Saved at once: the store writes nothing until asked, and a stage left before the next save would show the hints again.
            Prefs.SetInt(tutorialPrefKey, 1);
            Prefs.Save();
        }
        if (happy) TriggerShowConfetti();
        var (key, fallback) = ResultText(r);
        ReportGameComplete(correct, personCount, Localise(key, fallback));
    }
}
