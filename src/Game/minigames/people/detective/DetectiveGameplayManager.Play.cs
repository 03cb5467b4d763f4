/*
 * Runs a stage from set-up to the reported result, as a chain of tweens and callbacks. StartGame
 * draws the candidates and hooks up the tablet, then Update waits for the first tap, which walks
 * the first candidate in. From there the tablet's events drive play: a focus change makes the
 * candidate speak, and a truth or lie mark goes through ProcessResult, which either removes the
 * page or leads to Verdict and StartNextPerson. The person manager's front candidate is the one
 * being judged, and _isProcessPageChange is off while a mark is being worked through. When nobody
 * is left, HandleGameComplete reports.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Characters;
using Engine.Tweening;
using Services.Haptics;
using Shell.Minigame;
using Shell.People;
using Shell.Widgets;

namespace Detective;

public partial class DetectiveGameplayManager
{
    /// <summary>
    /// Sets the stage up without starting play. If no candidates can be drawn it returns early, and
    /// _isStageReady stays false, so Update ignores taps.
    /// </summary>
    public override void StartGame()
    {
        _score = 0;
        _maxScore = 0;
        if (!FillPlayRepos()) return;

        var templates = _playRepos.Select(r => r.PersonPrefab).ToList();
        _personManager.CreateDistinctPersons(templates);
        // Persons and repos are paired by index, and the loop stops at the shorter list.
        for (int i = 0; i < _personManager.Persons.Count && i < _playRepos.Count; i++) _personManager.Persons[i].SetRepo(_playRepos[i]);

        BuildAvatar();
        Subscribe();
        _tablet.OnStartGame(L10NManager);
        _tutorialManager?.Initialize();
        _candidateBalloon.SnapHidden();
        _hrBalloon.SnapHidden();

        ReportGameProgress(new GameProgressModel(0f, ""));
        TriggerInstructionShow(Localise(_instructionL10N));
        _isStageReady = true;
    }

    /// <summary>
    /// This stage's candidates: the repos, repeated until there are enough, shuffled and cut to the stage's count.
    /// With no repo the list could never fill: the stage does not start.
    /// </summary>
    private bool FillPlayRepos()
    {
        _playRepos.Clear();
        var repos = _repos.Where(r => r != null).ToList();
        if (repos.Count == 0 || _totalScenario <= 0)
        {
            Log.Error($"{GameObject.Name}: no candidate to play ({repos.Count} repos, {_totalScenario} per stage); the stage does not start");
            return false;
        }
        // Whole copies of the repo list are added, so with 3 repos and 4 candidates the list grows
        // to 6 and a repo can be drawn twice while another is left out. With enough repos for the
        // stage, no copy is added.
        var list = new List<DetectiveRepo>(repos);
        while (list.Count < _totalScenario) list.AddRange(repos);
        // Sorting by a fresh random id per entry is the shuffle; the cut comes after it, so which
        // entries drop out is random too.
        _playRepos.AddRange(list.Select(r => (id: Engine.Random.NewGuid(), repo: r)).OrderBy(e => e.id).Take(_totalScenario).Select(e => e.repo));
        return true;
    }

    /// <summary>The player's own director below the camera: only the hands and sleeves are drawn.</summary>
    private void BuildAvatar()
    {
        if (_hrdFactory == null || _hrdParentTransform == null) return;
        _hrdFactory.SafeGetCosmeticData();
        var avatar = _hrdFactory.SafeCreateHRDGameObject();
        if (avatar == null) return;
        Avatar = avatar;
        avatar.Transform.SetParent(_hrdParentTransform, false);
        avatar.Transform.LocalPosition = Vector3.Zero;
        avatar.Transform.LocalRotation = Quaternion.Identity;
        avatar.Transform.LocalScale = Vector3.One;
        var custom = avatar.GetComponentInChildren<CharacterCustomization>();
        if (custom != null)
        {
            // The names are copied to a list first, so the loop does not walk the live collection
            // while parts are being switched.
            foreach (var part in custom.BodyPartNames.ToList()) custom.SetBodyPartVisible(part, IsHRDPartActive(part));
            _hrdAnimator = custom.Animators.Count > 0 ? custom.Animators[0] : null;
        }
        // Falls back to an animator found in the avatar's children when the customization gave
        // none. It may still be null, which Verdict allows for.
        _hrdAnimator ??= avatar.GetComponentInChildren<Animator>();
        AvatarPose?.Invoke(avatar);
    }

    /// <summary>The scene's pose for the avatar's arms, so the hands hold the tablet.</summary>
    internal Action<GameObject> AvatarPose;

    private void Subscribe()
    {
        // A second StartGame must not add the handlers again, or one tap on the tablet would score
        // twice.
        if (_subscribed) return;
        _subscribed = true;
        _tablet.LieCallback += OnTabletLieClicked;
        _tablet.TruthCallback += OnTabletTruthClicked;
        _tablet.FocusChangedCallback += OnTabletFocusChanged;
    }

    /// <summary>
    /// Waits for the one tap that begins play; taps on UI are left to the UI. With no candidate
    /// waiting, _isGameStarted stays false and a later tap tries again.
    /// </summary>
    protected override void Update()
    {
        if (_isGameStarted || !_isStageReady) return;
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        var first = _personManager.PeekPerson();
        if (first == null) return;
        TriggerStartViewHide();
        _isProcessPageChange = true;
        _isGameStarted = true;
        WalkIn(first);
    }

    // Apart from Update: a lambda capturing a local there would allocate its closure on every frame.
    private void WalkIn(DetectivePerson first) =>
        _personManager.DoWalkToGamePos(first).OnComplete(() => BringUpTablet(first, startTutorial: true));

    /// <summary>The candidate is at the desk: the tablet shows their pages and rises.</summary>
    private void BringUpTablet(DetectivePerson person, bool startTutorial)
    {
        _tablet.SetTabsClickable(true);
        _tablet.AnimateButtonShow();
        _tablet.Initialize(L10NManager, person, person.Repo);
        // The cover comes off only after Initialize has put the new person's pages in, so the
        // previous pages are not uncovered.
        _tablet.SetForegroundActive(false);
        var rise = _tablet.AnimateToGamePos(TabletRiseDuration);
        if (startTutorial && _tutorialManager != null)
            rise.OnComplete(() =>
            {
                if (_tutorialManager.IsNeedTutorial()) _tutorialManager.SetStep(DetectiveTutorialManager.TutorialStep.Swipe);
            });
    }

    /// <summary>
    /// The candidate says a line drawn afresh at each focus change, so returning to a page can
    /// bring different words. Changes that come while a mark is being processed are ignored.
    /// </summary>
    public void OnTabletFocusChanged(string pageName)
    {
        if (!_isProcessPageChange) return;
        _candidateBalloon.SetBalloonText(Localise(_dialogRepo.GetRandomDialogL10N(pageName)));
        _candidateBalloon.AnimateShow();
        var data = GetCurrentPersonRepoData(pageName);
        _tutorialManager?.ReceiveSwipeEvent(data != null && data.IsTruth);
    }

    /// <summary>
    /// A page with no data counts as a wrong mark here and in the lie handler alike.
    /// </summary>
    public void OnTabletTruthClicked(string pageName)
    {
        var data = GetCurrentPersonRepoData(pageName);
        ProcessResult(pageName, true, data != null && data.IsTruth);
        _tutorialManager?.SetStep(DetectiveTutorialManager.TutorialStep.Completed);
        VibrateManager?.Vibrate(VibrateMode.Medium);
    }

    public void OnTabletLieClicked(string pageName)
    {
        var data = GetCurrentPersonRepoData(pageName);
        ProcessResult(pageName, false, data != null && !data.IsTruth);
        _tutorialManager?.SetStep(DetectiveTutorialManager.TutorialStep.Completed);
        VibrateManager?.Vibrate(VibrateMode.Medium);
    }

    /// <summary>
    /// Locks the tablet, scores the mark, then chooses what follows. The choice rests on the mark
    /// and the pages left, not on whether the mark was right: with three pages, truth marks at
    /// counts 3 and 2 remove a page, and the one at count 1 hires.
    /// </summary>
    public void ProcessResult(string pageName, bool isTruth, bool isCorrect)
    {
        var person = _personManager.PeekPerson();
        _isProcessPageChange = false;
        _tablet.SetTabsClickable(false);
        _candidateBalloon.AnimateHide();
        _tablet.AnimateButtonHide();

        // Counts marks, not candidates, so one candidate can add several.
        _maxScore++;
        if (isCorrect)
        {
            _score++;
            ShowSuccessFloatingText();
        }
        else
        {
            _camPosShaker?.Shake();
            ShowFailFloatingText();
        }

        if (isTruth && _tablet.ActivePageCount > 1)
        {
            Tweens.Sequence()
                .AppendCallback(() => person?.PlayEmotionSmile(PageSmileDuration, EmotionWeight))
                .AppendInterval(PageRemoveDelay)
                .AppendCallback(() =>
                {
                    // Switched on before the page goes, so a focus change caused by the removal
                    // gets its spoken line.
                    _isProcessPageChange = true;
                    _tablet.SetTabsClickable(true);
                    _tablet.DeactivatePage(pageName);
                    _tablet.AnimateButtonShow();
                });
        }
        else if (isTruth) Verdict(person, hire: true);
        else Verdict(person, hire: false);
    }

    // Hire or reject: the tablet goes down, the player says so, the candidate answers with a face, then leaves.
    private void Verdict(DetectivePerson person, bool hire)
    {
        var seq = Tweens.Sequence();
        seq.Append(_tablet.AnimateToHidePos(TabletDropDuration));
        seq.AppendCallback(() =>
        {
            if (!hire) _hrdAnimator?.SetBool(AnimParamHRDFire, true);
            _hrBalloon.SetBalloonText(hire ? GetRandomHireString() : GetRandomRejectString());
        });
        // Started from a callback, the balloon runs beside this sequence, and the pause that
        // follows is counted from the start of its pop.
        seq.AppendCallback(() => _hrBalloon.AnimateShow());
        seq.AppendInterval(VerdictPause);
        seq.AppendCallback(() =>
        {
            if (hire)
            {
                person?.PlayEmotionSmile(VerdictEmotionDuration, EmotionWeight);
                person?.PlayHappyAnimation();
            }
            else
            {
                person?.PlayEmotionAngry(VerdictEmotionDuration, EmotionWeight);
                person?.PlayAngryAnimation();
            }
        });
        // The hold (2 s) is shorter than the emotion asked for (3 s), so the next step begins
        // before that time is up.
        seq.AppendInterval(VerdictHold);
        seq.AppendCallback(() =>
        {
            if (!hire) _hrdAnimator?.SetBool(AnimParamHRDFire, false);
            _hrBalloon.AnimateHide();
            StartNextPerson();
        });
    }

    /// <summary>
    /// Popping first makes the next candidate the front one, which page lookups then use. The walks
    /// are appended, so the leaver is out before the next comes in.
    /// </summary>
    public void StartNextPerson()
    {
        var leaving = _personManager.PopPerson();
        var next = _personManager.PeekPerson();
        _isProcessPageChange = true;
        _candidateBalloon.AnimateHide();
        _hrBalloon.AnimateHide();
        _tablet.SetTabsClickable(false);
        _tablet.SetForegroundText(Localise(_loadingL10N));
        _tablet.SetForegroundActive(true);

        var seq = Tweens.Sequence();
        if (leaving != null) seq.Append(_personManager.DoWalkToExitPos(leaving));
        if (next != null)
        {
            seq.Append(_personManager.DoWalkToGamePos(next));
            seq.AppendCallback(() => BringUpTablet(next, startTutorial: false));
        }
        else
        {
            // The tablet went down with the last verdict; bring it back up with its cover saying so, and hold it
            // there a moment, so the end is read before the result comes over it.
            seq.AppendCallback(() => _tablet.SetForegroundText(Localise(_allDoneL10N)));
            seq.Append(_tablet.AnimateToGamePos(TabletRiseDuration));
            seq.AppendInterval(AllDoneHold);
            seq.AppendCallback(HandleGameComplete);
        }
    }

    /// <summary>
    /// The IsFinished guard keeps a second call from reporting again.
    /// </summary>
    public void HandleGameComplete()
    {
        if (IsFinished) return;
        IsFinished = true;
        if (_score == _maxScore) TriggerShowConfetti();
        _tutorialManager?.SetAsCompleted();
        ReportGameComplete(_score, _totalScenario, GradeText(_score, _maxScore));
    }

    /// <summary>
    /// Grades by the share of right marks, with strict limits: 2 of 3 is 0.667, just under 0.67, so
    /// it gets the middle grade, while 1 of 3 (0.333) just reaches it. With no marks the ratio is
    /// NaN, which fails both tests and gives the lowest.
    /// </summary>
    private string GradeText(int score, int maxScore)
    {
        float ratio = (float)score / maxScore;
        if (ratio > 0.67f) return Localise("Detective.ResultGreat", "Bullseye!");
        if (ratio > 0.33f) return Localise("Detective.ResultGood", "Jobs well done");
        return Localise("Detective.ResultBad", "Bad skill");
    }
}
