/*
 * Moves files between the desktop and drive slots by dragging. A press handler calls Lift, which
 * empties the slot and shows its content on the shared draggedFile; MoveFiles then follows the
 * pointer from Update and calls Drop on release. Drop fills the first empty slot on the other side
 * or restores the source. One drag runs at a time, marked by a draggedIndex other than -1, and the
 * source keeps its icon, label and type throughout, so both outcomes can still read them.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Haptics;

namespace Minigames.Desk.Backup;

public partial class BackupGameplayScript
{
    /// <summary>
    /// Values of draggedType, which tells Drop which array draggedIndex points into; -1 means no
    /// drag.
    /// </summary>
    public const int DraggedFromDesktop = 0;
    public const int DraggedFromDrive = 1;

    // The drop zones, in the monitor canvas's own units; bounds included.
    public static readonly Vector2 DriveDropMin = new(-7.3f, -10f);
    public static readonly Vector2 DriveDropMax = new(23f, 7.3f);
    /// <summary>
    /// The zones meet at x = -7.3, which both include. Drop also checks where the file came from,
    /// so a point on that edge still has one meaning.
    /// </summary>
    public static readonly Vector2 DesktopDropMin = new(-25f, -16.5f);
    public static readonly Vector2 DesktopDropMax = new(-7.3f, 16.5f);

    /// <summary>
    /// Only the progress circle takes this long. The target slot is shown and counted from the
    /// moment of the drop.
    /// </summary>
    public const float CopySeconds = 1f;

    /// <summary>
    /// Where the fill is heading, not where it is now; StartGame sets it to the fill's resting x.
    /// </summary>
    private float _storageBarTarget;

    /// <summary>Pointer-down on desktop slot <paramref name="index"/>: lifts its file once the monitor is reached.</summary>
    public void OnFilePressed(int index)
    {
        // The desktop is filled before the stick is plugged in, so the state is checked here.
        if (gameState != StateMovingFiles || index < 0 || index >= desktopFiles.Length) return;
        Lift(desktopFiles[index], DraggedFromDesktop, index);
    }

    /// <summary>Pointer-down on drive slot <paramref name="index"/>: lifts its file back off the drive.</summary>
    public void OnUSBFilePressed(int index)
    {
        if (index < 0 || index >= usbFiles.Length) return;
        Lift(usbFiles[index], DraggedFromDrive, index);
    }

    private void Lift(BackupFileScript slot, int from, int index)
    {
        // After Eject the drive's content is counted; a file lifted then would change what the stick holds.
        if (slot == null || !slot.IsShown || IsEjected || draggedIndex != -1) return;
        // Alpha 0 makes the slot read as empty, but its content stays for CopyFrom and PutBack.
        slot.Alpha = 0f;
        if (draggedFile != null)
        {
            draggedFile.CopyFrom(slot);
            draggedFile.Alpha = 1f;
            draggedFile.GameObject.SetActive(true);
        }
        draggedType = from;
        draggedIndex = index;
        isTouching = true;
        // If the pointer cannot be mapped to the canvas, the last known position stands.
        if (PointerOnCanvas(out var p)) dragPos = p;
        if (draggedFileRect != null) draggedFileRect.AnchoredPosition = dragPos;
    }

    private void MoveFiles()
    {
        if (!isTouching || draggedIndex == -1) return;
        if (PointerOnCanvas(out var p)) dragPos = p;
        if (draggedFileRect != null) draggedFileRect.AnchoredPosition = dragPos;
        if (dragFileSequence != null) HideFinger(ref dragFileSequence);
        // A pointer that is simply no longer held also ends the drag, so it does not depend on
        // seeing the release itself.
        if (Input.PointerUp || !Input.PointerHeld) Drop();
    }

    private void Drop()
    {
        var source = draggedType == DraggedFromDesktop ? desktopFiles[draggedIndex] : usbFiles[draggedIndex];
        if (draggedType == DraggedFromDesktop && Inside(dragPos, DriveDropMin, DriveDropMax))
        {
            VibrateManager?.Vibrate(VibrateMode.Light);
            // fileMoved counts viruses as well, so the drive's capacity equals the number of good
            // files. With correctFiles 3, two good files and a virus fill it, and a fourth file
            // goes back.
            if (fileMoved < correctFiles && emptyUsbFileIndex < usbFiles.Length) CopyToDrive(source);
            else PutBack(source);
        }
        else if (draggedType == DraggedFromDrive && Inside(dragPos, DesktopDropMin, DesktopDropMax))
        {
            VibrateManager?.Vibrate(VibrateMode.Light);
            if (emptyDesktopFileIndex < desktopFiles.Length) CopyToDesktop(source);
            else PutBack(source);
        }
        else
        {
            PutBack(source);
        }

        // Must follow the copy or put-back, which settle the alphas that FirstEmpty reads. For
        // example, moving desktop slot 2 to the drive makes 2 the next free desktop slot if 0 and
        // 1 are shown.
        emptyDesktopFileIndex = FirstEmpty(desktopFiles, emptyDesktopFileIndex);
        emptyUsbFileIndex = FirstEmpty(usbFiles, emptyUsbFileIndex);
        isTouching = false;
        draggedIndex = -1;
        draggedType = -1;
    }

    private void CopyToDrive(BackupFileScript source)
    {
        HideDragged();
        if (ejectBtnRect != null) ejectBtnRect.GameObject.SetActive(true);
        usbWindowPlaceholder?.SetActive(false);
        Fill(usbFiles[emptyUsbFileIndex], source);
        // Counted before MoveStorageBar, whose storage text reads fileMoved.
        fileMoved++;
        MoveStorageBar(+storageBarMovementAddition);
    }

    private void CopyToDesktop(BackupFileScript source)
    {
        HideDragged();
        Fill(desktopFiles[emptyDesktopFileIndex], source);
        if (usbFiles.Length > 0 && !usbFiles[0].IsShown && ejectBtnRect != null) ejectBtnRect.GameObject.SetActive(false);
        fileMoved--;
        MoveStorageBar(-storageBarMovementAddition);
    }

    private void Fill(BackupFileScript target, BackupFileScript source)
    {
        target.Alpha = 1f;
        target.CopyFrom(source);
        // Read after CopyFrom, since until then type belongs to whatever the slot held before.
        bool good = target.type == BackupRepo.GoodType;
        target.obfuscator?.GameObject.SetActive(good);
        if (target.progressCircle == null) return;
        target.progressCircle.GameObject.SetActive(true);
        if (target.progressCircleInside == null) return;
        target.progressCircleInside.FillAmount = 0f;
        target.progressCircleInside.TweenFillAmount(1f, CopySeconds).SetTarget(this).OnComplete(() =>
        {
            target.progressCircle?.GameObject.SetActive(false);
            target.obfuscator?.GameObject.SetActive(false);
        });
    }

    private void MoveStorageBar(float by)
    {
        if (storageBarInsideRect != null)
        {
            // Aimed at the place for the drive's count, so quick drops in a row never leave the fill off its mark.
            _storageBarTarget += by;
            storageBarInsideRect.TweenAnchorPosX(_storageBarTarget, 0.3f).SetTarget(this);
        }
        if (storageText != null) storageText.Value = StorageLine();
    }

    /// <summary>
    /// Restoring the alpha is enough, because lifting never cleared the slot's content.
    /// </summary>
    private void PutBack(BackupFileScript source)
    {
        HideDragged();
        source.Alpha = 1f;
    }

    private void HideDragged()
    {
        if (draggedFile == null) return;
        draggedFile.Alpha = 0f;
        draggedFile.GameObject.SetActive(false);
    }

    private static int FirstEmpty(BackupFileScript[] slots, int current)
    {
        for (int i = 0; i < slots.Length; i++)
            if (!slots[i].IsShown) return i;
        // With every slot shown the old index comes back, so the result alone does not prove that
        // a slot is empty.
        return current;
    }

    internal static bool Inside(Vector2 p, Vector2 min, Vector2 max) => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;

    private bool PointerOnCanvas(out Vector2 local)
    {
        // Assigned first because a missing canvas skips the call that would otherwise set it.
        local = default;
        return canvasRect != null && RectTransformUtility.ScreenPointToLocalPointInRectangle(canvasRect, Input.PointerPosition, out local);
    }
}
