using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Shell.Minigame;
using Minigames.Desk.Backup;
using Shell.Minigame;
using Xunit;

namespace Game.Tests.Minigames.Desk.Backup;

/// <summary>
/// The backup scene on a headless host, with its reports recorded, and the player's moves: the first press,
/// the plug drag on the desk, file drags on the monitor and Eject.
/// </summary>
internal sealed class BackupFixture : ProbedFixture<BackupGameplayScript>
{
    private BackupFixture(HeadlessHost host, bool underShell) : base(host, new BackupScene(), underShell) { }

    public static BackupFixture StandAlone(HeadlessHost host)
    {
        var f = new BackupFixture(host, underShell: false);
        host.Step();
        return f;
    }

    /// <summary>Started as the shell would, after <paramref name="tune"/> has set the scene values of our choice.</summary>
    public static BackupFixture UnderShell(HeadlessHost host, Action<BackupGameplayScript> tune)
    {
        var f = new BackupFixture(host, underShell: true);
        host.Step();
        tune?.Invoke(f.Game);
        MinigameSceneLoader.Start(f.Game, null);
        return f;
    }

    /// <summary>A game with exactly <paramref name="good"/> good files among the six.</summary>
    public static BackupFixture WithGoodFiles(HeadlessHost host, int good) =>
        UnderShell(host, g => g._minGoodFileCount = g._maxGoodFileCount = good);

    public Transform Stick => Game.usbStick[Game.chosenUsb].Transform;

    /// <summary>The first press, then the camera's ride to the port.</summary>
    public void PressToStart()
    {
        Host.Tap(new Vector2(270f, 900f));
        Assert.Equal(BackupGameplayScript.StateToUsb, Game.gameState);
        Host.StepSeconds(1.1f);
        Assert.Equal(BackupGameplayScript.StatePlugging, Game.gameState);
    }

    /// <summary>A drag on the desk plane from z = <paramref name="fromZ"/> to <paramref name="toZ"/>, at the stick's x.</summary>
    public void DragOnDesk(float fromZ, float toZ)
    {
        float x = Stick.Position.X;
        Host.Drag(Host.WorldToScreen(new Vector3(x, 0f, fromZ)), Host.WorldToScreen(new Vector3(x, 0f, toZ)), 8);
    }

    /// <summary>Plugs the stick in one drag and rides on to the monitor.</summary>
    public void PlugIn()
    {
        DragOnDesk(0.25f, -0.3f);
        Assert.Equal(BackupGameplayScript.StateToScreen, Game.gameState);
        Host.StepSeconds(1.7f);
        Assert.Equal(BackupGameplayScript.StateMovingFiles, Game.gameState);
    }

    public void ReachMonitor()
    {
        PressToStart();
        PlugIn();
    }

    /// <summary>The screen point of a spot on the monitor, in the monitor canvas's own units.</summary>
    public Vector2 OnMonitor(Vector2 local) => Host.WorldToScreen(Game.canvasRect.TransformPoint(new Vector3(local, 0f)));

    public static readonly Vector2 DriveSpot = new(7.85f, -1f);
    public static readonly Vector2 DesktopSpot = new(-16f, 0f);

    public void DragToDrive(int desktopIndex) =>
        Host.Drag(Host.ScreenCenterOf((RectTransform)Game.desktopFiles[desktopIndex].Transform), OnMonitor(DriveSpot), 6);

    public void DragToDesktop(int driveIndex) =>
        Host.Drag(Host.ScreenCenterOf((RectTransform)Game.usbFiles[driveIndex].Transform), OnMonitor(DesktopSpot), 6);

    public IEnumerable<int> Desktop(int type) =>
        Enumerable.Range(0, Game.fileCount).Where(i => Game.desktopFiles[i].IsShown && Game.desktopFiles[i].type == type);

    public int OnDrive(int type) => Game.usbFiles.Count(s => s.IsShown && s.type == type);

    public void Eject()
    {
        Assert.True(Game.ejectBtnRect.GameObject.ActiveInHierarchy, "Eject shows once a file is on the drive");
        Host.TapUI(Game.ejectBtnRect);
        Assert.True(Game.IsEjected);
        Host.StepSeconds(3.5f);
    }
}
