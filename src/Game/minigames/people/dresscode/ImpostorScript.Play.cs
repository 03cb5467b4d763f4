using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.Minigame;
using Shell.Widgets;

/// <summary>The line forming, the pointer loop, bringing employees forward and sending them back.</summary>
public sealed partial class ImpostorScript
{
    protected override void Update()
    {
        base.Update();
        if (!isStartCalled || _ended) return;
        if (!isGameStarted)
        {
            if (Input.PointerDown && !UITouchDetector.IsPointerOverUIObject()) BeginPlay();
            return;
        }
        FollowScroll();
        if (!chooseMode || _kicking) return;
        if (Input.PointerDown) OnPress();
        else if (Input.PointerUp) OnRelease();
        else if (Input.PointerHeld) OnHeld();
    }

    private void BeginPlay()
    {
        isGameStarted = true;
        TriggerStartViewHide();
        mainCamera.Transform.TweenRotate(targetCameraRotation, CameraTurnDuration).SetTarget(this).OnComplete(() =>
        {
            reqSymbolRect.GameObject.SetActive(true);
            hrdText.Value = Localise("DressCode.LineUp", "Everyone line up!");
            hrdBalloon.GameObject.SetActive(true);
            hrdBalloon.TweenScale(1f, BalloonScaleDuration).SetTarget(this);
            foreach (var person in People)
            {
                var p = person;
                Tweens.Sequence().SetTarget(this)
                    .AppendInterval(LineUpWalkDelay)
                    .Append(personManager.DoMoveToPosition(p, ImpostorPersonManager.WalkInDuration))
                    .Append(p.Transform.TweenRotate(new Vector3(0f, 180f, 0f), LineUpTurnDuration))
                    .AppendCallback(LineFormed);
            }
            Tweens.DelayedCall(ChooseModeDelay, () => chooseMode = true).SetTarget(this);
        });
    }

    private void LineFormed()
    {
        if (showKickButton || _kicking) return;
        hrdBalloon.TweenScale(0f, BalloonScaleDuration).SetTarget(this);
        scrollGraphicRaycaster.Enabled = true;
        if (!isTutorialMode || isFingerShown) return;
        isFingerShown = true;
        tutorialFingerRect.GameObject.SetActive(true);
    }

    private RectTransform ScrollContent => scrollRect.Content;

    /// <summary>
    /// The camera's x follows the scroll view's content: one step of <see cref="ScrollStep"/> moves it one place along
    /// the line, and the view's own coasting and spring at the ends carry the camera with them.
    /// </summary>
    private void FollowScroll()
    {
        var cam = mainCamera.Transform;
        var p = cam.Position;
        float x = startCameraX + (startScrollX - ScrollContent.AnchoredPosition.X) / ScrollStep * personDistance;
        if (p.X == x || camPosShaker.IsShaking()) return;
        cam.Position = new Vector3(x, p.Y, p.Z);
        // The director stands at the front of the view wherever the line is scrolled, so their words always have a speaker.
        if (_hrdStand == null) return;
        var s = _hrdStand.Position;
        _hrdStand.Position = new Vector3(_hrdStandX + x - startCameraX, s.Y, s.Z);
    }

    private void OnPress()
    {
        startTouchPos = Input.PointerPosition;
        tutorialFingerRect.GameObject.SetActive(false);
        if (isTutorialMode) ShowGuide();
        // A press catches the line where it coasts, so an employee sliding past can be tapped.
        if (scrollGraphicRaycaster.Enabled) scrollRect.StopMovement();
        var ray = mainCamera.ScreenPointToRay(startTouchPos);
        // The kick and cancel buttons cover the forward employee's legs: a press there is never a tap on a person.
        // Their colliders lie where the buttons stand once the close-up has settled; while the camera still moves,
        // and while the scroll view is off so that nothing but the buttons takes a press, the screen's own hit test
        // stands in for them.
        isPressingButton = _transitioning
            || Physics.Raycast(ray, out _, 1000f, 1 << personManager.buttonColliderLayer)
            || !scrollGraphicRaycaster.Enabled && UITouchDetector.IsPointerOverUIObject();
        if (isPressingButton) return;
        if (Physics.Raycast(ray, out var hit, 1000f, 1 << personManager.personLayer) && hit.Collider != null)
        {
            var person = hit.Collider.GameObject.GetComponentInParent<ImpostorPerson>();
            if (person != null) personTouched = person.index;
        }
        // A press on nobody keeps the employee standing forward as the one touched, so a tap beside them sends
        // them back; with nobody forward it forgets an earlier press that turned into a drag of the line.
        else if (currentPerson < 0) personTouched = -1;
    }

