/*
 * Checks vibration from the saved switch to the device feedback, using one manager that logs each
 * mode and one that drives the haptics device. The save stores a mute flag while the managers
 * expose its opposite, so enabled means not muted. Each test makes its host first, because the
 * managers read and write the game.dat in that host's data folder. The rest covers the feedback
 * chosen for each mode and the cost of repeated calls.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Services.Haptics;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Services.Haptics;

public class VibrateManagerTests
{
    [Fact]
    public void ANewSaveStartsWithVibrationOnAndEachModeLogsItsName()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = new DummyVibrateManager();
        Assert.True(manager.IsVibrateEnabled);
        foreach (var mode in Enum.GetValues<VibrateMode>()) manager.Vibrate(mode);
        // Compares the whole log, so the lines must come in the order of the enum values with
        // nothing else between them.
        Assert.Equal(Enum.GetNames<VibrateMode>().Select(n => "Handle Vibrate " + n), host.Log.Select(e => e.Message));
    }

    [Fact]
    public void ToggleTwiceSavesTwiceReportsBothAndEndsWhereItStarted()
    {
        using var host = HeadlessHost.CreateTemporary();
        var manager = new DummyVibrateManager();
        var reported = new List<bool>();
        manager.IsVibrateEnabledChangedCallback += reported.Add;
        var file = Path.Combine(host.DataPath, "game.dat");

        manager.ToggleVibration();
        Assert.Contains("\"is_vibrate_mute\":true", File.ReadAllText(file));
        // While muted, a call must leave no trace; the empty log also shows that toggling and
        // saving write no line.
        manager.Vibrate(VibrateMode.Heavy);
        Assert.Empty(host.Log);
        manager.ToggleVibration();
        Assert.Contains("\"is_vibrate_mute\":false", File.ReadAllText(file));
        // The callback carries the enabled state, the reverse of the saved flag: the first toggle
        // saves mute as true and reports false.
        Assert.Equal(new[] { false, true }, reported);
        Assert.True(manager.IsVibrateEnabled);
    }

    [Fact]
    public void TheSavedMuteSwitchSilencesANewManager()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The save has to be on disk before the manager is made, since this test is about what a
        // new manager picks up.
        File.WriteAllText(Path.Combine(host.DataPath, "game.dat"), "{\"money\":0,\"is_vibrate_mute\":true}");
        var manager = new TapticVibrateManager();
        Assert.False(manager.IsVibrateEnabled);
        // The counter is static and may not start at zero, so only its change is checked.
        int before = HapticsDevice.FeedbackCount;
        manager.Vibrate(VibrateMode.Success);
        Assert.Equal(before, HapticsDevice.FeedbackCount);
        Assert.True(PersonalDataManager.Instance.GetPersonalData<GamePersonalData>().IsVibrateMute);
    }

    /// <summary>
    /// Impacts are not mapped by name: Light gives a medium impact, and Medium and Heavy both give
    /// a heavy one, so those two feel alike on the device.
    /// </summary>
    [Theory]
    [InlineData(VibrateMode.Selection, HapticFeedback.Selection)]
    [InlineData(VibrateMode.Light, HapticFeedback.MediumImpact)]
    [InlineData(VibrateMode.Medium, HapticFeedback.HeavyImpact)]
    [InlineData(VibrateMode.Heavy, HapticFeedback.HeavyImpact)]
    [InlineData(VibrateMode.Notification, HapticFeedback.MediumImpact)]
    [InlineData(VibrateMode.Success, HapticFeedback.Success)]
    [InlineData(VibrateMode.Warning, HapticFeedback.Warning)]
    [InlineData(VibrateMode.Fail, HapticFeedback.Failure)]
    public void DeviceFeedbackPerMode(VibrateMode mode, HapticFeedback expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        new TapticVibrateManager().Vibrate(mode);
        Assert.Equal(expected, HapticsDevice.LastFeedback);
        Assert.Equal("Haptics: " + expected, host.Log.Last().Message);
    }

    [Fact]
    public void BuzzingWhileTheFingerIsDownAllocatesNothingEvenWithTheLogFileOn()
    {
        using var host = HeadlessHost.CreateTemporary(configure: o => o.LogToFile = true);
        // A small cap lets the 200 warm-up calls below fill the log, so the measured calls don't
        // make it grow.
        host.Runtime.Logger.MaxEntries = 64;
        BaseVibrateManager[] managers = { new DummyVibrateManager(), new TapticVibrateManager() };
        foreach (var m in managers) for (int i = 0; i < 100; i++) m.Vibrate(VibrateMode.Light); // the kept lines reach their cap
        using var meter = AllocationMeter.Start();
        // The remainder runs from 0 to 7, which takes both managers through all eight modes.
        foreach (var m in managers) for (int i = 0; i < 100; i++) m.Vibrate((VibrateMode)(i % 8));
        Assert.Equal(0, meter.Bytes);
        // Read after the byte count is checked, since reading a file allocates. The line proves
        // that the file log was really being written.
        Assert.Contains("[info] Haptics: Failure", File.ReadAllText(Path.Combine(host.DataPath, "player.log")));
    }

    /// <summary>
    /// The modes run from 0 to 7, so 8 is the first value outside; it maps to null instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void AModeOutsideTheListDoesNothing() => Assert.Null(TapticVibrateManager.ToFeedback((VibrateMode)8));
}
