/*
 * Builds the PC's screen as a world-space canvas and hands its parts to BackupGameplayScript,
 * which the code here only wires up. BuildMonitor creates the canvas, then adds the desktop files,
 * the cards, the drive window and the eject button; positions are in canvas units from the
 * parent's centre. FileSlot makes the icons for the desktop, the drive and the dragged copy alike.
 * Presses travel back to the game as a slot index. Parts for later stages start hidden by an
 * inactive object, zero alpha or zero scale, so whatever shows one must undo the same kind of
 * hiding.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Backup;

public sealed partial class BackupScene
{
    private static readonly Color Ink = new Color(0x3A4160);
    private static readonly Color Accent = new Color(0x6C8EE0);
    private static readonly Color Warning = new Color(0xE0645C);

    // The drive window fills the drop zone the game checks, right of the desktop icons.
    private static readonly Vector2 WindowCenter = new(7.85f, -1.35f);
    /// <summary>
    /// Around WindowCenter this spans x from -7.3 to 23 and y from -10 to 7.3, so it just clears
    /// the right file column, which ends at -7.8.
    /// </summary>
    private static readonly Vector2 WindowSize = new(30.3f, 17.3f);
    /// <summary>
    /// Tied to the spacing in BuildDriveWindow: a fifth slot would be centred at x = 17, past the
    /// window's half width of 15.15.
    /// </summary>
    private const int DriveSlots = 4;

    /// <summary>
    /// Sibling order is drawing order here, so the wallpaper comes first and later calls cover
    /// earlier ones.
    /// </summary>
    private static void BuildMonitor(BackupGameplayScript game)
    {
        var canvas = Canvas.CreateWorldCanvas("Monitor Canvas", MonitorUnits);
        canvas.WorldPixelsPerUnit = 24f;
        canvas.Transform.Position = MonitorScreenCenter;
        // The camera looks along -Z, so the canvas is turned half round to face it.
        canvas.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        // Scales units to metres: 50 by 33 units become about 0.62 by 0.41 m.
        canvas.Transform.LocalScale = new Vector3(MonitorMetresPerUnit, MonitorMetresPerUnit, MonitorMetresPerUnit);
        var raycaster = canvas.GetComponent<GraphicRaycaster>();
        // The files wake up with the first press of the game.
        raycaster.Enabled = false;
        game.monitorGraphicRaycaster = raycaster;
        game.canvasRect = canvas.RectTransform;

        var t = canvas.Transform;
        Panel("Wallpaper", t, Vector2.Zero, MonitorUnits, new Color(0xDCE8FB));
        Panel("Hill", t, new Vector2(8f, -22f), new Vector2(70f, 22f), new Color(0xC9E7D2), 11f);

        game.desktopFiles = new BackupFileScript[BackupGameplayScript.FileCountPerGame];
        for (int i = 0; i < game.desktopFiles.Length; i++)
        {
            // Each handler needs its own copy; capturing i would make them all report the value
            // the loop ends on.
            int index = i;
            // Two columns, filled row by row: i = 3 is odd, giving x = -11.9, and 3 / 2 is 1 in
            // whole numbers, giving y = 0.
            var pos = new Vector2(i % 2 == 0 ? -20.6f : -11.9f, 10.5f - (i / 2) * 10.5f);
            var slot = FileSlot("Desktop File " + i, t, pos, new Vector2(8.2f, 9.5f), Ink);
            PointerListener.Get(slot.GameObject).Down += _ => game.OnFilePressed(index);
            game.desktopFiles[i] = slot;
        }

        BuildCards(game, t);
        BuildDriveWindow(game, t);
        BuildEject(game, t);

        // The lifted copy goes last so it draws over everything else on the screen.
        var dragged = FileSlot("Dragged File", t, Vector2.Zero, new Vector2(8.2f, 9.5f), Ink);
        dragged.GameObject.SetActive(false);
        // The copy lies under the pointer while dragged, so it must not catch presses meant for
        // what is below. Passing true includes inactive children; the copy and its overlays are
        // already switched off by now.
        foreach (var g in dragged.GameObject.GetComponentsInChildren<Graphic>(true)) g.RaycastTarget = false;
        game.draggedFile = dragged;
        game.draggedFileRect = (RectTransform)dragged.Transform;
    }

    /// <summary>
    /// Both cards share one place and size, and the caution starts inactive so that only the
    /// instruction shows. The game swaps them through bgInstruction and bgCaution, so moving one
    /// means moving the other.
    /// </summary>
    private static void BuildCards(BackupGameplayScript game, Transform t)
    {
        var instruction = Panel("Instruction Card", t, new Vector2(7.85f, 12.2f), new Vector2(30f, 6f), Color.White, 1.2f);
        Label("Instruction Text", instruction.Transform, "Plug in the USB stick to start", Vector2.Zero, new Vector2(28f, 4f), 1.9f, Ink, bold: true, wrap: false);
        game.bgInstruction = instruction.GameObject;

        var caution = Panel("Caution Card", t, new Vector2(7.85f, 12.2f), new Vector2(30f, 6f), new Color(0xFFE3DF), 1.2f);
        Panel("Caution Mark", caution.Transform, new Vector2(-12.2f, 0f), new Vector2(3.6f, 3.6f), Warning, 1.8f);
        Label("Caution Bang", caution.Transform, "!", new Vector2(-12.2f, 0f), new Vector2(3.6f, 3.6f), 2.6f, Color.White, bold: true, wrap: false);
        game.cautionText = Label("Caution Text", caution.Transform, "Beware of viruses!", new Vector2(2f, 0f), new Vector2(22f, 4f), 2.1f, Warning, bold: true, wrap: false);
        caution.GameObject.SetActive(false);
        game.bgCaution = caution.GameObject;
    }

    /// <summary>
    /// Fills the window from back to front: the file grid follows the placeholder and covers it,
    /// and the result messages follow both. Child positions are relative to the window's centre, so
    /// the contents move with WindowCenter.
    /// </summary>
    private static void BuildDriveWindow(BackupGameplayScript game, Transform t)
    {
        var window = Panel("USB Window", t, WindowCenter, WindowSize, Color.White, 0.8f);
        var w = window.Transform;
        // The offset is half the window height less half the bar's own 2.8, which sets the bar
        // flush with the top edge.
        var bar = Panel("Title Bar", w, new Vector2(0f, WindowSize.Y / 2f - 1.4f), new Vector2(WindowSize.X, 2.8f), Accent, 0.8f);
        game.usbDriveText = Label("USB Drive Text", bar.Transform, "USB Drive", new Vector2(-4f, 0f), new Vector2(20f, 2.4f), 1.6f, Color.White, bold: true, wrap: false);
        Panel("Close", bar.Transform, new Vector2(WindowSize.X / 2f - 1.6f, 0f), new Vector2(1.4f, 1.4f), new Color(0xF4A7A1), 0.7f);

        var placeholder = Panel("Placeholder", w, new Vector2(0f, 0.2f), new Vector2(26f, 9f), new Color(0xEEF3FD), 1f);
        game.backupHereText = Label("Drag Files Here Text", placeholder.Transform, "Drag files here", Vector2.Zero, new Vector2(24f, 3f), 2f, new Color(0x8E98B8), bold: true, wrap: false);
        game.usbWindowPlaceholder = placeholder.GameObject;

        var grid = Node("File Grid", w, new Vector2(0f, 0.2f), new Vector2(28f, 9f));
        game.usbFiles = new BackupFileScript[DriveSlots];
        for (int i = 0; i < DriveSlots; i++)
        {
            int index = i;
            // Slots 6.6 wide at steps of 6.8 sit at -10.2, -3.4, 3.4 and 10.2, centred in the
            // grid.
            var slot = FileSlot("Drive File " + i, grid, new Vector2(-10.2f + i * 6.8f, 0f), new Vector2(6.6f, 8.6f), Ink);
            slot.Alpha = 0f;
            PointerListener.Get(slot.GameObject).Down += _ => game.OnUSBFilePressed(index);
            game.usbFiles[i] = slot;
        }
        game.usbWindowGrid = grid.GameObject;

        var storage = Node("Storage", w, new Vector2(0f, -6.2f), new Vector2(28f, 4f));
        game.storageText = Label("Storage Text", storage, "Storage: 0 / 0", new Vector2(-7.5f, 0.9f), new Vector2(14f, 1.8f), 1.4f, Ink, wrap: false);
        var border = Panel("Storage Bar Border", storage, new Vector2(0f, -0.9f), new Vector2(BackupGameplayScript.StorageBarTravel, 1.1f),
            new Color(0xE4E9F4), 0.55f);
        border.GameObject.AddComponent<RectMask>();
        // The fill is as wide as its masked border and starts one full width to the left, so the
        // bar reads empty. Sliding it to x = 0 fills the bar; at half of -StorageBarTravel the
        // left half is covered.
        var inside = Panel("Storage Bar Inside", border.Transform, new Vector2(-BackupGameplayScript.StorageBarTravel, 0f),
            new Vector2(BackupGameplayScript.StorageBarTravel, 1.1f), new Color(0x7EC99A), 0.55f);
        // This field holds the whole storage group, so switching it off hides the text as well as
        // the bar.
        game.storageBarBorder = storage.GameObject;
        game.storageBarInsideRect = inside.RectTransform;

        var complete = Panel("Complete Panel", w, new Vector2(0f, -0.6f), new Vector2(24f, 9f), new Color(0xE3F6E8), 1.2f);
        Panel("Tick", complete.Transform, new Vector2(0f, 1.8f), new Vector2(3.6f, 3.6f), new Color(0x5CC47A), 1.8f);
        Label("Tick Mark", complete.Transform, "OK", new Vector2(0f, 1.8f), new Vector2(3.6f, 3.6f), 1.4f, Color.White, bold: true, wrap: false);
        game.backupCompleteText = Label("Complete Text", complete.Transform, "Backup complete: {0}/{1} files", new Vector2(0f, -2f), new Vector2(23f, 3f), 1.8f, new Color(0x3E8E58), bold: true, wrap: false);
        // Zero scale hides the panel while its object stays active, so it appears by growing the
        // scale, not by SetActive. The virus text below works the same way.
        complete.RectTransform.LocalScale = Vector3.Zero;
        game.completeRect = complete.RectTransform;

        game.backupVirusesText = Label("Viruses Text", w, "Virus on the drive!", new Vector2(0f, -0.6f), new Vector2(26f, 4f), 2.6f, Warning, bold: true, wrap: false);
        game.backupVirusesText.RectTransform.LocalScale = Vector3.Zero;

        window.GameObject.SetActive(false);
        game.usbWindow = window.GameObject;
    }

    /// <summary>
    /// Sits centred under the drive window, 1.6 units below its bottom edge. It is a child of the
    /// canvas, not of the window, so hiding one leaves the other alone.
    /// </summary>
    private static void BuildEject(BackupGameplayScript game, Transform t)
    {
        var root = Node("Eject Button", t, new Vector2(WindowCenter.X, -13.3f), new Vector2(11f, 3.4f));
        var face = root.GameObject.AddComponent<Image>();
        face.Color = Accent;
        face.CornerRadius = 1.7f;
        var button = root.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(game.OnEjectPressed);
        game.ejectText = Label("Eject Text", root, "Eject", Vector2.Zero, new Vector2(10f, 3f), 1.8f, Color.White, bold: true, wrap: false);
        root.GameObject.SetActive(false);
        game.ejectBtnRect = root;
    }

    /// <summary>An icon with its label, the copy overlay and the progress ring; its group's alpha says whether it is there.</summary>
    private static BackupFileScript FileSlot(string name, Transform parent, Vector2 position, Vector2 size, Color ink)
    {
        var rt = Node(name, parent, position, size);
        // A clear image over the whole slot, so a press between the icon and the name still
        // counts.
        var hit = rt.GameObject.AddComponent<Image>();
        hit.Color = new Color(1f, 1f, 1f, 0f);
        var slot = rt.GameObject.AddComponent<BackupFileScript>();
        slot.canvasGroup = rt.GameObject.AddComponent<CanvasGroup>();
        slot.canvasGroup.Alpha = 0f;
        // The icon's side follows the slot's width, and its top stays 0.3 below the slot's: a
        // desktop slot of 8.2 by 9.5 gets an icon of about 5.08 centred at y = 1.91. The overlay
        // and ring reuse iconPos to stay on it.
        float icon = size.X * 0.62f;
        var iconPos = new Vector2(0f, size.Y / 2f - icon / 2f - 0.3f);
        slot.fileIcon = Panel("Icon", rt, iconPos, new Vector2(icon, icon), Color.White);
        slot.fileName = Label("Name", rt, "", new Vector2(0f, -size.Y / 2f + 1.4f), new Vector2(size.X + 1.6f, 2f), 1.3f, ink, bold: true, wrap: false);
        slot.obfuscator = Panel("Obfuscator", rt, iconPos, new Vector2(icon, icon), new Color(1f, 1f, 1f, 0.65f), 0.6f);
        slot.obfuscator.GameObject.SetActive(false);
        slot.progressCircle = Panel("Progress Circle", rt, iconPos, new Vector2(icon * 0.6f, icon * 0.6f), new Color(0xC9D0E0), icon * 0.3f);
        slot.progressCircleInside = Panel("Progress Fill", slot.progressCircle.Transform, Vector2.Zero, new Vector2(icon * 0.6f, icon * 0.6f),
            Accent, icon * 0.3f);
        slot.progressCircleInside.Type = ImageType.Filled;
        slot.progressCircleInside.FillMethod = FillMethod.Radial360;
        slot.progressCircleInside.FillOrigin = 2;
        slot.progressCircle.GameObject.SetActive(false);
        return slot;
    }
}
