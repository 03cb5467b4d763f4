/*
 * Turns pointer input into play: a paper is lifted, carried to the slot and dragged down while
 * strips appear. In pickMode the press, hold and release handlers lift, carry and drop a paper. A
 * drop at slot height clears that flag, and PaperInSlot sets shredMode and paperInPosition when
 * the slide ends. Dragging down then makes rows until PaperFinished either returns to pickMode or
 * calls Finish. pickedObj is set only while a paper is carried, but pickedPaperScript stays set
 * for the shredding.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Haptics;
using Shell.Minigame;
using Shell.Widgets;
using Shell.FloatingText;
using Random = Engine.Random;

namespace Minigames.Desk.Shredder;

public partial class ShredderGameplayScript
{
    protected override void Update()
    {
        if (IsFinished) return;
        // The press that starts the game is not used up here; it goes on to OnPress and can lift a
        // paper at once.
        if (!isGameStarted && Input.PointerDown && !UITouchDetector.IsPointerOverUIObject())
        {
            isGameStarted = true;
            TriggerStartViewHide();
        }
        if (Input.PointerDown) OnPress();
        if (Input.PointerHeld) OnHeld();
        if (Input.PointerUp) OnRelease();
    }

    private void OnPress()
    {
        if (pickMode && pickedObj == null)
        {
            // Comes before the cast, so any press in this phase ends the drag hint, even one that
            // misses the papers.
            if (dragSequence != null && dragSequence.IsActive)
            {
                dragSequence.Kill();
                tutorialFingerRect?.GameObject.SetActive(false);
            }
            if (!CastPointer(paperLayer, out var hit)) return;
            // The collider sits on a child, while the script and the transform to carry belong to
            // its parent. A hit without that script is ignored.
            var root = hit.Collider.Transform.Parent;
            var paper = root?.GameObject.GetComponent<ShredderPaperScript>();
            if (paper == null) return;
            pickedObj = root.GameObject;
            pickedPaperScript = paper;
            // Read before the tweens below change them; OnRelease sends a paper dropped too low
            // back to this place.
            originalPickedPosition = root.Position;
            originalPickedRotation = Wrap360(root.EulerAngles);
            KillPaperTweens(paper);
            paper.childTransform?.TweenLocalMove(paper.pickedChildPosition, 0.2f);
            root.TweenMoveX(hit.Point.X, 0.2f);
            root.TweenMoveY(ClampCarry(hit.Point.Y), 0.2f);
            root.TweenRotate(paper.pickedRotation, 0.2f);
            VibrateManager?.Vibrate(VibrateMode.Light);
        }
        else if (shredMode && paperInPosition)
        {
            // Both marks start at the touched height, so the paper moves only by the drag that
            // follows and does not jump to the pointer.
            if (CastPointer(raycastLayer, out var hit))
                previousShredTouchY = shredLastY = hit.Point.Y;
        }
    }

    private void OnHeld()
    {
        if (pickMode && pickedObj != null)
        {
            var root = pickedObj.Transform;
            // The pointer steers x and y only; the depth stays as it was.
            if (CastPointer(raycastLayer, out var hit))
                root.Position = new Vector3(hit.Point.X, ClampCarry(hit.Point.Y), root.Position.Z);
            if (isTutorialMode && tutorialFingerRotateRect != null)
            {
                var hand = tutorialFingerRotateRect.GameObject;
                // The pull-down hint shows only at a height where letting go would put the paper
                // in the slot.
                if (root.Position.Y < SlotDropHeight) hand.SetActive(false);
                else if (!hand.ActiveSelf)
                {
                    hand.SetActive(true);
                    rotateDragSequence?.Restart();
                }
            }
        }
        else if (shredMode && paperInPosition && pickedPaperScript != null)
        {
            var root = pickedPaperScript.Transform;
            if (CastPointer(raycastLayer, out var hit))
            {
                SetLamps(active: true);
                // A pointer going from 1.50 to 1.47 gives -0.03 and lowers the paper by that much.
                // Moving up only updates the mark; the paper does not rise.
                float delta = hit.Point.Y - previousShredTouchY;
                previousShredTouchY = hit.Point.Y;
                if (delta < 0f) root.Position += new Vector3(0f, delta, 0f);
            }
            float h = root.Position.Y;
            // A row is due once the pointer is shredDistance below the mark of the last row. With
            // a mark of 1.50 and a distance of 0.05 it comes at 1.45 or lower, and the height
            // reached becomes the new mark, so one frame makes at most one row.
            if (previousShredTouchY <= shredLastY - shredDistance)
            {
                if (isTutorialMode && rotateDragSequence != null && rotateDragSequence.IsActive)
                {
                    rotateDragSequence.Kill();
                    tutorialFingerRotateRect?.GameObject.SetActive(false);
                    isTutorialMode = false;
                }
                MakeRow(pickedPaperScript);
                VibrateManager?.Vibrate(VibrateMode.Light);
                shredLastY = previousShredTouchY;
            }
            // h was read after this frame's move, so the paper finishes in the same frame in which
            // it reaches its end height.
            if (h <= pickedPaperScript.shreddedPosition.Y) PaperFinished();
        }
    }

    private void OnRelease()
    {
        if (pickMode && pickedObj != null)
        {
            var paper = pickedPaperScript;
            var root = pickedObj.Transform;
            KillPaperTweens(paper);
            if (root.Position.Y >= SlotDropHeight)
            {
                // Cleared at once so that no other paper can be lifted during the half-second
                // slide. Shredding waits for PaperInSlot.
                pickMode = false;
                paper.childTransform?.TweenLocalMove(Vector3.Zero, 0.5f);
                root.TweenMove(paper.pickedPosition, 0.5f).OnComplete(() => PaperInSlot(paper));
            }
            else
            {
                root.TweenMove(originalPickedPosition, 0.2f);
                root.TweenRotate(originalPickedRotation, 0.2f);
                paper.childTransform?.TweenLocalMove(Vector3.Zero, 0.2f);
            }
            pickedObj = null;
        }
        else if (shredMode)
        {
            SetLamps(active: false);
        }
    }

    private void PaperInSlot(ShredderPaperScript paper)
    {
        // The slide's callback can come after the game has ended or this object has been
        // destroyed.
        if (IsFinished || IsDestroyed) return;
        SetDisplay(DragToShredKey, DragToShredFallback);
        if (paper.meshRenderer != null && paper.shredMaterial != null) paper.meshRenderer.SharedMaterial = paper.shredMaterial;
        shredMode = true;
        paperInPosition = true;
    }

    private void MakeRow(ShredderPaperScript paper)
    {
        if (paperShredObj == null) return;
        // With totalShreds 7, n is 3 and slots 2 to 8 are filled.
        foreach (int i in ShredRules.RowSlots(paper.totalShreds))
        {
            var strip = stripPool != null ? stripPool.Take() : paperShredObj.Instantiate();
            var body = strip.GetComponent<Rigidbody>();
            // Collected so that makeShredsKinematic can freeze the strips later.
            if (body != null) shredsRb.Add(body);
            // Slots are 0.032 apart and centred: slot 0 lies at x -0.16, slot 5 at 0 and slot 10
            // at 0.16. Height and depth vary by up to 0.02 so the row looks uneven.
            strip.Transform.Position = new Vector3(i * 0.032f - 0.16f, 1.316f + Random.Range(-0.02f, 0.02f), -0.088f + Random.Range(-0.02f, 0.02f));
            var color = ShredRules.StripColor(paper.colorPercentage, Random.Range(1, 101));
            strip.GetComponent<ShreddedParticleScript>()?.SetColor(color);
        }
    }

    private void PaperFinished()
    {
        shredMode = false;
        paperInPosition = false;
        pickedPaperScript.GameObject.SetActive(false);
        paperShreddedCount++;
        SetLamps(active: false);
        SetDisplay(InsertPaperKey, InsertPaperFallback);
        StartRoutine(makeShredsKinematic());
        ShowSuccessText();
        // The cast keeps the fraction: one of three papers gives about 0.33, where integer
        // division would give 0.
        ReportGameProgress(new GameProgressModel((float)paperShreddedCount / paperCount,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", paperShreddedCount, paperCount)));
        if (paperShreddedCount < paperCount) pickMode = true;
        else Finish();
    }

    private void Finish()
    {
        if (IsFinished) return;
        IsFinished = true;
        // StartGame reads this flag and leaves the hands out once it is 1.
        Prefs.SetInt(TutorialKey, 1);
        Prefs.Save();
        TriggerShowConfetti();
        ReportGameComplete(paperShreddedCount, paperCount, Localise(ResultKey, ResultFallback));
    }

    /// <summary>Freezes the strips where they lie a second after a paper is finished, so the pile costs nothing more.</summary>
    public IEnumerator makeShredsKinematic()
    {
        yield return kinematicCountdown;
        // A strip may have been destroyed during the wait, so each is checked before it is
        // touched.
        foreach (var body in shredsRb)
            if (EngineObject.IsAlive(body)) body.IsKinematic = true;
        shredsRb.Clear();
    }

    private void ShowSuccessText()
    {
        floatingTextManager?.FloatByTarget(LocalisedPick(Feedback.Praise), Feedback.Right, new Vector2(0f, -350f), new Vector2(0f, 700f), 1f, 0.5f);
    }

    private void SetLamps(bool active)
    {
        if (greenLamp != null) greenLamp.Color = active ? greenActiveColor : greenInactiveColor;
        // Red is the opposite of green: it is lit while nothing is being shredded.
        if (redLamp != null) redLamp.Color = active ? redInactiveColor : redActiveColor;
    }

    /// <summary>
    /// Without a main camera this returns false and hit stays at its default, so callers read hit
    /// only on true.
    /// </summary>
    private static bool CastPointer(LayerMask mask, out RaycastHit hit)
    {
        hit = default;
        var cam = Camera.Main;
        if (cam == null) return false;
        return Physics.Raycast(cam.ScreenPointToRay(Input.PointerPosition), out hit, RayLength, mask);
    }

    private static float ClampCarry(float y) => Mathf.Clamp(y, MinCarryHeight, MaxCarryHeight);

    private static Vector3 Wrap360(Vector3 e) => new(Wrap360(e.X), Wrap360(e.Y), Wrap360(e.Z));

    private static float Wrap360(float a)
    {
        // The remainder keeps the sign of a, so negative angles need a full turn added: -390
        // becomes -30 and then 330.
        a %= 360f;
        return a < 0f ? a + 360f : a;
    }

    private static void KillPaperTweens(ShredderPaperScript paper)
    {
        // Tweens are killed by target, and the paper's root and its child are separate targets.
        Tweens.Kill(paper.Transform);
        if (paper.childTransform != null) Tweens.Kill(paper.childTransform);
    }
}