    /// <summary>Dragging away from the employee standing forward sends them back; the line itself scrolls in its scroll view.</summary>
    private void OnHeld()
    {
        if (currentPerson < 0 || !showKickButton || isPressingButton) return;
        if (System.MathF.Abs(Input.PointerPosition.X - startTouchPos.X) > DragAwaySlop) SendBack(delayButtons: false, vibrate: false);
    }

    private void OnRelease()
    {
        var pos = Input.PointerPosition;
        bool tap = System.MathF.Abs(pos.X - startTouchPos.X) < TapSlop && personTouched != -1 && !isPressingButton;
        if (!tap) return;
        if (personTouched == currentPerson || currentPerson >= 0 && personTouched == -1) SendBack(delayButtons: true, vibrate: true);
        else BringForward(personTouched);
    }

    private void BringForward(int index)
    {
        scrollGraphicRaycaster.Enabled = false;
        Vibrate();
        currentPerson = index;
        var person = People[index];
        scrollRect.StopMovement();
        ScrollContent.TweenAnchorPosX(startScrollX - ScrollStep * index, ZoomDuration).SetTarget(this);
        kickButtonRect.TweenScale(1f, ButtonScaleDuration).SetTarget(this);
        cancelButtonRect.TweenScale(1f, ButtonScaleDuration).SetTarget(this);
        ShowCloseUpRule(true);
        if (isTutorialMode)
        {
            tutorialTapCanvasParent.GameObject.SetActive(false);
            if (wrongIndexes.Contains(index)) kickTutorialFingerRect.GameObject.SetActive(true);
        }
        var cam = mainCamera.Transform;
        cam.TweenMoveY(zoomCameraPosition.Y, ZoomDuration).SetTarget(this);
        cam.TweenMoveZ(zoomCameraPosition.Z, ZoomDuration).SetTarget(this);
        var e = cam.EulerAngles;
        cam.TweenRotate(new Vector3(zoomCameraRotation, e.Y, e.Z), ZoomDuration).SetTarget(this);
        realignPeople();
        person.PlayWalkAnimation();
        person.Transform.TweenMoveZ(ForwardZ, ForwardDuration).SetEase(Ease.Linear).SetTarget(this).OnComplete(person.StopWalkAnimation);
        PlaceButtonCollider(index);
        showKickButton = true;
    }

    /// <summary>Sends the employee standing forward back into the line and the camera back to the line's view.</summary>
    private void SendBack(bool delayButtons, bool vibrate)
    {
        if (currentPerson < 0) return;
        scrollGraphicRaycaster.Enabled = false;
        if (vibrate) Vibrate();
        showKickButton = false;
        HideButtons(delayButtons ? ButtonHideDelay : 0f);
        if (isTutorialMode)
        {
            tutorialTapCanvasParent.GameObject.SetActive(true);
            kickTutorialFingerRect.GameObject.SetActive(false);
        }
        CameraBack();
        realignPeople();
        var person = People[currentPerson];
        SetButtonCollider(currentPerson, false);
        person.PlayWalkBackwardAnimation();
        person.Transform.TweenMoveZ(LineZ, ForwardDuration).SetEase(Ease.Linear).SetTarget(this).OnComplete(person.StopWalkBackwardAnimation);
        currentPerson = -1;
        personTouched = -1;
    }

    private float LineZ => initialSpawnPersonPosition.Z;

    private void HideButtons(float delay)
    {
        kickButtonRect.TweenScale(0f, ButtonScaleDuration).SetDelay(delay).SetTarget(this);
        cancelButtonRect.TweenScale(0f, ButtonScaleDuration).SetDelay(delay).SetTarget(this);
    }

