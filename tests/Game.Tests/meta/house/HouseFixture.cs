using System;
using System.IO;
using System.Linq;
using Engine;
using Engine.Hosting;
using Engine.UI;
using House;
using Services.Settings;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Meta.House;

/// <summary>
/// The house scene on a headless host, started alone (stand-alone services), after the test has put the money
/// and the house record it wants into the save store.
/// </summary>
internal sealed class HouseFixture
{
    public readonly HeadlessHost Host;
    public readonly HouseManager Manager;

    private HouseFixture(HeadlessHost host, HouseManager manager)
    {
        Host = host;
        Manager = manager;
    }

    /// <summary>Loads and starts the house; <paramref name="seed"/> runs first, on the fresh save records.</summary>
    /// <remarks>With <paramref name="settings"/>, a stand-in shell host keeps the scene from starting itself and the
    /// test starts it with that settings handler, as the shell does.</remarks>
    public static HouseFixture Start(HeadlessHost host, int money = 0, Action<HousePersonalData> seed = null, bool skipTutorial = true,
        BaseGameSettingHandler settings = null)
    {
        Store.GetPersonalData<GamePersonalData>().SetMoney(money);
        var house = Store.GetPersonalData<HousePersonalData>();
        if (skipTutorial) house.SafeGetProp(HouseRepoContent.TutorialGroup).Own(HouseRepoContent.TutorialProp);
        seed?.Invoke(house);
        SceneRegistry.Register(new HouseScene());
        Assert.True(host.LoadScene(HouseScene.SceneName));
        var manager = GameObject.FindObjectOfType<HouseManager>();
        if (settings != null)
        {
            new GameObject("Shell").AddComponent<Game.Tests.Shell.Minigame.GameManager>();
            host.Step();
            Assert.False(manager.IsStarted);
            manager.StartHouse(settings, null, null, null);
        }
        host.Step();
        Assert.True(manager.IsStarted);
        return new HouseFixture(host, manager);
    }

    public static PersonalDataManager Store => PersonalDataManager.Instance;
    public int Money => Store.GetPersonalData<GamePersonalData>().Money;
    public HousePersonalData House => Store.GetPersonalData<HousePersonalData>();
    public HouseItemSelectionView Panel => Manager.ItemSelectionView;
    public HouseTutorialManager Tutorial => Manager.TutorialManager;

    public string SavedPath(string file) => Path.Combine(Host.DataPath, file);
    public bool Saved(string file) => File.Exists(SavedPath(file));
    public string SavedText(string file) => File.ReadAllText(SavedPath(file));

    public void DeleteSaves()
    {
        foreach (var f in new[] { "house.dat", "game.dat" })
            if (Saved(f)) File.Delete(SavedPath(f));
    }

    public HousePropButton Button(string group) => Manager.PropButtons.First(b => b.Group.GroupName == group);
    public HousePropGroup Group(string group) => Manager.GetPropGroup(group);
    public HouseItemUI Card(string prop) => Panel.GetHouseItemUI(prop);

    /// <summary>Taps a group's floating button where it is drawn and waits for the close-up to finish.</summary>
    public void OpenGroup(string group)
    {
        // A button that has just faded in takes taps once the fade is over.
        Host.StepSeconds(0.4f);
        TapUI(Button(group).ButtonView.Transform as RectTransform);
        Host.StepSeconds(0.6f);
        Assert.Equal(group, Panel.CurrentData.GroupName);
    }

    public void Back()
    {
        TapUI(Panel.BackButton.Transform as RectTransform);
        Host.StepSeconds(0.6f);
    }

    public void TapUI(RectTransform rect)
    {
        Host.TapUI(rect);
        Host.Step();
        // Buttons ignore a second click within their debounce time.
        Host.StepSeconds(0.55f);
    }
}
