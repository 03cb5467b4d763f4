/*
 * Sets up a round: picks a stick, deals the files onto the desktop, localises the labels and
 * leaves the game in StateWaiting. DrawFiles redraws whole sets until the good count fits the
 * bounds, then derives correctFiles and the storage bar's step, which dragging and the ending rely
 * on. StartGame must set fileCount and isTutorialMode before calling it, because it reads both.
 */
using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Shell.Minigame;
using Random = Engine.Random;

namespace Minigames.Desk.Backup;

public partial class BackupGameplayScript
{
    public const int FileCountPerGame = 6;
    /// <summary>How far the storage fill travels for a full drive, in monitor units.</summary>
    public const float StorageBarTravel = 19.8f;

    /// <summary>Draws the stick and the six files and shows the instruction; the first press starts the play.</summary>
    public override void StartGame()
    {
        fileCount = FileCountPerGame;
        gameState = StateWaiting;
        if (usbStick.Length > 0)
        {
            chosenUsb = Random.Range(0, usbStick.Length);
            usbStick[chosenUsb]?.SetActive(true);
        }
        if (chosenUsb < usbReadyPos.Length) usbStartPos = usbReadyPos[chosenUsb];
        // Pointer travel along Z, in world units, that takes the stick from its ready pose all the
        // way in; Plug divides by it.
        usbLerpDivision = 0.5f;

        if (storageBarInsideRect != null) _storageBarTarget = storageBarInsideRect.AnchoredPosition.X;
        // Only a virus-free ending writes the key, so the tutorial returns until one is reached.
        isTutorialMode = Prefs.GetInt(TutorialKey, 0) == 0;
        DrawFiles();

        ReportGameProgress(new GameProgressModel(0f, string.Format(CultureInfo.InvariantCulture, "0/{0}", fileCount)));
        LocaliseOwn(backupPosterText, "Backup.BackupRegularly");
        LocaliseOwn(backupHereText, "Backup.DragFilesHere");
        LocaliseOwn(backupCompleteText, "Backup.Complete");
        LocaliseOwn(backupVirusesText, "Backup.Viruses");
        LocaliseOwn(ejectText, "Backup.Eject");
        LocaliseOwn(cautionText, "Backup.BewareOfVirus");
        LocaliseOwn(usbDriveText, "Backup.USBDrive");
        TriggerInstructionShow(Localise("Backup.Instruction", "Backup Files"));
    }

    private void LocaliseOwn(Text text, string key)
    {
        // The text set in the scene is passed as the fallback.
        if (text != null) text.Value = Localise(key, text.Value);
    }

    /// <summary>Six files with a good count inside the scene's bounds; no name, extension and type all repeated.</summary>
    private void DrawFiles()
    {
        int good;
        // Each pass starts from empty lists. The bounds and badFileChance must be reachable
        // together, or the loop does not end: a minimum above fileCount never could be met.
        do
        {
            fileTypes.Clear();
            fileNames.Clear();
            fileExtensions.Clear();
            while (fileTypes.Count < fileCount)
            {
                // A chance of 30 makes draws 1 to 30 viruses; 0 makes none, because draws start at
                // 1.
                int type = badFileChance >= Random.Range(1, 100) ? BackupRepo.VirusType : BackupRepo.GoodType;
                var kind = backupRepo.fileTypes[type];
                string name = kind.fileNames[Random.Range(0, kind.fileNames.Length)];
                string ext = kind.extension[Random.Range(0, kind.extension.Length)];
                // Each part is looked up on its own, which is stricter than comparing whole files:
                // after Report.doc and Budget.pdf, Report.pdf is refused too.
                bool repeated = fileTypes.Contains(type) && fileNames.Contains(name) && fileExtensions.Contains(ext);
                // In the tutorial the first file is always one to copy, where the finger shows it.
                bool virusFirst = isTutorialMode && fileTypes.Count == 0 && type == BackupRepo.VirusType;
                if (repeated || virusFirst) continue;
                // The three lists run in parallel; index j describes one file across them all.
                fileTypes.Add(type);
                fileNames.Add(name);
                fileExtensions.Add(ext);
            }
            good = fileTypes.FindAll(t => t == BackupRepo.GoodType).Count;
        }
        while (good < _minGoodFileCount || good > _maxGoodFileCount);

        correctFiles = 0;
        for (int j = 0; j < fileCount && j < desktopFiles.Length; j++)
        {
            var slot = desktopFiles[j];
            var kind = backupRepo.fileTypes[fileTypes[j]];
            slot.Alpha = 1f;
            slot.type = fileTypes[j];
            if (slot.fileIcon != null && kind.icon.Length > 0) slot.fileIcon.Sprite = kind.icon[Random.Range(0, kind.icon.Length)];
            if (slot.fileName != null) slot.fileName.Value = fileNames[j] + "." + fileExtensions[j];
            // Counted per filled slot, not taken from good, so that only files the player can
            // actually reach are asked for.
            if (fileTypes[j] == BackupRepo.GoodType) correctFiles++;
        }
        // Four good files give steps of 4.95 and three give 6.6, so a full drive always adds up to
        // the whole travel. At least one good file must have a slot, or the step becomes infinite.
        storageBarMovementAddition = StorageBarTravel / correctFiles;
    }

    /// <summary>
    /// The first number includes viruses, as fileMoved does.
    /// </summary>
    private string StorageLine() =>
        string.Format(CultureInfo.InvariantCulture, Localise("Backup.Storage", "Storage: {0} / {1}"), fileMoved, correctFiles);
}