    /// <summary>In a close-up the rule pill over the buttons stands in for the card, which would cover the employee.</summary>
    private void ShowCloseUpRule(bool closeUp)
    {
        if (ruleCardRect != null) Tweens.Kill(ruleCardRect);
        if (alertRect != null) Tweens.Kill(alertRect);
        ruleCardRect?.TweenScale(closeUp ? 0f : 1f, ZoomDuration).SetTarget(ruleCardRect);
        alertRect?.TweenScale(closeUp ? 1f : 0f, ZoomDuration).SetTarget(alertRect);
    }

    private void CameraBack()
    {
        _transitioning = true;
        ShowCloseUpRule(false);
        var cam = mainCamera.Transform;
        cam.TweenRotate(targetCameraRotation, ZoomDuration).SetTarget(this);
        cam.TweenMoveY(startCameraPosition.Y, ZoomDuration).SetTarget(this);
        cam.TweenMoveZ(startCameraPosition.Z, ZoomDuration).SetTarget(this).OnComplete(() =>
        {
            _transitioning = false;
            isPressingButton = false;
            if (!_kicking && !_ended) scrollGraphicRaycaster.Enabled = true;
        });
    }

    /// <summary>Every employee other than the one called forward who still stands forward steps back into the line.</summary>
    public void realignPeople()
    {
        foreach (var p in People)
        {
            if (p.index == currentPerson || !p.GameObject.ActiveSelf || p.Transform.Position.Z >= LineZ - 0.001f) continue;
            var person = p;
            person.PlayShowBackwardAnimation();
            person.Transform.TweenMoveZ(LineZ, RealignDuration).SetEase(Ease.Linear).SetTarget(this).OnComplete(person.StopShowBackwardAnimation);
            SetButtonCollider(p.index, false);
        }
    }

    /// <summary>
    /// Stands the employee's button collider where the kick and cancel buttons cover them once the close-up has
    /// settled: the buttons' screen area seen from the close-up pose, a little in front of the employee.
    /// </summary>
    private void PlaceButtonCollider(int index)
    {
        var colliders = personManager.buttonCollider;
        if (index < 0 || index >= colliders.Count) return;
        var box = colliders[index];
        var eye = new Vector3(People[index].Transform.Position.X, zoomCameraPosition.Y, zoomCameraPosition.Z);
        var rotation = Quat.Euler(new Vector3(zoomCameraRotation, mainCamera.Transform.EulerAngles.Y, 0f));
        float planeZ = ForwardZ - ButtonColliderGap;
        var r = buttonViewportRect;
        var a = OnPlane(eye, rotation, new Vector2(r.XMin, r.YMin), planeZ);
        var b = OnPlane(eye, rotation, new Vector2(r.XMax, r.YMax), planeZ);
        box.Transform.Position = (a + b) * 0.5f;
        box.Transform.Rotation = Quaternion.Identity;
        box.Center = Vector3.Zero;
        box.Size = Vector3.Abs(b - a) + new Vector3(0f, 0f, 0.02f);
        SetButtonCollider(index, true);
    }

    /// <summary>Where the ray from <paramref name="eye"/> through a viewport point meets the upright plane at <paramref name="planeZ"/>.</summary>
    private Vector3 OnPlane(Vector3 eye, Quaternion rotation, Vector2 viewport, float planeZ)
    {
        float tan = System.MathF.Tan(mainCamera.FieldOfView * Mathf.Deg2Rad * 0.5f);
        var dir = Vector3.Transform(new Vector3((viewport.X * 2f - 1f) * tan * mainCamera.Aspect, (viewport.Y * 2f - 1f) * tan, 1f), rotation);
        float t = System.MathF.Abs(dir.Z) < 1e-5f ? 0f : (planeZ - eye.Z) / dir.Z;
        return eye + dir * t;
    }

    private void SetButtonCollider(int index, bool on)
    {
        var colliders = personManager.buttonCollider;
        if (index >= 0 && index < colliders.Count) colliders[index].GameObject.SetActive(on);
    }

