/*
 * Runs the play loop: Update handles picking, dragging and throwing, and chains of tweens carry
 * each visitor from entrance to exit. DoNextPerson starts a round, ShowRequest opens the rack, and
 * the answer comes through placeObject and Judge or through OnCantFindBtnPressed. Both routes end
 * in Leave, which calls DoNextPerson again. searchingMode allows input only while the rack is
 * open, and isPlacingObject blocks a second answer until the visitor has left. Tweens carry
 * SetTarget(this) so that Tweens.Kill(this) in OnDestroy stops them and their callbacks.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Tweening;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.People;
using Shell.Widgets;
using Random = Engine.Random;

namespace Minigames.Desk.FindObject;

public partial class FindObjectScript
{
    /// <summary>
    /// Measured locally to objectsTransform: with that at y 0.96, an object counts as fallen below
    /// 0.56, under the desk height of 0.75.
    /// </summary>
    public const float FallenY = -0.4f;
    public static readonly Vector3 ReturnPosition = new(0f, -0.15f, 0f);
    public static readonly Color RequestTint = new(0.925f, 0.675f, 0.145f, 1f);

    protected override void Update()
    {
        // Runs before the start check because the objects are already loose on the rack while the
        // game waits for the first tap.
        ReturnFallenObjects();
        if (!isGameStarted)
        {
            if (Input.PointerDown && !UITouchDetector.IsPointerOverUIObject())
            {
                isGameStarted = true;
                DoNextPerson();
                TriggerStartViewHide();
            }
            return;
        }

        // No pick while an answer plays out: the object flying to its pose is not the player's any more.
        if (Input.PointerDown && searchingMode && !isPlacingObject) Pick();
        else if (Input.PointerUp && searchingMode && pickedObject != null) LetGo();
        else if (Input.PointerHeld && searchingMode && pickedObject != null) Drag();
    }

    private Camera Cam => mainCamera != null ? mainCamera : Camera.Main;

    /// <summary>
    /// Takes the object under the pointer out of physics and starts lifting it. A miss, a wrong tag
    /// or a missing FindObjectObjectScript leaves everything unchanged.
    /// </summary>
    private void Pick()
    {
        if (Cam == null || !Physics.Raycast(Cam.ScreenPointToRay(Input.PointerPosition), out var hit, 1000f, 1 << touchLayer)) return;
        // The collider hit may sit on a child, so the rigidbody's transform is preferred as the
        // owner; without a rigidbody the collider's own transform is used.
        var owner = hit.Collider.AttachedRigidbody?.Transform ?? hit.Collider.Transform;
        if (!owner.GameObject.CompareTag(ObjectTag) || owner.GetComponent<FindObjectObjectScript>() is not { } obj) return;

        VibrateManager?.Vibrate(VibrateMode.Light);
        pickedObject = obj;
        if (obj.rb != null) obj.rb.IsKinematic = true;
        obj.MakeTrigger();
        // Off the touch layer, the held object can neither be hit by another pick nor block the
        // ray that Drag casts.
        FindObjectObjectScript.SetLayerRecursively(obj.Transform, pickedObjectLayer);
        // The lift only drives y and Drag only changes x and z, so the two can run together.
        pickObjectMoveTween = obj.Transform.TweenLocalMoveY(0.15f, 0.5f).SetTarget(this);
        pickObjectRotateTween = obj.Transform.TweenLocalRotate(obj.pickedRotation, 0.4f).SetTarget(this);
        // Starts the measurement here, so the first Drag step isn't taken from where the previous
        // object was left.
        lastPosition = obj.Transform.LocalPosition;
    }

    /// <summary>
    /// Hands the object back to physics with a push along its last drag step.
    /// </summary>
    private void LetGo()
    {
        var obj = pickedObject;
        obj.MakeNonTrigger();
        FindObjectObjectScript.SetLayerRecursively(obj.Transform, touchLayer);
        // Must come before AddForce, since a kinematic body ignores forces.
        if (obj.rb != null) obj.rb.IsKinematic = false;
        // An unfinished lift or turn would otherwise keep pulling the object after its release.
        pickObjectMoveTween?.Kill();
        pickObjectRotateTween?.Kill();
        obj.rb?.AddForce(new Vector3(deltaPosition.X * throwForceMultiplier, 0f, deltaPosition.Z * throwForceMultiplier));
        pickedObject = null;
        pickUpCount += 1;
        // With a trigger of 2, the button appears at the second release for this visitor, provided
        // the area is empty. If an object is in the area then, later releases check again.
        if (pickUpCount >= cantFindCountTrigger && areaScript != null && areaScript.objectInArea == null) AnimateShowCantFindButton();
    }

    /// <summary>
    /// Follows the ray's hit on the drag layer, clamped to the desk: a hit at x 0.3 places the
    /// object at -0.04. When the ray misses, the object stays put and the step becomes zero, so a
    /// release then adds no push.
    /// </summary>
    private void Drag()
    {
        var t = pickedObject.Transform;
        if (Cam != null && Physics.Raycast(Cam.ScreenPointToRay(Input.PointerPosition), out var hit, 1000f, 1 << dragLayer))
            t.Position = new Vector3(Math.Clamp(hit.Point.X, -0.7f, -0.04f), t.Position.Y, Math.Clamp(hit.Point.Z, -0.21f, 0.21f));
        deltaPosition = t.LocalPosition - lastPosition;
        lastPosition = t.LocalPosition;
    }

    /// <summary>
    /// Puts dropped objects back on the rack. The parent check leaves out an object already handed
    /// in, which Judge has detached.
    /// </summary>
    private void ReturnFallenObjects()
    {
        foreach (var obj in objects)
            if (obj.GameObject.ActiveSelf && obj.LocalPosition.Y < FallenY && obj.Parent == objectsTransform)
                obj.LocalPosition = ReturnPosition;
    }

    // The button's one running show or hide: a hide must not be undone by a show still finishing.
    private Sequence _buttonSequence;

    /// <summary>
    /// The button accepts presses only once it has fully grown, after 0.3 seconds. Returns null
    /// when there is no button rect.
    /// </summary>
    public Sequence AnimateShowCantFindButton()
    {
        if (cantFindBtnRect == null) return null;
        _buttonSequence?.Kill();
        return _buttonSequence = Tweens.Sequence()
            .Append(cantFindBtnRect.TweenScale(1f, 0.3f))
            .AppendCallback(() => { if (cantFindBtn != null) cantFindBtn.Interactable = true; })
            .SetTarget(this);
    }

    /// <summary>
    /// Opposite order to the show: presses are cut off first, so a shrinking button can't answer.
    /// </summary>
    public Sequence AnimateHideCantFindButton()
    {
        if (cantFindBtnRect == null) return null;
        _buttonSequence?.Kill();
        return _buttonSequence = Tweens.Sequence()
            .AppendCallback(() => { if (cantFindBtn != null) cantFindBtn.Interactable = false; })
            .Append(cantFindBtnRect.TweenScale(0f, 0.3f))
            .SetTarget(this);
    }

    /// <summary>The next visitor walks in with a request; with none left the game ends.</summary>
    public void DoNextPerson()
    {
        // Only peeks: the visitor stays in the queue until an answer pops it, so null here means
        // nobody is left to serve.
        var person = personManager?.PeekPerson();
        if (person == null)
        {
            TriggerShowConfetti();
            ReportGameComplete(correct, personCount, Localise("FindObject.Result", "{0}/{1} objects found"));
            return;
        }

        isCorrect = false;
        // Sets isInvalid and request, which RequestedDialogName reads a few lines below, so it has
        // to run first.
        randomizeRequest();
        int sentence = Random.Range(0, objectRepo.RequestString.Length);
        // One index selects both the key and its fallback, so the two arrays must run in parallel.
        string line = Localised(objectRepo.RequestStringKey, objectRepo.RequestString, sentence);
        if (personManager.requestText != null) personManager.requestText.Value = string.Format(line, RequestedDialogName());

        if (placementAreaImage != null)
        {
            // The previous answer switched the image off, so it is turned on again for each
            // visitor.
            placementAreaImage.Enabled = true;
            placementAreaImage.Color = RequestTint;
        }
        if (receiveTarget != null)
        {
            // Frees the target from the previous visitor, on whose hand it still hangs after a
            // don't-have answer.
            receiveTarget.SetParent(null, true);
            var hand = person.GetComponent<CharacterCustomization>()?.GetBone(CharacterBones.HandRPath);
            // Falls back to the visitor's root when there is no customization or no hand bone.
            receiveTarget.SetParent(hand ?? person.Transform, false);
            receiveTarget.LocalPosition = Vector3.Zero;
        }

        var cam = Cam.Transform;
        var look = cam.Position - person.Transform.Position;
        // Atan2 with x before z gives the heading around the y axis in degrees, zero along +z: a
        // camera straight towards -z gives 180.
        float yaw = MathF.Atan2(look.X, look.Z) * 180f / MathF.PI;
        Tweens.Sequence()
            .Append(personManager.DoWalkToCenter(person))
            .Append(person.Transform.TweenRotate(new Vector3(0f, yaw, 0f), 0.3f))
            .Append(personManager.requestBalloon.RectTransform.TweenScale(1f, 0.3f))
            .AppendCallback(ShowRequest)
            .SetTarget(this);
    }

    private void ShowRequest()
    {
        if (objectText != null)
        {
            objectText.Enabled = true;
            objectText.Value = isInvalid
                ? Localised(objectRepo.InvalidObjectsKey, objectRepo.InvalidObjects, request)
                : Localised(objectRepo.ObjectsKey, objectRepo.Objects, request);
        }
        HidePreviews();
        // HidePreviews covers only the rack objects' previews, so the off-rack ones are switched
        // off here.
        foreach (var p in invalidObjectPreviews) p.GameObject.SetActive(false);
        var preview = isInvalid ? invalidObjectPreviews : objectPreviews;
        // request indexes whichever list isInvalid selects; if that list is too short, no preview
        // is shown.
        if (request < preview.Count) preview[request].GameObject.SetActive(true);

        // Leaves 1.25 seconds to read the request, then turns the camera and slides the rack for 1
        // second. Searching opens only when the objects have arrived, 2.25 seconds after the
        // balloon is up, so nothing can be grabbed while it moves.
        Tweens.DelayedCall(1.25f, () =>
        {
            Cam.Transform.TweenRotate(cameraObjectViewRotation, 1f).SetTarget(this);
            rackTransform?.TweenLocalMove(rackOpenPosition, 1f).SetTarget(this);
            objectsTransform.TweenLocalMove(rackOpenPosition, 1f).SetTarget(this).OnComplete(() =>
            {
                searchingMode = true;
                personManager.requestBalloon.RectTransform.LocalScale = Vector3.Zero;
                pickUpCount = 0;
            });
        }).SetTarget(this);
    }

    private void HidePreviews()
    {
        foreach (var p in objectPreviews) p.GameObject.SetActive(false);
    }

    /// <summary>Starts the hand-over of an object let go in the area.</summary>
    public void placeObject(Transform obj)
    {
        var script = obj.GetComponent<FindObjectObjectScript>();
        if (script == null) return;
        // Set before the flight begins, so neither a new pick nor the don't-have button can
        // interfere until Leave clears it.
        isPlacingObject = true;
        if (script.rb != null) script.rb.IsKinematic = true;
        HidePreviews();
        AnimateHideCantFindButton();
        // The move and the turn both last 0.25 seconds; Judge hangs on the turn alone, so their
        // durations should stay equal.
        obj.TweenMove(script.previewObject.Position, 0.25f).SetTarget(this);
        obj.TweenRotateQuaternion(script.previewObject.Rotation, 0.25f).SetTarget(this).OnComplete(() => Judge(script));
    }

    /// <summary>
    /// Scores the object, takes the visitor off the queue and starts the hand-over.
    /// </summary>
    private void Judge(FindObjectObjectScript obj)
    {
        VibrateManager?.Vibrate(VibrateMode.Light);
        // Detached with its world pose kept, so it stays in place when the other objects slide
        // away with the rack.
        obj.Transform.SetParent(null, true);
        if (placementAreaImage != null) placementAreaImage.Enabled = false;
        if (objectText != null) objectText.Enabled = false;
        searchingMode = false;

        // isInvalid is tested first because request then indexes a different array and means
        // nothing in Objects.
        isCorrect = !isInvalid && objectRepo.Objects[request] == obj.objName;
        if (isCorrect) correct++;
        // Wrong objects are recorded too: they have left the rack, so randomizeRequest must not
        // ask for them again.
        objectsGiven.Add(obj.objName);
        if (isCorrect) ShowSuccessFloatingText();
        else
        {
            ShowFailFloatingText();
            camPosShaker?.Shake();
        }
        // The reference is taken before the pop because the animations still need this visitor.
        var person = personManager.PeekPerson();
        personManager.PopPerson();

        Tweens.DelayedCall(0.5f, () =>
        {
            if (obj.rb != null) obj.rb.IsKinematic = true;
            CloseRack(0.5f);
        }).SetTarget(this);

        // The wait of 2 seconds covers closing the rack: 0.5 here, 0.5 in CloseRack and 1 for the
        // slide.
        Tweens.Sequence()
            .AppendInterval(2f)
            .AppendCallback(person.PlayReceiveAnimation)
            .AppendInterval(0.4f)
            .AppendCallback(() =>
            {
                // Detaching fixes the target in the world, so the moving hand no longer carries
                // it; it is then raised by 0.07.
                receiveTarget.SetParent(null, true);
                receiveTarget.Position += new Vector3(0f, 0.07f, 0f);
            })
            .AppendCallback(() => HandOver(obj, person))
            .SetTarget(this);
    }

    /// <summary>
    /// Flies the object to the target and shrinks it away. The reaction is timed from arrival, 0.65
    /// seconds later, and so starts 0.45 seconds after the shrink ends.
    /// </summary>
    private void HandOver(FindObjectObjectScript obj, Person person)
    {
        obj.Transform.TweenMove(receiveTarget.Position, 1f).SetTarget(this).OnComplete(() =>
        {
            obj.Transform.TweenScale(0f, 0.2f).SetTarget(this).OnComplete(() =>
            {
                person.PlayReceiveReverseAnimation();
                VibrateManager?.Vibrate(VibrateMode.Medium);
            });
            Tweens.DelayedCall(0.65f, () => React(person)).SetTarget(this);
        });
    }

    /// <summary>
    /// Reuses the request balloon for the visitor's reply. RequestedDialogName still describes this
    /// visitor's request, because DoNextPerson draws the next one only after Leave.
    /// </summary>
    private void React(Person person)
    {
        string line;
        if (isCorrect)
        {
            person.PlayThankfulAnimation();
            person.PlayEmotionSmile(PersonEmotionDuration, 2f);
            int i = Random.Range(0, objectRepo.CorrectWords.Length);
            line = Localised(objectRepo.CorrectWordsKey, objectRepo.CorrectWords, i);
        }
        else
        {
            person.PlayAngryAnimation();
            person.PlayEmotionAngry(PersonEmotionDuration, 2f);
            int i = Random.Range(0, objectRepo.WrongWords.Length);
            line = string.Format(Localised(objectRepo.WrongWordsKey, objectRepo.WrongWords, i), RequestedDialogName());
        }
        if (personManager.requestText != null) personManager.requestText.Value = line;
        var balloon = personManager.requestBalloon.RectTransform;
        Tweens.Sequence().Append(balloon.TweenScale(1f, 0.3f)).AppendInterval(1.5f).Append(balloon.TweenScale(0f, 0.3f)).SetTarget(this);
        ReportProgress();
        // The balloon takes 2.1 seconds in all, so the visitor sets off during the last tenth of
        // its closing.
        Tweens.DelayedCall(2f, () => Leave(person)).SetTarget(this);
    }

    private void Leave(Person person)
    {
        personManager.DoWalkAway(person).SetTarget(this).OnComplete(() =>
        {
            // Clearing the flag afterwards doesn't open play early: searchingMode stays false
            // until the rack is open for the next visitor.
            DoNextPerson();
            isPlacingObject = false;
        });
    }

    private void CloseRack(float delay)
    {
        Tweens.DelayedCall(delay, () =>
        {
            Cam.Transform.TweenRotate(cameraPersonViewRotation, 1f).SetTarget(this);
            rackTransform?.TweenLocalMove(rackClosedPosition, 1f).SetTarget(this);
            objectsTransform.TweenLocalMove(rackClosedPosition, 1f).SetTarget(this);
        }).SetTarget(this);
    }

    /// <summary>The don't-have answer: right for a request the rack cannot answer.</summary>
    public void OnCantFindBtnPressed()
    {
        // Ignores presses outside the search and while another answer is playing.
        if (isPlacingObject || !searchingMode) return;
        if (cantFindBtn != null) cantFindBtn.Interactable = false;
        isPlacingObject = true;
        HidePreviews();
        VibrateManager?.Vibrate(VibrateMode.Light);
        if (placementAreaImage != null) placementAreaImage.Enabled = false;
        if (objectText != null) objectText.Enabled = false;
        searchingMode = false;

        // The opposite test to Judge. Nothing is added to objectsGiven, so an object wrongly
        // denied stays on the rack and can be requested again.
        isCorrect = isInvalid;
        if (isCorrect)
        {
            correct++;
            ShowSuccessFloatingText();
        }
        else
        {
            ShowFailFloatingText();
            camPosShaker?.Shake();
        }
        var person = personManager.PeekPerson();
        personManager.PopPerson();

        // Two nested waits of 0.5 seconds leave 1 second for the feedback before the camera turns
        // away.
        Tweens.DelayedCall(0.5f, () =>
        {
            Tweens.DelayedCall(0.5f, () =>
            {
                Cam.Transform.TweenRotate(cameraPersonViewRotation, 1f).SetTarget(this);
                rackTransform?.TweenLocalMove(rackClosedPosition, 1f).SetTarget(this);
                AnimateHideCantFindButton();
                objectsTransform.TweenLocalMove(rackClosedPosition, 1f).SetTarget(this).OnComplete(() =>
                {
                    // The reply balloon waits for the objects' slide to finish. The visitor reacts
                    // the same way to a right or wrong denial, and leaves once the balloon has
                    // closed.
                    Tweens.Sequence()
                        .Append(hrdBalloonRect.TweenScale(1f, 0.3f))
                        .AppendInterval(0.5f)
                        .AppendCallback(() =>
                        {
                            person.PlaySadAnimation();
                            person.PlayEmotionAngry(PersonEmotionDuration, 2f);
                            ReportProgress();
                        })
                        .AppendInterval(2f)
                        .Append(hrdBalloonRect.TweenScale(0f, 0.3f))
                        .AppendCallback(() => Leave(person))
                        .SetTarget(this);
                });
            }).SetTarget(this);
        }).SetTarget(this);
    }

    /// <summary>
    /// Counts whoever is no longer queued, so the visitor must be popped first: 4 visitors with 3
    /// waiting report 0.25 and "1/4". The cast avoids integer division, and a count of zero reports
    /// 1 instead of dividing by it.
    /// </summary>
    private void ReportProgress()
    {
        int done = personCount - (personManager?.Persons.Count ?? 0);
        ReportGameProgress(new GameProgressModel(personCount > 0 ? (float)done / personCount : 1f, string.Format("{0}/{1}", done, personCount)));
    }

    private static readonly (string Key, string Fallback)[] FailWords = { ("UI.FloatingText.UhOh", "Uh Oh!") };

    public void ShowSuccessFloatingText() => Float(LocalisedPick(Feedback.Praise), Feedback.Right);

    public void ShowFailFloatingText() => Float(LocalisedPick(FailWords), Feedback.Wrong);

    /// <summary>
    /// Does nothing when no floating text manager is set.
    /// </summary>
    private void Float(string word, Color color) =>
        floatingTextManager?.FloatByTarget(word, color, _floatingTextFromPos, _floatingTextToPos, _floatingTextDuration, _floatingTextFadeDelay);

    public void playLightVibration() => VibrateManager?.Vibrate(VibrateMode.Light);

    public void playMediumVibration() => VibrateManager?.Vibrate(VibrateMode.Medium);
}
