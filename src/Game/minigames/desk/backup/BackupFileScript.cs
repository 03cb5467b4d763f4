using Engine;
using Engine.UI;

namespace Minigames.Desk.Backup;

/// <summary>
/// One file slot: on the desktop, on the USB drive, or the copy that follows the pointer. The group's alpha
/// is the slot's state: shown when above 0, empty (or lifted by a drag) at 0.
/// </summary>
public sealed class BackupFileScript : Behaviour
{
    public int type;
    public CanvasGroup canvasGroup;
    public Image fileIcon;
    public Text fileName;
    public Image obfuscator;
    public Image progressCircle;
    public Image progressCircleInside;

    public bool IsShown => canvasGroup != null && canvasGroup.Alpha > 0f;

    public float Alpha
    {
        get => canvasGroup != null ? canvasGroup.Alpha : 0f;
        set { if (canvasGroup != null) canvasGroup.Alpha = value; }
    }

    /// <summary>Takes the icon, label and type of another slot.</summary>
    public void CopyFrom(BackupFileScript other)
    {
        type = other.type;
        if (fileIcon != null) fileIcon.Sprite = other.fileIcon?.Sprite;
        if (fileName != null) fileName.Value = other.fileName?.Value ?? "";
    }
}
