/*
 * Plays the file backup minigame through BackupFixture and checks what the drive accepts, what the
 * monitor shows and which result is reported. A typical test fixes the number of good files, calls
 * ReachMonitor to press, plug in the stick and ride to the monitor, then drags files and ejects.
 * File drags need that order, since presses before the monitor are ignored. Desktop and OnDrive
 * read the visible slots at the time they are enumerated, so their answers change as files move.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Backup;
using Xunit;

namespace Game.Tests.Minigames.Desk.Backup;

public class BackupGameplayTests
{
    private const int Good = BackupRepo.GoodType;
    private const int Virus = BackupRepo.VirusType;

    [Fact]
    public void StandAloneGameCopyingEveryGoodFileReportsPerfectOnceAndEndsTheTutorial()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 11);
        var f = BackupFixture.StandAlone(host);
        // The progress is out of 6, the number of files on the desk, whatever number of them is
        // good.
        Assert.Equal("0/6", f.Progress.Single().Text);
        Assert.Equal("Backup Files", f.Instruction);
        Assert.True(f.Game.isTutorialMode);
        Assert.True(f.Stick.GameObject.ActiveSelf);
        Assert.Equal(1, f.Game.usbStick.Count(s => s.ActiveSelf));

        f.ReachMonitor();
        Assert.Equal(1, f.StartViewHides);
        Assert.True(f.Game.usbWindow.ActiveInHierarchy);
        // Reaching the monitor swaps the instruction for the caution.
        Assert.False(f.Game.bgInstruction.ActiveSelf);
        Assert.True(f.Game.bgCaution.ActiveSelf);
        Assert.Equal($"Storage: 0 / {f.Game.correctFiles}", f.Game.storageText.Value);

        // The list is taken first because Desktop filters on IsShown while it is enumerated, and
        // each drag hides a file.
        foreach (int i in f.Desktop(Good).ToList()) f.DragToDrive(i);
        Assert.Equal(f.Game.correctFiles, f.OnDrive(Good));
        Assert.Equal($"Storage: {f.Game.correctFiles} / {f.Game.correctFiles}", f.Game.storageText.Value);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, f.Game.storageBarInsideRect.AnchoredPosition.X, 3); // a full drive fills the whole bar

        f.Host.TapUI(f.Game.ejectBtnRect);
        f.Host.TapUI(f.Game.ejectBtnRect); // a second press before the button hides changes nothing
        // Well past the 2.75 s after which a drive without a virus reports.
        host.StepSeconds(3.5f);

        Assert.Equal((6, 6, "Perfect"), Assert.Single(f.Completions));
        Assert.Equal(1, f.Confetti);
        Assert.Equal(1, Prefs.GetInt(BackupGameplayScript.TutorialKey));
        Assert.False(f.Game.ejectBtnRect.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, f.Game.completeRect.LocalScale);
        Assert.Contains($"{f.Game.correctFiles}/{f.Game.correctFiles}", f.Game.backupCompleteText.Value);
        // More time passes to show that the double press did not queue a second report.
        host.StepSeconds(3f);
        Assert.Single(f.Completions);
    }

    /// <summary>
    /// Each value names what is dragged to the drive before Eject, from a desk with three good
    /// files and three viruses.
    /// </summary>
    public enum Copy { AllGood, OneGood, OneVirus, GoodAndVirus }

    /// <summary>
    /// All good files give 6. One of three gives 3, half the maximum and not a third of it. Any
    /// virus gives 0, even beside a good file. The last number stands for both the saved tutorial
    /// flag and the confetti count, as both follow a score above 0: a partial copy also ends the
    /// tutorial.
    /// </summary>
    [Theory]
    [InlineData(Copy.AllGood, 6, "Perfect", 1)]
    [InlineData(Copy.OneGood, 3, "Good Work", 1)]
    [InlineData(Copy.OneVirus, 0, "Not Good...", 0)]
    [InlineData(Copy.GoodAndVirus, 0, "Not Good...", 0)]
    public void WhatTheDriveHoldsAtEjectDecidesTheResult(Copy copy, int score, string format, int tutorialAfter)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.WithGoodFiles(host, 3);
        f.ReachMonitor();
        var good = f.Desktop(Good).ToList();
        var virus = f.Desktop(Virus).ToList();
        switch (copy)
        {
            case Copy.AllGood: good.ForEach(f.DragToDrive); break;
            case Copy.OneGood: f.DragToDrive(good[0]); break;
            case Copy.OneVirus: f.DragToDrive(virus[0]); break;
            case Copy.GoodAndVirus: f.DragToDrive(good[0]); f.DragToDrive(virus[0]); break;
        }
        f.Eject();

        Assert.Equal((score, 6, format), Assert.Single(f.Completions));
        Assert.Equal(tutorialAfter, Prefs.GetInt(BackupGameplayScript.TutorialKey));
        Assert.Equal(tutorialAfter, f.Confetti);
        // A score of 0 brings up the virus text; any other result brings up the completion panel.
        var shown = score == 0 ? f.Game.backupVirusesText.RectTransform : f.Game.completeRect;
        Assert.Equal(Vector3.One, shown.LocalScale);
    }

    /// <summary>
    /// Several seeds are tried because the files are drawn at random. Even with badFileChance at 90
    /// there must be between 1 and 4 good files, and the first must be good.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheDeskHoldsSixDistinctFilesWithinTheGoodBoundsAndTheTutorialStartsWithAGoodOne(int seed)
    {
        using var host = HeadlessHost.CreateTemporary(seed);
        var f = BackupFixture.UnderShell(host, g => g.badFileChance = 90f);
        var g = f.Game;
        Assert.Equal(Good, g.fileTypes[0]);
        int good = g.fileTypes.Count(t => t == Good);
        Assert.InRange(good, 1, 4);
        Assert.Equal(good, g.correctFiles);
        // The bar travels 19.8 units from empty to full, shared equally among the good files: with
        // 3 of them each file moves it 6.6.
        Assert.Equal(19.8f / good, g.storageBarMovementAddition, 4);
        for (int j = 0; j < 6; j++)
        {
            Assert.True(g.desktopFiles[j].IsShown);
            Assert.Equal(g.fileTypes[j], g.desktopFiles[j].type);
            Assert.Equal(g.fileNames[j] + "." + g.fileExtensions[j], g.desktopFiles[j].fileName.Value);
            // A type has several icons, and the file may show any of them.
            Assert.Contains(g.desktopFiles[j].fileIcon.Sprite, g.backupRepo.fileTypes[g.fileTypes[j]].icon);
            // No file repeats both the name and the extension of another of its kind.
            for (int k = 0; k < j; k++)
                Assert.False(g.fileTypes[k] == g.fileTypes[j] && g.fileNames[k] == g.fileNames[j] && g.fileExtensions[k] == g.fileExtensions[j]);
        }
    }

    [Fact]
    public void TheDriveTakesOnlyAsManyFilesAsThereAreGoodOnesSoAVirusCostsAPlace()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.WithGoodFiles(host, 2);
        f.ReachMonitor();
        var good = f.Desktop(Good).ToList();
        // The drive has 2 places here, one per good file. The virus takes one and the first good
        // file the other, so the second good file finds no room.
        f.DragToDrive(f.Desktop(Virus).First());
        f.DragToDrive(good[0]);
        Assert.Equal(2, f.Game.fileMoved);

        f.DragToDrive(good[1]); // the drive is full: the file goes back to its place
        Assert.True(f.Game.desktopFiles[good[1]].IsShown);
        Assert.Equal(2, f.Game.usbFiles.Count(s => s.IsShown));
        Assert.False(f.Game.draggedFile.GameObject.ActiveSelf);
        // -1 means that nothing is being dragged; a rejected drop must end the drag just as an
        // accepted one does.
        Assert.Equal(-1, f.Game.draggedIndex);
    }

    [Fact]
    public void FilesGoBackToTheFirstFreeDesktopPlaceAndEjectHidesWhenTheFirstDriveSlotEmpties()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.WithGoodFiles(host, 3);
        f.ReachMonitor();
        var good = f.Desktop(Good).ToList();
        f.DragToDrive(good[0]);
        f.DragToDrive(good[1]);
        Assert.True(f.Game.ejectBtnRect.GameObject.ActiveSelf);
        // Both dragged files left gaps, and the first gap is the one the next returned file will
        // fill.
        Assert.Equal(good[0], f.Game.emptyDesktopFileIndex);

        // Drive slots do not close up: slot 1 keeps its file while slot 0 becomes the next free
        // one. Eject hides although one file is still on the drive, because it follows the first
        // slot.
        f.DragToDesktop(0);
        Assert.True(f.Game.usbFiles[1].IsShown);
        Assert.False(f.Game.ejectBtnRect.GameObject.ActiveSelf);
        Assert.True(f.Game.desktopFiles[good[0]].IsShown);
        Assert.Equal(1, f.Game.fileMoved);
        Assert.Equal("Storage: 1 / 3", f.Game.storageText.Value);
        Assert.Equal(0, f.Game.emptyUsbFileIndex);
        host.StepSeconds(0.5f);
        // One file of three remains, so the bar stands one step of 6.6 above its empty position of
        // -19.8, at -13.2.
        Assert.Equal(-19.8f + 6.6f, f.Game.storageBarInsideRect.AnchoredPosition.X, 3);
    }

    [Fact]
    public void FilesDroppedOutsideTheZonesAndPressesBeforeTheMonitorChangeNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.WithGoodFiles(host, 3);
        // The game is still waiting for its first press, so a press on a file must not begin a
        // drag.
        f.Game.OnFilePressed(0);
        Assert.Equal(-1, f.Game.draggedIndex);
        f.ReachMonitor();

        int index = f.Desktop(Good).First();
        // This point on the monitor belongs to neither drop zone, so the file returns to its place
        // and nothing is counted.
        host.Drag(host.ScreenCenterOf((Engine.UI.RectTransform)f.Game.desktopFiles[index].Transform), f.OnMonitor(new Vector2(10f, 13f)), 6);
        Assert.True(f.Game.desktopFiles[index].IsShown);
        Assert.Equal(0, f.Game.fileMoved);
        Assert.False(f.Game.ejectBtnRect.GameObject.ActiveSelf);

        f.Game.OnUSBFilePressed(0); // an empty drive slot
        Assert.Equal(-1, f.Game.draggedIndex);
    }

    [Fact]
    public void CopyingShowsTheRingForASecondAndTheOverlayOnlyOnGoodFiles()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.WithGoodFiles(host, 3);
        f.ReachMonitor();
        f.DragToDrive(f.Desktop(Good).First());
        f.DragToDrive(f.Desktop(Virus).First());
        // Drive slots fill in the order of the drops, so the good file is in slot 0 and the virus
        // in slot 1.
        var goodSlot = f.Game.usbFiles[0];
        var virusSlot = f.Game.usbFiles[1];
        Assert.True(goodSlot.obfuscator.GameObject.ActiveSelf);
        Assert.False(virusSlot.obfuscator.GameObject.ActiveSelf);
        Assert.True(virusSlot.progressCircle.GameObject.ActiveSelf);
        // Counted from the second drop, so both one-second copies have ended by now.
        host.StepSeconds(1.1f);
        Assert.All(new[] { goodSlot, virusSlot }, s => Assert.False(s.progressCircle.GameObject.ActiveSelf));
        Assert.False(goodSlot.obfuscator.GameObject.ActiveSelf);
        // The inner ring stays full after its parent is hidden, which shows that the copy ran to
        // its end.
        Assert.Equal(1f, virusSlot.progressCircleInside.FillAmount);
    }

    [Fact]
    public void AVirusOnTheDriveKeepsTheTutorialForNextTimeAndShakesTheCamera()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.WithGoodFiles(host, 3);
        f.ReachMonitor();
        f.DragToDrive(f.Desktop(Virus).First());
        f.Host.TapUI(f.Game.ejectBtnRect);
        // At 1.3 s after Eject the shake is under way, ahead of the report at 2.25 s.
        host.StepSeconds(1.3f);
        Assert.True(f.Game.camPosShaker.IsShaking());
        // Now 3.3 s after Eject: the report is in and the shake is over, so the camera can be
        // compared with its resting place.
        host.StepSeconds(2f);
        Assert.Single(f.Completions);
        Assert.Equal(0, Prefs.GetInt(BackupGameplayScript.TutorialKey));
        var home = BackupScene.MonitorScreenCenter + new Vector3(0f, 0f, 1.06f);
        Assert.True(Vector3.Distance(home, Camera.Main.Transform.Position) < 1e-4f, "the shake puts the camera back where it looks at the monitor");
    }
}