    /// <summary>
    /// The guided game's first press: arrows over the violators pulse, and so does the finger that will point at
    /// Kick whenever one of them stands forward.
    /// </summary>
    private void ShowGuide()
    {
        foreach (int i in wrongIndexes)
        {
            var marker = People[i].tutorialMarker;
            if (marker == null || marker.GameObject.ActiveSelf || outIndex.Contains(i)) continue;
            marker.GameObject.SetActive(true);
            marker.TweenScale(marker.LocalScale * 1.25f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        }
        if (_guideShown) return;
        _guideShown = true;
        kickTutorialFingerRect.TweenScale(kickTutorialFingerRect.LocalScale * KickFingerPulse, 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    public void cancelButtonPressed()
    {
        if (currentPerson < 0 || !showKickButton || _kicking) return;
        SendBack(delayButtons: true, vibrate: true);
        isPressingButton = true;
    }

    public void kickButtonPressed()
    {
        // Acts once per employee forward: a second press before the buttons shrink finds nobody forward.
        if (currentPerson < 0 || !showKickButton || _kicking) return;
        showKickButton = false;
        _kicking = true;
        scrollGraphicRaycaster.Enabled = false;
        int kicked = currentPerson;
        var person = People[kicked];
        SetButtonCollider(kicked, false);
        hrdBalloon.GameObject.SetActive(false);
        hrdBalloon.LocalScale = Vector3.Zero;
        hrdBalloon.AnchoredPosition = new Vector2(0f, -434f);
        int line = Engine.Random.Range(0, dressCodeRepo.kickOutText.Length);
        hrdText.Value = Localise(dressCodeRepo.kickOutTextKeys[line], dressCodeRepo.kickOutText[line]);

        outIndex.Add(kicked);
        isPressingButton = true;
        doneCount++;
        ShowKicksLeft();
        Vibrate();
        bool right = wrongIndexes.Contains(kicked);
        if (right)
        {
            correct++;
            ShowSuccessFloatingText();
        }
        else
        {
            camPosShaker.SetPivotPos(mainCamera.Transform.Position);
            camPosShaker.Shake();
            ShowFailFloatingText(Localise("UI.FloatingText.UhOh", "Uh oh!"));
        }
        ReportGameProgress(new GameProgressModel(doneCount / (float)Violators,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", doneCount, Violators)));
        if (isTutorialMode)
        {
            tutorialTapCanvasParent.GameObject.SetActive(true);
            if (person.tutorialMarker != null) person.tutorialMarker.GameObject.SetActive(false);
            kickTutorialFingerRect.GameObject.SetActive(false);
        }
        cancelButtonRect.TweenScale(0f, ButtonScaleDuration).SetDelay(ButtonHideDelay).SetTarget(this);
        kickButtonRect.TweenScale(0f, ButtonScaleDuration).SetDelay(ButtonHideDelay).SetTarget(this)
            .OnComplete(() => KickChain(person, right));
    }

    private void KickChain(ImpostorPerson person, bool right)
    {
        CameraBack();
        Tweens.DelayedCall(FireDelay, () =>
        {
            hrdAnim?.SetBool("Fire", true);
            hrdBalloon.GameObject.SetActive(true);
            hrdBalloon.TweenScale(1f, BalloonScaleDuration).SetDelay(0.5f).SetTarget(this);
            Tweens.DelayedCall(ReactionDelay, () =>
            {
                if (right) person.PlaySadAnimation();
                else person.PlayAngryAnimation();
                person.PlayEmotionAngry(1.5f, 2f);
                Tweens.DelayedCall(WalkAwayDelay, () =>
                {
                    hrdBalloon.TweenScale(0f, BalloonScaleDuration).SetTarget(this);
                    hrdAnim?.SetBool("Fire", false);
                    personManager.DoWalkAway(person).SetTarget(this);
                    Tweens.DelayedCall(ResumeDelay, () => EndOrResume(person)).SetTarget(this);
                }).SetTarget(this);
            }).SetTarget(this);
        }).SetTarget(this);
    }

    private void EndOrResume(ImpostorPerson person)
    {
        if (doneCount >= Violators)
        {
            _ended = true;
            Prefs.SetInt(TutorialKey, 1);
            // Saved at once: the store keeps nothing across a restart until it is asked to save.
            Prefs.Save();
            reqSymbolRect.GameObject.SetActive(false);
            scrollGraphicRaycaster.Enabled = false;
            TriggerShowConfetti();
            ReportGameComplete(correct, Violators, Localise("DressCode.Result", "{0}/{1} violators found"));
            return;
        }
        person.GameObject.SetActive(false);
        scrollGraphicRaycaster.Enabled = true;
        currentPerson = -1;
        personTouched = -1;
        isPressingButton = false;
        _kicking = false;
    }
}
