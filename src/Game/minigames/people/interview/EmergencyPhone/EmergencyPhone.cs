/*
 * Collects digits from the pads into the display fields and judges the number once every field is
 * filled. Each pad reports to OnDialPadClicked, AddDialNumber writes the digit into the first
 * empty field, and the full display is compared as text with _dialNumberTarget. The result runs as
 * one tween sequence held in _resultTween: a wrong number ends with empty fields and working pads,
 * a right one ends with CompleteCallback. Localise can change the target, so it belongs before the
 * first digit is dialled.
 */
using System;
using System.Text;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Shell.UIKit;

namespace EmergencyPhone;

/// <summary>
/// The phone's dial pad: the player dials the emergency number the instruction names. A wrong number shakes the
/// phone and clears the display for another try; the right one shows that help is coming and reports completion.
/// </summary>
public sealed class EmergencyPhone : Behaviour
{
    public const string DefaultTarget = "911";
    public const float RowScaleDuration = 0.3f;
    public const float MarkDelay = 0.3f;
    public const float ResultHoldDuration = 1.5f;

    // Set in the scene.
    internal Text _emergencyText;
    internal Text _call911Text;
    internal Transform _dialInputParentTransform;
    internal DialInputField[] _dialInputFields = Array.Empty<DialInputField>();
    internal Transform _wrongResultTransform;
    internal Text _wrongResultText;
    internal Transform _correctResultTransform;
    internal Text _correctResultText;
    internal float _resultShowDuration = 0.3f;
    internal DialPad[] _dialPads = Array.Empty<DialPad>();
    internal string _dialNumberTarget = DefaultTarget;

    private Tween _resultTween;
    private readonly StringBuilder _dialled = new(4);

    public Action DialPadClickCallback;
    public Action CompleteCallback;

    public string DialNumberTarget => _dialNumberTarget;
    public float ResultShowDuration => _resultShowDuration;
    public DialInputField[] DialInputFields => _dialInputFields;
    public DialPad[] DialPads => _dialPads;
    public Transform WrongResultTransform => _wrongResultTransform;
    public Transform CorrectResultTransform => _correctResultTransform;

    protected override void Awake()
    {
        _wrongResultTransform.LocalScale = Constants.Vec3Zero;
        _correctResultTransform.LocalScale = Constants.Vec3Zero;
        // The pads must already be in _dialPads here, because a pad added to the array later gets
        // no handler and its presses never reach the display.
        foreach (var pad in _dialPads) pad.DialCallback += OnDialPadClicked;
    }

    public void Localise(BaseL10NManager l10n)
    {
        _emergencyText.Value = l10n.Locallise("Interview.UI.Emergency", _emergencyText.Value);
        _call911Text.Value = l10n.Locallise("Interview.UI.Call911", _call911Text.Value);
        _wrongResultText.Value = l10n.Locallise("Interview.UI.WrongDial", _wrongResultText.Value);
        _correctResultText.Value = l10n.Locallise("Interview.UI.HelpIsOnItsWay", _correctResultText.Value);
        // The target is read from the text just localised, so the instruction on screen and the
        // accepted number agree. An instruction with "112" in it makes the target "112"; one that
        // names neither "112" nor "110" keeps the present target.
        _dialNumberTarget = TargetFor(_call911Text.Value, _dialNumberTarget);
    }

    /// <summary>The number an instruction names: "112" before "110", else <paramref name="current"/>.</summary>
    public static string TargetFor(string instruction, string current)
    {
        instruction ??= "";
        if (instruction.Contains("112", StringComparison.Ordinal)) return "112";
        if (instruction.Contains("110", StringComparison.Ordinal)) return "110";
        return current;
    }

    /// <summary>Fills the display of the editor-made panel from the components below it, in hierarchy order.</summary>
    public void PopulateDialsReferenceContext()
    {
        // Array order matters: AddDialNumber fills the fields from index 0 up and reads them back
        // in the same order.
        _dialInputFields = GameObject.GetComponentsInChildren<DialInputField>(includeInactive: true);
        _dialPads = GameObject.GetComponentsInChildren<DialPad>(includeInactive: true);
    }

