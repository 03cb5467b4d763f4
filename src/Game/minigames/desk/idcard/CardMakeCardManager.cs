/*
 * Builds one tween sequence that takes the card and a camera through printing, showing and handing
 * over, with the employee's animations started by callbacks between the moves. OnGameStart comes
 * first: it draws the job title and puts the card at its start position. SetCardName has to run
 * before the card comes out, or the card is shown without the typed name. AnimateCardPrint then
 * returns the sequence for the caller to append to its own flow, so whatever the caller adds after
 * it waits for the whole handover.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Localisation;
using Shell.People;

namespace CardMake;

/// <summary>
/// Prints the card and hands it over: the camera looks at the printer, the card slides out, is held up to the
/// camera, goes to the employee, who reacts to it and walks away.
/// </summary>
public sealed class CardMakeCardManager : Behaviour
{
    public const float EmotionDuration = 3f;
    public const float EmotionWeight = 2f;
    public const float AfterReceiveWait = 0.4f;
    public const float AfterReactionWait = 1.5f;

    // Set in the scene.
    internal CardMakeCard _card;
    internal Camera _camera;
    internal Transform _printCameraRef;
    internal float _camTransitionDuration = 0.4f;
    internal CardMakePersonManager _personManager;
    /// <summary>
    /// These are world positions: this one is assigned to Transform.Position, and the later moves
    /// start from wherever the previous one left the card.
    /// </summary>
    internal Vector3 _printInitPosition;
    internal Vector3 _printPosition;
    internal float _printDuration = 0.35f;
    internal float _printIdleDuration = 0.33f;
    internal Vector3 _zoomPosition;
    internal Vector3 _zoomRotation;
    internal float _zoomDuration = 0.4f;
    internal float _zoomIdleDuration = 0.5f;
    internal Vector3 _givePosition;
    internal Vector3 _giveRotation;
    internal float _giveDuration = 0.4f;
    internal float _scaleDownDuration = 0.4f;

    public CardMakeCard Card => _card;

    public void OnGameStart(BaseL10NManager l10nManager)
    {
        _card.Localise(l10nManager);
        _card.Transform.Position = _printInitPosition;
    }

    public void SetCardName(string text) => _card.SetName(text);

    public Sequence AnimateCardPrint(bool isEmployeeHappy)
    {
        // Looked up once and captured, so every callback below acts on the same employee. It may
        // be null; the card then still makes all its moves and only the reactions and the walk are
        // left out.
        var person = _personManager.PeekPerson();
        var printPos = _printCameraRef.Position;
        var printRot = _printCameraRef.EulerAngles;
        // The camera's pose is read while the sequence is built, not when it plays. The camera
        // therefore returns to where it stood at the time of this call, and a call made while it
        // is moving would record a place on the way.
        var backPos = _camera.Transform.Position;
        var backRot = _camera.Transform.EulerAngles;
        var card = _card.Transform;
        var cam = _camera.Transform;

        // With the default durations the employee reaches for the card at 1.98 s (0.4 + 0.35 +
        // 0.33 + 0.4 + 0.5), the card is gone at 2.78 s, the happy or angry animation starts at
        // 3.18 s and the walk at 4.68 s.
        var sequence = Tweens.Sequence()
            .Append(cam.TweenMove(printPos, _camTransitionDuration))
            .Join(cam.TweenRotate(printRot, _camTransitionDuration))
            .Append(card.TweenMove(_printPosition, _printDuration))
            .AppendInterval(_printIdleDuration)
            .Append(card.TweenMove(_zoomPosition, _zoomDuration))
            .Join(card.TweenRotate(_zoomRotation, _zoomDuration))
            .Join(cam.TweenMove(backPos, _zoomDuration))
            .Join(cam.TweenRotate(backRot, _zoomDuration))
            .AppendInterval(_zoomIdleDuration)
            .AppendCallback(() =>
            {
                if (person == null) return;
                person.PlayReceiveAnimation();
                person.PlayEmotion(isEmployeeHappy ? BasePerson.EmotionSmile : BasePerson.EmotionAngry, EmotionDuration, EmotionWeight);
            })
            .Append(card.TweenMove(_givePosition, _giveDuration))
            .Join(card.TweenRotate(_giveRotation, _giveDuration))
            .Append(card.TweenScale(Vector3.Zero, _scaleDownDuration))
            .AppendCallback(() => person?.PlayReceiveReverseAnimation())
            .AppendInterval(AfterReceiveWait)
            .AppendCallback(() =>
            {
                if (person == null) return;
                if (isEmployeeHappy) person.PlayHappyAnimation();
                else person.PlayAngryAnimation();
            })
            .AppendInterval(AfterReactionWait);
        // The walk away is built now, while the employee still stands at the desk.
        if (person != null) sequence.Append(_personManager.DoWalkLeave(person));
        return sequence;
    }
}
