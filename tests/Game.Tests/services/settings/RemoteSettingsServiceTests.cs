/*
 * Tests the settings service from files on disk up to the records the game reads.
 * GameSettingsAccess starts from the shipped default document, lays the remote file from the
 * host's data folder over it and keeps the result until Reload or a new runtime.
 * VLGameSettingHandler turns that document into records. Most tests therefore create a host, write
 * the remote file and only then ask for settings, since a file written after the first read goes
 * unnoticed.
 */
using Engine;
using Engine.Hosting;
using Services.Sdk;
using Services.Settings;
using VLGameSettings.GameSettings;
using Xunit;

namespace Game.Tests.Services.Settings;

public class RemoteSettingsServiceTests
{
    /// <summary>
    /// Writes to the folder of the given host, where the service looks while that host is the
    /// current runtime.
    /// </summary>
    private static void WriteRemote(HeadlessHost host, string text) =>
        File.WriteAllText(Path.Combine(host.DataPath, GameSettingsAccess.RemoteFileName), text);

    /// <summary>
    /// Fails the test when the document is null or of another type, so callers can use its sections
    /// directly.
    /// </summary>
    private static ProjectGameSettings Current(GameSettingsAccess access) =>
        Assert.IsType<ProjectGameSettings>(access.GetGameSettings());

    /// <summary>Popup delays share one timer in the document, so the shipped one cannot match all five built-in values.</summary>
    private static readonly HashSet<string> PopupDelays = new()
    {
        "CosmeticOffer", "UpgradeAgainOffer", "NewTaskPopup", "EmpGiftPopup", "PromotionPopup",
    };

    /// <summary>
    /// The popup getters are left out here and have their own test, which expects the shared delay.
    /// </summary>
    public static TheoryData<string> NonPopupGetters() =>
        new(VLGameSettingHandlerTests.Getters.Keys.Where(k => !PopupDelays.Contains(k)));

    [Theory]
    [MemberData(nameof(NonPopupGetters))]
    public void The_shipped_default_document_gives_the_stand_alone_records(string getter)
    {
        using var host = HeadlessHost.CreateTemporary();
        var access = new GameSettingsAccess();
        var handler = new VLGameSettingHandler(access.GetGameSettings);

        // The shipped document and the built-in values are kept separately, so changing a number
        // in one of them alone fails here.
        SettingAssert.Same(VLGameSettingHandlerTests.Getters[getter](new DummyGameSettingHandler()),
            VLGameSettingHandlerTests.Getters[getter](handler), getter);
        // Anything above Info would mean that the shipped document was read with a problem.
        Assert.DoesNotContain(host.Log, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void The_shipped_default_document_waits_three_seconds_before_offering_to_decline()
    {
        using var host = HeadlessHost.CreateTemporary();
        var handler = new VLGameSettingHandler(new GameSettingsAccess().GetGameSettings);

        // The shared timer gives 3 for all five. Built in, only the cosmetic and upgrade offers
        // wait 3 seconds; the new task and gift popups use 0.75 and the promotion popup 1.
        Assert.Equal(3f, handler.GetCosmeticOfferSetting().NoThanksDelay);
        Assert.Equal(3f, handler.GetUpgradeAgainOfferSetting().DelayRejectDuration);
        Assert.Equal(3f, handler.GetNewTaskPopupSetting().NoThanksDelay);
        Assert.Equal(3f, handler.GetEmpGiftPopupSetting().NoThanksDelay);
        Assert.Equal(3f, handler.GetPromotionPopupSetting().NoThanksDelay);
    }

    [Fact]
    public void A_remote_file_overrides_single_values_and_keeps_the_other_defaults()
    {
        using var host = HeadlessHost.CreateTemporary();
        WriteRemote(host, """
            { "currencySettings": { "earningsPerLevel": 150 },
              "minigameSettings": { "judgeSettings": { "onANDoff": false } } }
            """);

        var doc = Current(new GameSettingsAccess());

        // 150 comes from the file. The 0.75 beside it in the same section, and the 1200 in a
        // section the file leaves out, come from the defaults.
        Assert.Equal(150, doc.currencySettings.earningsPerLevel);
        Assert.Equal(0.75f, doc.currencySettings.percentageWhenWrong);
        Assert.False(doc.minigameSettings.judgeSettings.onANDoff);
        Assert.Equal(1200, doc.minigameSettings.virusSettings.virusGamefrequency);
    }

    /// <summary>
    /// An object cut off before its end, valid JSON whose root is an array, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ \"currencySettings\": { \"earningsPerLevel\": 150 ")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_broken_remote_file_is_logged_and_the_defaults_stay(string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        WriteRemote(host, text);

        var doc = Current(new GameSettingsAccess());

        Assert.Equal(100, doc.currencySettings.earningsPerLevel);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Warning && e.Message.Contains(GameSettingsAccess.RemoteFileName));
    }