    private void OnDialPadClicked(DialPad pad)
    {
        // The press is announced before the digit is stored, so a listener sees the display as it
        // was before this key.
        DialPadClickCallback?.Invoke();
        AddDialNumber(pad.DialNumber);
    }

    private void AddDialNumber(int number)
    {
        foreach (var field in _dialInputFields)
        {
            if (field.IsFilled) continue;
            field.UpdateInputText(number);
            break;
        }
        // Judging waits until no field is empty, so the number of fields has to equal the length
        // of the target or no entry can match.
        foreach (var field in _dialInputFields)
            if (!field.IsFilled) return;

        // The pads stay off from the last digit until AnimateWrong has finished, because a press
        // in between would start another judgement or put a digit into fields about to be cleared.
        SetPadsInteractable(false);
        _dialled.Clear();
        // All fields hold 0 to 9 at this point, so adding to '0' gives the matching character: 9,
        // 1, 1 becomes "911".
        foreach (var field in _dialInputFields) _dialled.Append((char)('0' + field.InputNumber));
        bool right = _dialled.ToString() == _dialNumberTarget;
        _resultTween?.Kill();
        _resultTween = right ? AnimateCorrect() : AnimateWrong();
    }

    /// <summary>
    /// Swaps the digit row for the wrong mark, then brings the row back for another try. The fields
    /// are cleared while the row is scaled to 0, so the digits are not seen to vanish, and the
    /// shake also serves as the time the mark is held. The last callback is what gives the pads
    /// back; with the default _resultShowDuration the steps add up to 3.0.
    /// </summary>
    private Sequence AnimateWrong()
    {
        var phone = Transform;
        return Tweens.Sequence()
            .AppendCallback(HideMarks)
            .AppendInterval(MarkDelay)
            .Append(_dialInputParentTransform.TweenScale(0f, RowScaleDuration))
            .Append(_wrongResultTransform.TweenScale(1f, _resultShowDuration).SetEase(Ease.OutBack))
            .AppendCallback(ClearFields)
            .Append(phone.TweenShakePosition(ResultHoldDuration, 0.008f, 8, 90f, true))
            .Join(phone.TweenShakeRotation(ResultHoldDuration, new System.Numerics.Vector3(0f, 10f, 0f), 8, 90f, true))
            .Append(_wrongResultTransform.TweenScale(0f, _resultShowDuration))
            .Append(_dialInputParentTransform.TweenScale(1f, RowScaleDuration))
            .AppendCallback(() => SetPadsInteractable(true));
    }

    /// <summary>
    /// Leaves the mark up, the fields filled and the pads off, since no further dialling follows.
    /// CompleteCallback comes after the hold, 2.4 after the last digit with the default
    /// _resultShowDuration.
    /// </summary>
    private Sequence AnimateCorrect() => Tweens.Sequence()
        .AppendCallback(HideMarks)
        .AppendInterval(MarkDelay)
        .Append(_dialInputParentTransform.TweenScale(0f, RowScaleDuration))
        .Append(_correctResultTransform.TweenScale(1f, _resultShowDuration).SetEase(Ease.OutBack))
        .AppendInterval(ResultHoldDuration)
        .AppendCallback(() => CompleteCallback?.Invoke());

    private void HideMarks()
    {
        _wrongResultTransform.LocalScale = Constants.Vec3Zero;
        _correctResultTransform.LocalScale = Constants.Vec3Zero;
    }

    private void ClearFields()
    {
        // -1 lies outside 0 to 9, so IsFilled turns false and the text is emptied.
        foreach (var field in _dialInputFields) field.UpdateInputText(-1);
    }

    private void SetPadsInteractable(bool value)
    {
        foreach (var pad in _dialPads) pad.SetInteractable(value);
    }

    /// <summary>
    /// Stops the sequence so that its later callbacks do not touch the fields and pads after the
    /// phone is gone.
    /// </summary>
    protected override void OnDestroy() => _resultTween?.Kill();
}
