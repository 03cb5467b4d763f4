using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Shell.Minigame;
using Shell.FloatingText;
using Shell.Widgets;
using Random = Engine.Random;

namespace Minigames.Desk.PaperPlane;

public partial class PaperPlaneGameplayScript
{
    private Camera _camera;

    protected override void Update()
    {
        if (Input.PointerDown && !UITouchDetector.IsPointerOverUIObject() && !isGameStarted && allowGameStart)
            Launch();

        if (isPlaneFlying) Fly();

        if (allowGameStart && !isGameOver)
        {
            UpdateAim();
            UpdateThrowPath();
        }
        if (isGameOver) HideAim();
    }

    /// <summary>
    /// While flying the camera rides behind the plane as it was at the throw, but never outside the room: after a
    /// sharp turn by a wall it would otherwise look at nothing but the wall from the far side.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!isPlaneFlying || mainCamera == null || planeTransform == null || mainCamera.Parent != planeTransform) return;
        mainCamera.Position = InsideRoom(planeTransform.TransformPoint(_chaseOffset));
    }

    /// <summary>How far from walls, floor and ceiling the chasing camera keeps.</summary>
    public const float CameraWallMargin = 0.25f;

    private Vector3 _chaseOffset;

    public Vector3 InsideRoom(Vector3 point)
    {
        var margin = new Vector3(CameraWallMargin);
        var min = roomBounds.Min + margin;
        var max = roomBounds.Max - margin;
        return Vector3.Clamp(point, Vector3.Min(min, max), Vector3.Max(min, max));
    }

    private static readonly RaycastHit[] PathHits = new RaycastHit[4];

    /// <summary>Longest throw path drawn: well past the far wall from anywhere in the room.</summary>
    public const float ThrowPathLength = 12f;

    /// <summary>
    /// The throw path: before the throw from where the plane will leave the hand along its heading, in flight from
    /// the plane itself, to the first thing in the way; it turns green while that is the sleeper.
    /// </summary>
    private void UpdateThrowPath()
    {
        if (throwPath == null || planeTransform == null) return;
        Vector3 from, heading;
        if (isPlaneFlying)
        {
            from = planeTransform.Position;
            heading = planeTransform.Forward;
        }
        else if (!isGameStarted)
        {
            from = targetPlanePos;
            heading = Vector3.Transform(Vec.Forward, Quat.Euler(targetPlaneRot));
        }
        else
        {
            // In the throw the plane is between hand and start point: the path waits for it.
            SetPathShown(false);
            return;
        }

        var end = from + heading * ThrowPathLength;
        bool onTarget = false;
        int n = Physics.RaycastNonAlloc(new Ray(from, heading), PathHits, ThrowPathLength);
        for (int i = 0; i < n; i++)
        {
            var hit = PathHits[i];
            if (hit.Collider == null || hit.Collider.Transform.IsChildOf(planeTransform)) continue;
            end = hit.Point;
            onTarget = hit.Collider.GameObject.CompareTag(TargetTag);
            break;
        }
        IsPathOnTarget = onTarget;
        throwPath.SetPosition(0, from);
        throwPath.SetPosition(1, end);
        var color = onTarget ? throwPathOnTargetColor : throwPathColor;
        throwPath.StartColor = color;
        throwPath.EndColor = color with { A = color.A * 0.35f };
        SetPathShown(true);
    }

    /// <summary>
    /// Casts the path's ray and shows and hides its line once at the start, so what they set up for good is made
    /// here and not in the middle of play.
    /// </summary>
    private void PrimeThrowPath()
    {
        Physics.RaycastNonAlloc(new Ray(targetPlanePos, Vec.Forward), PathHits, ThrowPathLength);
        if (throwPath == null) return;
        throwPath.GameObject.SetActive(true);
        throwPath.GameObject.SetActive(false);
    }

    private void SetPathShown(bool shown)
    {
        if (throwPath != null && throwPath.GameObject.ActiveSelf != shown) throwPath.GameObject.SetActive(shown);
        if (!shown) IsPathOnTarget = false;
    }

    /// <summary>The throw: the plane leaves the hand for its start point and flies from there.</summary>
    private void Launch()
    {
        isGameStarted = true;
        TriggerStartViewHide();
        if (planeTransform == null) return;
        planeTransform.TweenRotate(targetPlaneRot, ThrowSeconds).SetTarget(this);
        planeTransform.TweenMove(targetPlanePos, ThrowSeconds).SetTarget(this).OnComplete(() =>
        {
            if (planeRb != null) planeRb.IsKinematic = false;
            if (planeAnim != null) planeAnim.Enabled = true;
            isPlaneFlying = true;
            mainCamera?.SetParent(planeTransform, true);
            if (mainCamera != null) _chaseOffset = planeTransform.InverseTransformPoint(mainCamera.Position);
            if (Prefs.GetInt(TutorialKey, 0) == 0) ShowSteeringHint(true);
        });
    }

    private void Fly()
    {
        if (Input.PointerDown)
        {
            isTouching = true;
            prevTouchPos = Input.PointerPosition;
        }
        else if (Input.PointerUp)
        {
            isTouching = false;
        }

        if (isTouching && Input.PointerHeld)
        {
            var now = Input.PointerPosition;
            planeTransform.Rotate(new Vector3(0f, rotationMultiplier * (now.X - prevTouchPos.X), 0f));
            prevTouchPos = now;
            ShowSteeringHint(false);
            if (Prefs.GetInt(TutorialKey, 0) != 1) Prefs.SetInt(TutorialKey, 1);
        }

        if (planeRb != null) planeRb.Velocity = planeTransform.Forward * speed;

        // A plane fast enough to slip through a wall between two steps would fly on for ever: outside the
        // room it has missed.
        if (!roomBounds.Contains(planeTransform.Position)) OnPlaneHit(null);
    }

    private void ShowSteeringHint(bool show)
    {
        if (infinityCursor == null || infinityCursor.GameObject.ActiveSelf == show) return;
        infinityCursor.GameObject.SetActive(show);
        if (show) infinityCursor.Play();
        else infinityCursor.Stop();
    }

    /// <summary>The crosshair over the sleeper while they are on screen, else the arrow on their side.</summary>
    private void UpdateAim()
    {
        if (isTargetNotVisible)
        {
            SetActive(crossHairRect, false);
            var sleeper = personManager?.AtSeat(sleepingIndex);
            if (sleeper == null || planeTransform == null) return;
            float angle = SignedYaw(sleeper.Transform.Position - planeTransform.Position, planeTransform.Forward);
            if (angle < 0f)
            {
                SetActive(targetPointerRight, true);
                SetActive(targetPointerLeft, false);
            }
            else if (angle > 0f)
            {
                SetActive(targetPointerLeft, true);
                SetActive(targetPointerRight, false);
            }
            return;
        }

        SetActive(targetPointerLeft, false);
        SetActive(targetPointerRight, false);
        SetActive(crossHairRect, true);
        var camera = _camera ??= mainCamera?.GetComponent<Camera>();
        if (crossHairRect == null || camera == null || canvasRect == null || sleepingIndex >= crossHairPos.Length || crossHairPos[sleepingIndex] == null) return;
        var v = camera.WorldToViewportPoint(crossHairPos[sleepingIndex].Position);
        var size = canvasRect.Rect.Size;
        crossHairRect.AnchoredPosition = new Vector2(v.X * size.X - size.X / 2f, v.Y * size.Y - size.Y / 2f);
    }

    private void HideAim()
    {
        SetPathShown(false);
        SetActive(crossHairRect, false);
        SetActive(targetPointerLeft, false);
        SetActive(targetPointerRight, false);
    }

    /// <summary>
    /// The angle about the world up axis from <paramref name="from"/> to <paramref name="to"/>, in degrees, positive
    /// when <paramref name="to"/> lies clockwise of it seen from above (turned to the right).
    /// </summary>
    public static float SignedYaw(Vector3 from, Vector3 to)
    {
        float a = MathF.Atan2(from.X, from.Z), b = MathF.Atan2(to.X, to.Z);
        float d = (b - a) * 180f / MathF.PI;
        while (d > 180f) d -= 360f;
        while (d < -180f) d += 360f;
        return d;
    }

    private static void SetActive(RectTransform rect, bool active)
    {
        if (rect != null && rect.GameObject.ActiveSelf != active) rect.GameObject.SetActive(active);
    }

    /// <summary>
    /// The plane's first contact in flight (or its leaving the room, <paramref name="hit"/> null): it drops, the camera
    /// stays where it is, and what was hit picks the ending.
    /// </summary>
    public void OnPlaneHit(Collider hit)
    {
        if (!isPlaneFlying) return;
        if (planeRb != null)
        {
            planeRb.UseGravity = true;
            planeRb.Constraints = RigidbodyConstraints.None;
        }
        if (planeAnim != null) planeAnim.Enabled = false;
        mainCamera?.SetParent(null, true);
        isPlaneFlying = false;
        ShowSteeringHint(false);
        VibrateManager?.Vibrate(VibrateMode.Light);

        var target = hit?.GameObject;
        if (target != null && target.CompareTag(TargetTag)) WakeTargetUp();
        else if (target != null && target.CompareTag(NotTargetTag) && SeatOf(target) is int seat) TriggerWrongEmployee(seat);
        // A "NotTarget" collider outside the seat objects belongs to no one: a plain miss.
        else TriggerFail();
    }

    /// <summary>The seat a collider belongs to: its parent's name, 0 to 3; null when it names no seat.</summary>
    public static int? SeatOf(GameObject collider)
    {
        var name = collider.Transform.Parent?.GameObject.Name;
        return int.TryParse(name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int seat)
               && seat >= 0 && seat < SeatCount ? seat : null;
    }

    public void TriggerVibrate() => VibrateManager?.Vibrate(VibrateMode.Light);

    private void BeginEnding()
    {
        ReportGameProgress(new GameProgressModel(1f, "1/1"));
        isGameOver = true;
        if (planeTrail != null) planeTrail.Emitting = false;
        HideAim();
    }

    public void WakeTargetUp()
    {
        BeginEnding();
        ShowSuccessFloatingText();
        var sleeper = personManager?.AtSeat(sleepingIndex);
        sleeper?.StopSleepTypingAnimation();
        // Woken up, back to the keyboard rather than standing up out of the chair.
        sleeper?.PlayTypingAnimation();
        personManager?.sleepingParticle?.SetActive(false);

        Tweens.DelayedCall(EndingDelaySeconds, () =>
        {
            mainCamera?.TweenRotate(targetCameraRot, EndingCameraSeconds).SetTarget(this);
            mainCamera?.TweenMove(targetCameraPos, EndingCameraSeconds).SetTarget(this).OnComplete(() =>
            {
                int a = Random.Range(0, paperPlaneRepo.wakeUpString.Length);
                if (hrdText != null) hrdText.Value = Localise(paperPlaneRepo.wakeUpKey[a], paperPlaneRepo.wakeUpString[a]);
                PopBalloon(hrdBalloon, () =>
                {
                    TriggerShowConfetti();
                    Complete(Localise("PaperPlane.ResultSuccess", "Hit the correct target"));
                });
            });
        }).SetTarget(this);
    }

    public void TriggerWrongEmployee(int index)
    {
        BeginEnding();
        ShowFailFloatingText(Localise("UI.FloatingText.Missed", "Missed!"));
        Shake();

        Tweens.DelayedCall(EndingDelaySeconds, () =>
        {
            var view = index < wrongTargetCameraPos.Length ? wrongTargetCameraPos[index] : targetCameraPos;
            var turn = index < wrongTargetCameraRot.Length ? wrongTargetCameraRot[index] : targetCameraRot;
            mainCamera?.TweenRotate(turn, EndingCameraSeconds).SetTarget(this);
            mainCamera?.TweenMove(view, EndingCameraSeconds).SetTarget(this).OnComplete(() =>
            {
                int a = Random.Range(0, paperPlaneRepo.wrongTargetString.Length);
                if (index < employeeText.Length && employeeText[index] != null)
                    employeeText[index].Value = Localise(paperPlaneRepo.wrongTargetKey[a], paperPlaneRepo.wrongTargetString[a]);
                var employee = personManager?.AtSeat(index);
                if (employee?.rig is { } rig)
                    Tweens.Float(0f, HeadTurnWeight, HeadTurnSeconds, w => rig.Weight = w).SetTarget(this)
                        .OnComplete(() => employee.PlayEmotion(Shell.People.BasePerson.EmotionTalk, 1.5f, 2f));
                var balloon = index < employeeBalloon.Length ? employeeBalloon[index] : null;
                PopBalloon(balloon, () => Complete(Localise("PaperPlane.ResultFail", "Hit the wrong target")));
            });
        }).SetTarget(this);
    }

    public void TriggerFail()
    {
        BeginEnding();
        ShowFailFloatingText(Localise("UI.FloatingText.Missed", "Missed!"));
        Shake();
        // A miss often ends against a wall with nothing else in view: once the shake has settled the camera glides
        // back to the launch view, so the player sees the room and the sleeper still asleep before the result.
        Tweens.DelayedCall(MissLookBackDelay, () =>
        {
            mainCamera?.TweenMove(targetCameraPos, MissLookBackSeconds).SetUpdate(true).SetTarget(this);
            mainCamera?.TweenRotate(targetCameraRot, MissLookBackSeconds).SetUpdate(true).SetTarget(this);
        }, ignoreTimeScale: true).SetTarget(this);
        Tweens.DelayedCall(MissReportSeconds, () => Complete(Localise("PaperPlane.ResultFail", "Hit the wrong target")), ignoreTimeScale: true)
            .SetTarget(this);
    }

    private void Shake()
    {
        if (positionShaker == null || mainCamera == null) return;
        positionShaker.SetPivotPos(mainCamera.Position);
        positionShaker.Shake();
    }

    /// <summary>The balloon pops up, stays a moment and shrinks away; then <paramref name="then"/>.</summary>
    private void PopBalloon(RectTransform balloon, Action then)
    {
        if (balloon == null) { then(); return; }
        balloon.GameObject.SetActive(true);
        Tweens.Sequence()
            .Append(balloon.TweenScale(1f, BalloonSeconds))
            .AppendInterval(BalloonHoldSeconds)
            .Append(balloon.TweenScale(0f, BalloonSeconds))
            .AppendCallback(then)
            .SetTarget(this);
    }

    private void Complete(string text)
    {
        if (IsFinished) return;
        IsFinished = true;
        ReportGameComplete(1, 1, text);
    }

    public void ShowSuccessFloatingText() => Float(LocalisedPick(SuccessWords), Feedback.Right);

    public void ShowFailFloatingText(string word) => Float(word, Feedback.Wrong);

    private void Float(string word, Color color) =>
        uiFloatingText?.FloatByTarget(word, color, FloatFrom, FloatTo, 1f, 0.5f);
}