    [Fact]
    public void A_wrong_typed_remote_value_is_logged_and_keeps_its_default()
    {
        using var host = HeadlessHost.CreateTemporary();
        WriteRemote(host, """{ "currencySettings": { "earningsPerLevel": "many", "percentageWhenWrong": 0.5 } }""");

        var doc = Current(new GameSettingsAccess());

        // The bad value leaves 100 in place, and reading goes on: the 0.5 after it still replaces
        // the default 0.75.
        Assert.Equal(100, doc.currencySettings.earningsPerLevel);
        Assert.Equal(0.5f, doc.currencySettings.percentageWhenWrong);
        Assert.Contains(host.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("currencySettings.earningsPerLevel"));
    }

    [Fact]
    public void A_remote_key_without_its_trailing_blank_leaves_the_default_reward_frequency()
    {
        using var host = HeadlessHost.CreateTemporary();
        // The document's key ends in a blank, so this one without it matches nothing, while
        // rewardPrice next to it is applied.
        WriteRemote(host, """{ "mainMenu": { "collectibleRoom": { "rewardPrice": { "frequencyIncreasing": 9, "rewardPrice": 500 } } } }""");

        var house = new VLGameSettingHandler(new GameSettingsAccess().GetGameSettings).GetHouseSetting();

        Assert.Equal(2, house.RewardIncreaseFrequency);
        Assert.Equal(500, house.RewardBaseValue);
    }

    [Fact]
    public void Reload_reads_the_file_again_and_announces_the_update()
    {
        using var host = HeadlessHost.CreateTemporary();
        var access = new GameSettingsAccess();
        var handler = new VLGameSettingHandler(access.GetGameSettings);
        var updates = 0;
        handler.UpdateCallback += () => updates++;
        var before = handler.GetEarningCurrencySetting();

        // The new file alone changes nothing: the handler still reports 100 until Reload, then
        // 175.
        WriteRemote(host, """{ "currencySettings": { "earningsPerLevel": 175 } }""");
        var unchanged = handler.GetEarningCurrencySetting();
        access.Reload();
        var after = handler.GetEarningCurrencySetting();

        Assert.Equal(100, before.BaseEarning);
        Assert.Equal(100, unchanged.BaseEarning);
        Assert.Equal(175, after.BaseEarning);
        // Exactly one update: neither loading the document first nor rewriting the file raises the
        // callback.
        Assert.Equal(1, updates);
    }

    [Fact]
    public void Each_runtime_reads_its_own_data_folder()
    {
        var access = new GameSettingsAccess();
        using (var first = HeadlessHost.CreateTemporary())
        {
            WriteRemote(first, """{ "currencySettings": { "earningsPerLevel": 175 } }""");
            Assert.Equal(175, Current(access).currencySettings.earningsPerLevel);
        }
        // The same access object is used again. The second host's folder has no remote file, so
        // 100 shows that the document kept from the first runtime was dropped.
        using var second = HeadlessHost.CreateTemporary();

        Assert.Equal(100, Current(access).currencySettings.earningsPerLevel);
    }

    [Fact]
    public void The_game_s_handler_reads_the_service_behind_the_umbrella()
    {
        using var host = HeadlessHost.CreateTemporary();
        WriteRemote(host, """{ "officeUpgradeSettings": { "upgradeCosts": 640 } }""");

        // The handler made below without arguments has to read this same instance to see the 640
        // from the file.
        Assert.Same(GameSettingsAccess.Instance, Umbrella.GameSettings);
        Assert.Equal(640, new VLGameSettingHandler().GetUpgradeSetting().BaseCost);
    }

    [Fact]
    public void Without_a_running_game_the_defaults_are_read_once()
    {
        // No host is created, so there is no data folder to look in and only the defaults apply.
        // The second call must return the same object, not a new parse.
        var access = new GameSettingsAccess();

        var first = access.GetGameSettings();

        Assert.Equal(100, Assert.IsType<ProjectGameSettings>(first).currencySettings.earningsPerLevel);
        Assert.Same(first, access.GetGameSettings());
    }

    [Fact]
    public void The_game_document_is_registered_under_its_name()
    {
        new ProjectServerInterface().RegisterServerObjects();
        // Registering the same document again must neither throw nor change the registered type.
        new ProjectServerInterface().RegisterServerObjects();

        Assert.Equal(typeof(ProjectGameSettings),
            global::Services.Settings.Sdk.ServerObjectFactory.GetRegisteredType(ProjectServerInterface.DocumentName));
    }
}
