/*
 * Drives the game from the first press to the open drive window. Update handles only the three
 * states that read the pointer each frame; StateToUsb and StateToScreen just wait, and the
 * callback given to MoveCamera ends them. Plug turns the pointer's travel over the desk into
 * progress along the line from usbStartPos to the plugged pose. FingerLoop and HideFinger serve
 * the tutorial hints of both the stick drag and the file drag.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;
using Shell.Widgets;

namespace Minigames.Desk.Backup;

public partial class BackupGameplayScript
{
    /// <summary>
    /// Height 0 is the upper face of the desk top that BackupScene builds: centre -0.025, thickness
    /// 0.05.
    /// </summary>
    private static readonly Plane DeskPlane = new(Vector3.UnitY, 0f);

    protected override void Update()
    {
        if (IsFinished) return;
        switch (gameState)
        {
            case StateWaiting: WaitForFirstPress(); break;
            case StatePlugging: Plug(); break;
            case StateMovingFiles: MoveFiles(); break;
        }
    }

    private void WaitForFirstPress()
    {
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        TriggerStartViewHide();
        if (monitorGraphicRaycaster != null) monitorGraphicRaycaster.Enabled = true;
        // Leaving StateWaiting at once keeps a second press from starting the moves again.
        gameState = StateToUsb;

        var stick = ChosenStick;
        if (stick != null && chosenUsb < usbReadyPos.Length)
        {
            stick.TweenLocalMove(usbReadyPos[chosenUsb], 1f);
            // Checked apart from the position, so a shorter rotation array only leaves the stick's
            // rotation as it is.
            if (chosenUsb < usbReadyRot.Length) stick.TweenLocalRotate(usbReadyRot[chosenUsb], 1f);
        }
        MoveCamera(usbCameraPos, usbCameraRot, 0f, OnCameraAtUsb);
    }

    private void OnCameraAtUsb()
    {
        if (IsDestroyed) return;
        gameState = StatePlugging;
        if (!isTutorialMode || tutorialFinger == null) return;
        var finger = tutorialFinger.RectTransform;
        finger.GameObject.SetActive(true);
        // Starts transparent because the loop begins with a fade in.
        tutorialFinger.Color = tutorialFinger.Color with { A = 0f };
        dragUsbSequence = FingerLoop(new Vector2(-144f, -242f), new Vector2(41f, -160f));
    }

    /// <summary>
    /// One pass lasts 1.5 s (0.25 + 1 + 0.25), and the callback puts the finger back at the start
    /// of each. It repeats without end, so HideFinger or OnDestroy has to kill it.
    /// </summary>
    private Sequence FingerLoop(Vector2 from, Vector2 to)
    {
        var finger = tutorialFinger.RectTransform;
        return Tweens.Sequence()
            .AppendCallback(() => finger.AnchoredPosition = from)
            .Append(tutorialFinger.TweenFade(1f, 0.25f))
            .Append(finger.TweenAnchorPos(to, 1f))
            .Append(tutorialFinger.TweenFade(0f, 0.25f))
            .SetLoops(-1)
            .SetTarget(this);
    }

    private void HideFinger(ref Sequence hint)
    {
        hint?.Kill();
        // Cleared so that MoveFiles, which tests for null, hides the finger once and not on every
        // frame of a drag.
        hint = null;
        tutorialFinger?.GameObject.SetActive(false);
    }

    private void Plug()
    {
        var stick = ChosenStick;
        if (stick == null || chosenUsb >= usbPluggedInPos.Length) return;
        if (Input.PointerDown && DeskHit(out var down))
        {
            touchPos = down;
            isTouching = true;
            HideFinger(ref dragUsbSequence);
        }

        var plugged = usbPluggedInPos[chosenUsb];
        if (isTouching && Input.PointerHeld && DeskHit(out var hit))
        {
            // Progress grows as the pointer's Z falls, which is towards the port. With a division
            // of 0.5, a press at Z 0.4 and a pointer now at 0.2 give t = 0.4. Pulling back past
            // the press point clamps to 0, so the stick never retreats behind usbStartPos.
            float t = Math.Clamp((touchPos.Z - hit.Z) / usbLerpDivision, 0f, 1f);
            stick.LocalPosition = usbStartPos + t * (plugged - usbStartPos);
            if (t >= 1f)
            {
                PluggedIn();
                // Skips the release step below, since the stick is already in.
                return;
            }
        }

        if (isTouching && Input.PointerUp)
        {
            isTouching = false;
            // The stick stays where it was let go, and the next drag measures from there. The
            // division shrinks by the share of the way still left: a first release at t = 0.4
            // leaves 0.6, so 0.5 becomes 0.3.
            usbStartPos = stick.LocalPosition;
            var ready = chosenUsb < usbReadyPos.Length ? usbReadyPos[chosenUsb] : usbStartPos;
            float whole = Vector3.Distance(ready, plugged);
            // A stick whose ready pose is its plugged pose has no way left to go: keep the division as it is.
            if (whole > 1e-6f) usbLerpDivision *= Vector3.Distance(usbStartPos, plugged) / whole;
        }
    }

    private void PluggedIn()
    {
        gameState = StateToScreen;
        // The file drag uses the same flag, so it must not inherit the stick's touch.
        isTouching = false;
        bgInstruction?.SetActive(false);
        bgCaution?.SetActive(true);
        VibrateManager?.Vibrate(VibrateMode.Light);
        MoveCamera(screenCameraPos, screenCameraRot, 0.5f, OnCameraAtScreen);
    }

    private void OnCameraAtScreen()
    {
        if (IsDestroyed) return;
        // From here on OnFilePressed accepts presses and Update runs MoveFiles.
        gameState = StateMovingFiles;
        usbWindow?.SetActive(true);
        if (storageText != null) storageText.Value = StorageLine();
        if (!isTutorialMode || tutorialFinger == null) return;
        var finger = tutorialFinger.RectTransform;
        finger.GameObject.SetActive(true);
        finger.LocalScale = new Vector3(0.7f, 0.7f, 0f);
        finger.AnchoredPosition = new Vector2(-231f, 88f);
        dragFileSequence = FingerLoop(new Vector2(-231f, 88f), new Vector2(-30f, -18f));
    }

    private void MoveCamera(Vector3 position, Vector3 euler, float delay, Action done)
    {
        var cam = Camera.Main;
        if (cam == null)
        {
            // Without a camera the callback still comes after the same total time, so the game's
            // states keep advancing.
            Tweens.DelayedCall(delay + 1f, done).SetTarget(this);
            return;
        }
        void Go()
        {
            if (IsDestroyed || cam.IsDestroyed) return;
            cam.Transform.TweenMove(position, 1f).SetTarget(this);
            // Both tweens last 1 s, so the end of the rotation stands for the end of the whole
            // move.
            cam.Transform.TweenRotate(euler, 1f).SetTarget(this).OnComplete(done);
        }
        if (delay > 0f) Tweens.DelayedCall(delay, Go).SetTarget(this);
        else Go();
    }

    /// <summary>
    /// False without a camera or when the pointer's ray misses the desk plane; point is then the
    /// default and must not be used.
    /// </summary>
    private bool DeskHit(out Vector3 point)
    {
        point = default;
        var cam = Camera.Main;
        if (cam == null) return false;
        var ray = cam.ScreenPointToRay(Input.PointerPosition);
        if (!DeskPlane.Raycast(ray, out float distance)) return false;
        point = ray.GetPoint(distance);
        return true;
    }

    /// <summary>
    /// Null when the index is out of range or the entry is missing, so callers test it before use.
    /// </summary>
    private Transform ChosenStick =>
        chosenUsb >= 0 && chosenUsb < usbStick.Length && usbStick[chosenUsb] != null ? usbStick[chosenUsb].Transform : null;
}
