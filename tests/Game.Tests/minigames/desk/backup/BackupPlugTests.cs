/*
 * Checks the backup game's step where a USB stick is dragged from its ready position to its
 * plugged-in position, and the finger hints around it. Each test with a game builds a temporary
 * headless host, lets BackupFixture work the pointer, and reads the result from the game's own
 * fields. PressToStart comes first in the drag tests, because they measure against the ready
 * position of the stick chosen by then. The last theory needs no host, since it calls the static
 * Inside directly.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Minigames.Desk.Backup;
using Xunit;

namespace Game.Tests.Minigames.Desk.Backup;

public class BackupPlugTests
{
    [Fact]
    public void ADragAwayFromThePcLeavesTheStickWhereItWas()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.StandAlone(host);
        f.PressToStart();
        var ready = f.Game.usbReadyPos[f.Game.chosenUsb];
        Assert.True(Vector3.Distance(ready, f.Stick.LocalPosition) < 1e-3f);

        f.DragOnDesk(0.1f, 0.28f);
        Assert.True(Vector3.Distance(ready, f.Stick.LocalPosition) < 1e-3f);
        Assert.Equal(0.5f, f.Game.usbLerpDivision, 4);
        Assert.Equal(BackupGameplayScript.StatePlugging, f.Game.gameState);
    }

    [Fact]
    public void PartialDragsScaleTheDistanceLeftSoTheNextDragGoesOnFromThere()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.StandAlone(host);
        f.PressToStart();
        var g = f.Game;
        var ready = g.usbReadyPos[g.chosenUsb];
        var plugged = g.usbPluggedInPos[g.chosenUsb];

        f.DragOnDesk(0.25f, 0.15f); // a fifth of the way
        // The share is measured from the ready position, not from where the last drag ended. The
        // first drag leaves 0.8 of the way, so usbLerpDivision goes from 0.5 to 0.5 * 0.8 = 0.4; a
        // second drag that left 0.6 would make it 0.4 * 0.6 = 0.24.
        float share = Vector3.Distance(f.Stick.LocalPosition, plugged) / Vector3.Distance(ready, plugged);
        Assert.Equal(0.8f, share, 1);
        Assert.Equal(0.5f * share, g.usbLerpDivision, 4);
        Assert.Equal(f.Stick.LocalPosition, g.usbStartPos);

        float division = g.usbLerpDivision;
        f.DragOnDesk(0.25f, 0.15f);
        float share2 = Vector3.Distance(f.Stick.LocalPosition, plugged) / Vector3.Distance(ready, plugged);
        Assert.Equal(division * share2, g.usbLerpDivision, 4); // each release scales what the last one left
        Assert.True(share2 < share);

        f.DragOnDesk(0.25f, -0.25f);
        Assert.Equal(BackupGameplayScript.StateToScreen, g.gameState);
        Assert.True(Vector3.Distance(plugged, f.Stick.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void TheFingerHintsLoopUntilTheFirstPlugPressAndTheFirstFileDrag()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = BackupFixture.StandAlone(host);
        f.PressToStart();
        Assert.True(f.Game.tutorialFinger.GameObject.ActiveSelf);
        host.StepSeconds(3.2f); // past two rounds
        Assert.True(f.Game.dragUsbSequence.IsActive);
        // Plugging in drops the USB hint but keeps the finger visible, because the file hint needs
        // it until a file is dragged.
        f.PlugIn();
        Assert.Null(f.Game.dragUsbSequence);
        Assert.True(f.Game.tutorialFinger.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0f), f.Game.tutorialFinger.Transform.LocalScale);
        f.DragToDrive(0);
        Assert.Null(f.Game.dragFileSequence);
        Assert.False(f.Game.tutorialFinger.GameObject.ActiveSelf);
    }

    [Fact]
    public void NoHintsOnceTheTutorialIsDone()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Stored before StandAlone, because isTutorialMode is checked as soon as the fixture
        // returns.
        Prefs.SetInt(BackupGameplayScript.TutorialKey, 1);
        var f = BackupFixture.StandAlone(host);
        Assert.False(f.Game.isTutorialMode);
        f.ReachMonitor();
        Assert.False(f.Game.tutorialFinger.GameObject.ActiveSelf);
        Assert.Null(f.Game.dragFileSequence);
    }

    /// <summary>
    /// The zone runs from -7.3 to 23 in x and from -10 to 7.3 in y; each false case passes one
    /// bound by 0.01 while the other coordinate is well inside.
    /// </summary>
    [Theory]
    [InlineData(-7.3f, -10f, true)]
    [InlineData(23f, 7.3f, true)]
    [InlineData(7f, 0f, true)]
    [InlineData(-7.31f, 0f, false)]
    [InlineData(23.01f, 0f, false)]
    [InlineData(0f, 7.31f, false)]
    [InlineData(0f, -10.01f, false)]
    public void TheDriveDropZoneIncludesItsBounds(float x, float y, bool inside) =>
        Assert.Equal(inside, BackupGameplayScript.Inside(new Vector2(x, y), BackupGameplayScript.DriveDropMin, BackupGameplayScript.DriveDropMax));
}
