using System.Globalization;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;
using Random = Engine.Random;

namespace SortCV;

public partial class SortCVGameplayManager
{
    public void OnDragDocumentManagerStartDrag() => Vibrate(VibrateMode.Light);

    /// <summary>A CV let go short of the stacks flies home; beyond the line it lands on the stack of that half.</summary>
    public bool HandleFinishDrag(Document document)
    {
        var position = document.Transform.Position;
        // A Z exactly on the threshold still counts as short of the stacks.
        if (position.Z <= _stackMinZThreshold)
        {
            if (_documentToScatterMap.TryGetValue(document, out var place))
            {
                // The collider comes back only once the CV has landed, so it can't be caught in
                // mid-flight.
                Tweens.Sequence()
                    .Append(document.Transform.TweenMove(place.Position, _returnDragDocumentDuration))
                    .Join(document.Transform.TweenRotate(place.Rotation, _returnDragDocumentDuration))
                    .AppendCallback(() => document.SetColliderActive(true))
                    .SetTarget(this);
            }
            else
            {
                document.SetColliderActive(true);
            }
            return true;
        }

        // Raised for right and wrong drops alike, and before IsGameComplete is asked below. With
        // five tasks the second drop reports 0.4 and "2/5".
        _completedCount++;
        ReportGameProgress(new GameProgressModel((float)_completedCount / _taskCount,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _completedCount, _taskCount)));

        // The sign of X picks the half; exactly 0 goes left.
        bool left = position.X <= 0f;
        var stack = left ? _leftStackManager : _rightStackManager;
        var stackJob = left ? _leftJobType : _rightJobType;
        if (document.CurrentData != null && document.CurrentData.JobType == stackJob)
        {
            _correctCount++;
            ShowSuccessFloatingText();
        }
        else
        {
            _camPosShaker?.Shake();
            ShowFailFloatingText();
        }
        Vibrate(VibrateMode.Light);
        _scatteredDocuments.Remove(document);

        // The last CV lands first, then CompleteDelay passes: with the default 0.3 s landing the
        // result comes about 0.8 s after the drop. The collider stays off, so a stacked CV can't
        // be moved again.
        var sequence = Tweens.Sequence().Append(AddAndAnimateDocumentToStack(stack, document, _stackDuration)).SetTarget(this);
        if (IsGameComplete()) sequence.AppendInterval(CompleteDelay).AppendCallback(DoGameComplete);
        return true;
    }

    public Tween AddAndAnimateDocumentToStack(StackDocumentManager stack, Document document, float duration)
    {
        // Added before the position is read, the same order as in InitializeStack, so the target
        // is taken from a stack that already holds this CV.
        stack.AddDocument(document);
        return Tweens.Sequence()
            .Append(document.Transform.TweenMove(stack.GetCurrStackPos(), duration))
            .Join(document.Transform.TweenRotate(stack.GetRandomRot(), duration, RotateMode.Fast));
    }

    public void ShowSuccessFloatingText()
    {
        ShowFloatingText(LocalisedPick(Feedback.Praise), Feedback.Right);
    }

    public void ShowFailFloatingText() => ShowFloatingText(Localise("UI.FloatingText.UhOh", "Uh Oh!"), Feedback.Wrong);

    private void ShowFloatingText(string text, Color color) =>
        _floatingTextManager?.FloatByTarget(text, color, new System.Numerics.Vector2(_floatingTextFromPos.X, _floatingTextFromPos.Y),
            new System.Numerics.Vector2(_floatingTextToPos.X, _floatingTextToPos.Y), _floatingTextDuration, _floatingTextFadeDelay);

    public void DoGameComplete()
    {
        // Reported once, even if a late landing were to ask again.
        if (IsFinished) return;
        IsFinished = true;
        TriggerShowConfetti();
        Vibrate(VibrateMode.Medium);
        ReportGameComplete(_correctCount, _taskCount, Localise(ResultKey, ResultFallback));
    }
}
