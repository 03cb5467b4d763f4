/*
 * Runs a round of stamping from the creation of the pages to the final score. StartGame connects
 * the input callbacks, and the first press outside the UI slides in a page. On each page the state
 * goes from None to Preview when a stamp is tapped and to Selected when a drag begins; letting go
 * scores the page and plays the stamping animation. The end of that animation calls
 * CompleteDocument, which either brings the next page and resets the state or reports the result.
 * Tweens drive most of these steps, so input is switched off wherever a stray gesture could
 * interrupt them.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.Minigame;
using Shell.Widgets;
using Shell.FloatingText;

namespace Minigames.Desk.Stamp;

public partial class StampGameplayManager
{
    /// <summary>
    /// Indexed by the numeric document type, so the order must match that enum and each value needs
    /// an entry.
    /// </summary>
    private static readonly string[] DocTypeNames = { "Document", "Contract", "Agreement" };
    private static readonly (string Key, string Fallback)[] SuccessTexts =
    {
        ("UI.FloatingText.Great", "Great!"),
        ("UI.FloatingText.SpotOn", "Spot On!"),
        ("UI.FloatingText.BullsEye", "Bull's Eye!"),
    };

    public override void StartGame()
    {
        // Covers a start without a preceding SetSetting call.
        _currentSetting ??= new Setting();
        // A remote range of no documents would leave nothing to stamp and nothing to score out of.
        _taskCount = System.Math.Max(1, _currentSetting.TaskCountRange.GetRandomRange());
        CorrectCount = 0;

        var titles = new List<string>(_taskCount);
        for (int i = 0; i < _taskCount; i++)
        {
            // The title is drawn independently of the page template, which CreateRandomDocument
            // picks later.
            int docType = (int)StampDocument.GetRandomDocType();
            titles.Add(Localise(StampDocument.GetLocalisedDocTypeKey(docType), DocTypeNames[docType]));
        }
        _documentManager.SetLocalisation(L10NManager);
        _documentManager.CreateDocuments(titles);

        // Callbacks are connected while the clicker and both emitters are off;
        // AfterDocumentArrived opens the selection once a page lies ready.
        _stampClicker.ClickCallback += OnStampClicked;
        _stampClicker.SetIsSelecting(false);
        _selectDragEmitter.DraggingCallback += OnSelectDragEmitterDragging;
        _selectDragEmitter.IsEmit = false;
        _stampPaperRaycaster.HitPaperCallback += OnStampPaperRaycasterHitPaper;
        _dragEmitter.DraggingCallback += OnDragEmitterDragging;
        _dragEmitter.DragEndCallback += OnDragEmitterDragEnd;
        _dragEmitter.IsEmit = false;

        _tutorialManager.HideAll();
        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", _taskCount)));
        TriggerInstructionShow(Localise("Stamp.Instruction", "Stamp it"));
        // Set last, so Update cannot react to a press before the pages and callbacks exist.
        _isStartCalled = true;
    }

    protected override void Update()
    {
        // Past the first accepted press, isGameStarted turns this method into a no-op.
        if (!_isStartCalled || isGameStarted) return;
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        isGameStarted = true;
        PrepareFirstDocument();
        TriggerStartViewHide();
    }

    private void Vibrate(VibrateMode mode) => VibrateManager?.Vibrate(mode);

    /// <summary>The first stamp of <paramref name="stampType"/> on the desk.</summary>
    public StampObject GetStamp(StampType stampType)
    {
        // Skips empty slots and gives null when no stamp has the wanted kind.
        foreach (var stamp in _stampObjects)
            if (stamp != null && stamp.StampType == stampType) return stamp;
        return null;
    }

    private StampObject CorrectStampOfTop() => GetStamp(_documentManager.GetTopDocument().StampType);

    /// <summary>
    /// Closes both input paths and forgets the stamp, so nothing can be picked while pages are
    /// moving.
    /// </summary>
    private void ResetSelection()
    {
        _currSelectStampState = SelectStampState.None;
        _selectedStamp = null;
        StopSelectProcess();
        _dragEmitter.IsEmit = false;
        _stampPaperRaycaster.StopRaycast();
    }

    private void PrepareFirstDocument()
    {
        ResetSelection();
        var top = _documentManager.GetTopDocument();
        Tweens.Sequence()
            .Append(_documentManager.AnimateMoveToStampPos(top, AnimateDefaultDuration))
            .AppendCallback(AfterDocumentArrived);
    }

    private void AfterDocumentArrived()
    {
        StartSelectProcess();
        ShowOnlySelectStampTutorial(CorrectStampOfTop().Transform.Position);
    }

    /// <summary>
    /// The two are switched together: a tap picks or swaps a stamp, while a drag commits to the one
    /// already raised.
    /// </summary>
    private void StartSelectProcess()
    {
        _stampClicker.SetIsSelecting(true);
        _selectDragEmitter.IsEmit = true;
    }

    private void StopSelectProcess()
    {
        _stampClicker.SetIsSelecting(false);
        _selectDragEmitter.IsEmit = false;
    }

    private void OnStampClicked(StampObject raycastStamp)
    {
        // Selected has no case, because the stamp can no longer be swapped once it is being
        // dragged.
        switch (_currSelectStampState)
        {
            case SelectStampState.None:
                HandleNoneStampClicked(raycastStamp);
                break;
            case SelectStampState.Preview:
                HandlePreviewStampClicked(raycastStamp);
                break;
        }
        // Reached for a repeated tap on the raised stamp as well, so that tap still gives
        // feedback.
        Vibrate(VibrateMode.Light);
    }

    private void HandleNoneStampClicked(StampObject stamp)
    {
        _documentManager.GetTopDocument().SetActiveAllAim(false);
        _stampPaperRaycaster.StopRaycast();
        _selectedStamp = stamp;
        // Changes before the 0.5 second rise ends, so a tap or drag during the rise is already
        // treated as one on a raised stamp.
        _currSelectStampState = SelectStampState.Preview;
        _tutorialManager.HideAll();
        // Stamp animations stay their own tweens (not nested in a sequence), so the next one can cut them short.
        stamp.AnimateMoveToDragOrigin(AnimateDefaultDuration).OnComplete(() => AfterRaise(stamp));
    }

    private void HandlePreviewStampClicked(StampObject stamp)
    {
        if (stamp == _selectedStamp) return;
        var previous = _selectedStamp;
        _documentManager.GetTopDocument().SetActiveAllAim(false);
        _stampPaperRaycaster.StopRaycast();
        _selectedStamp = stamp;
        _tutorialManager.HideAll();
        // The old stamp sinks while the new one rises; each owns its tween, so neither waits for
        // the other.
        previous.AnimateMoveToOrigin(AnimateDefaultDuration);
        stamp.AnimateMoveToDragOrigin(AnimateDefaultDuration).OnComplete(() => AfterRaise(stamp));
    }

    private void AfterRaise(StampObject stamp)
    {
        // A quicker tap on another stamp may have taken over while this one rose.
        if (stamp != _selectedStamp || _currSelectStampState != SelectStampState.Preview) return;
        _stampPaperRaycaster.StartRaycast(stamp);
        // A wrong stamp may still be dragged; the tutorial merely points back at the right one.
        var correct = CorrectStampOfTop();
        if (stamp == correct) ShowOnlyDragTutorial();
        else ShowOnlySelectStampTutorial(correct.Transform.Position);
    }

    private void OnStampPaperRaycasterHitPaper(RaycastHit hit)
    {
        if (_selectedStamp == null) return;
        var top = _documentManager.GetTopDocument();
        if (top == null) return;
        top.ActivateStampAim(_selectedStamp.StampType);
        top.SetStampAimPos(_selectedStamp.StampType, hit.Point);
    }

    /// <summary>
    /// The distance of this drag is not used. Its first event only hands control over to the drag
    /// emitter.
    /// </summary>
    private void OnSelectDragEmitterDragging(Vector3 fromPos, Vector3 toPos)
    {
        if (_currSelectStampState != SelectStampState.Preview) return;
        StartDragging();
    }

    private void StartDragging()
    {
        StopSelectProcess();
        _dragEmitter.IsEmit = true;
        _currSelectStampState = SelectStampState.Selected;
        // A drag that begins before the stamp has fully risen cuts the raise short; the aim must follow all the same.
        _stampPaperRaycaster.StartRaycast(_selectedStamp);
        _tutorialManager.HideAll();
        // Any first drag completes the tutorial, even one with the wrong stamp.
        _tutorialManager.SetTutorialComplete();
    }

    private void OnDragEmitterDragging(Vector3 fromPos, Vector3 toPos)
    {
        if (_currSelectStampState != SelectStampState.Selected || _selectedStamp == null) return;
        float s = _currentSetting.MoveSensitivity;
        // Pointer axes are turned into desk axes: with a sensitivity of 1, a change of 0.1 in
        // pointer X gives -0.1 in Z, and 0.1 in pointer Y gives 0.1 in X. Height is left alone.
        var offset = new Vector3((toPos.Y - fromPos.Y) * s, 0f, -(toPos.X - fromPos.X) * s);
        var target = _selectedStamp.GetMoveDragPos(offset);
        var top = _documentManager.GetTopDocument();
        // Tests the clamped target rather than the present position, so the snap is decided before
        // the stamp gets there.
        float pct = top.GetStampMatchPercentage(target, _matchDistanceThreshold);
        if (pct + float.Epsilon >= _currentSetting.AccuraccyNeeded)
        {
            var area = top.StampAreaGO.Transform.Position;
            // Only X and Z are taken from the area, which keeps the stamp raised while it snaps.
            target = new Vector3(area.X, target.Y, area.Z);
        }
        _selectedStamp.AnimateMoveDrag(target, DragMoveDuration);
    }

    private void OnDragEmitterDragEnd(Vector3 pos)
    {
        if (_currSelectStampState != SelectStampState.Selected || _selectedStamp == null) return;
        // Must be off before the stamping animation starts, since another drag would replace the
        // very tween whose completion moves the round on.
        _dragEmitter.IsEmit = false;
        _stampPaperRaycaster.StopRaycast();
        _tutorialManager.HideAll();

        var stamp = _selectedStamp;
        var kind = stamp.StampType;
        var top = _documentManager.GetTopDocument();
        top.SetCurrentStampPosToAim(kind);
        float pct = top.GetStampMatchPercentage(kind, _matchDistanceThreshold);
        // The limit is inclusive: with the default of 0.5, a match of 0.5 scores and 0.49 is a
        // miss.
        bool correct = kind == top.StampType && pct >= _minMatchSuccessPct;
        // The score is settled on release; the callback at touchdown only shows the outcome.
        if (correct) CorrectCount++;
        bool rightStamp = stamp == GetStamp(top.StampType);

        // Takes 0.15 s down, 0.6 s resting and 0.15 s up, so the page is completed 0.9 s after
        // release.
        stamp.AnimateMoveStamp(AnimateFastDuration, AnimateSlowDuration, AnimateFastDuration,
                () => OnStampTouchesPage(top, kind, rightStamp, correct))
            .OnComplete(() => CompleteDocument(stamp));
    }

    private void OnStampTouchesPage(StampDocument top, StampType kind, bool rightStamp, bool correct)
    {
        top.StampAreaGO.SetActive(false);
        top.SetActiveAllAim(false);
        top.ActivateStamp(kind);
        Vibrate(VibrateMode.Medium);
        // Tested first because correct is false for a wrong stamp too, which would otherwise be
        // announced as a miss.
        if (!rightStamp)
        {
            FloatFail(Localise("UI.FloatingText.WrongStamp", "Wrong stamp!"));
            _camPosShaker?.Shake();
        }
        else if (correct)
        {
            Float(LocalisedPick(SuccessTexts), Feedback.Right);
        }
        else
        {
            _camPosShaker?.Shake();
            FloatFail(Localise("UI.FloatingText.Missed", "Missed!"));
        }
    }

    private void CompleteDocument(StampObject stamp)
    {
        if (_documentManager.HasNextDocument())
        {
            PrepareNextDocument();
            return;
        }
        // The last page stays in the list and the state stays Selected with input off, so
        // GetTopDocument still returns a page after the round.
        stamp.AnimateMoveToOrigin(AnimateDefaultDuration);
        TriggerShowConfetti();
        ReportGameProgress(new GameProgressModel(1f, string.Format(CultureInfo.InvariantCulture, "{0}/{0}", _taskCount)));
        IsFinished = true;
        ReportGameComplete(CorrectCount, _taskCount, Localise("Stamp.Result", "{0}/{1} documents stamped correctly"));
    }

    private void PrepareNextDocument()
    {
        ResetSelection();
        // Fetched before the removal, because the slide away below still needs this page.
        var finished = _documentManager.GetTopDocument();
        _documentManager.RemoveTopDocument();
        // Counted after the removal: with three pages, finishing the first leaves two in the list,
        // so done is 1 and progress about 0.33.
        int done = _taskCount - _documentManager.Documents.Count;
        ReportGameProgress(new GameProgressModel(done / (float)_taskCount,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, _taskCount)));

        foreach (var s in _stampObjects) s.AnimateMoveToOrigin(AnimateDefaultDuration);
        var next = _documentManager.GetTopDocument();
        // The opening pause equals the stamps' return time, so the page leaves once they are back
        // at rest. Pause and two slides of 0.5 s each make 1.5 s before selection opens again.
        Tweens.Sequence()
            .AppendInterval(AnimateDefaultDuration)
            .Append(_documentManager.AnimateMoveToHidePos(finished, AnimateDefaultDuration))
            .Append(_documentManager.AnimateMoveToStampPos(next, AnimateDefaultDuration))
            .AppendCallback(AfterDocumentArrived);
    }

    private void FloatFail(string text) => Float(text, Feedback.Wrong);

    /// <summary>
    /// The text manager is optional, and only X and Y of the scene positions are used.
    /// </summary>
    private void Float(string text, Color color) =>
        _floatingTextManager?.FloatByTarget(text, color, new Vector2(_floatingTextFromPos.X, _floatingTextFromPos.Y),
            new Vector2(_floatingTextToPos.X, _floatingTextToPos.Y), _floatingTextDuration, _floatingTextFadeDelay);

    private void ShowOnlySelectStampTutorial(Vector3 pos)
    {
        // Hidden even when no tutorial is needed, so an earlier hint cannot linger.
        _tutorialManager.HideAll();
        if (_tutorialManager.IsNeedTutorial()) _tutorialManager.ShowSelectStampTutorial(pos);
    }

    private void ShowOnlyDragTutorial()
    {
        _tutorialManager.HideAll();
        if (_tutorialManager.IsNeedTutorial()) _tutorialManager.ShowDragTutorial();
    }
}
