/*
 * Sets up the office scene for tests on a headless host and offers readings of what it shows. The
 * private constructor does the shared work in a fixed order: save data is written first, then the
 * scene is loaded, then the manager is found and its callbacks are recorded in Calls. UnderShell
 * adds a GameManager and starts the office itself with chosen promotions, while StandAlone leaves
 * the scene to start by its own means. Tests then move time through the host and read the state
 * back through the counting properties and StepTo.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Engine.Hosting;
using Game.Tests.Shell.Minigame;
using Home;
using Services.Haptics;
using Shell.Hud;
using Shell.Progression;
using Shell.Repositories;
using Shell.SaveData;
using Services.Localisation;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Meta.Office;

/// <summary>Records the haptics asked for.</summary>
internal sealed class RecordingVibrateManager : BaseVibrateManager
{
    /// <summary>
    /// Keeps the modes in the order HandleVibrate receives them, so a test can compare the whole
    /// sequence.
    /// </summary>
    public readonly List<VibrateMode> Modes = new();
    protected override void HandleVibrate(VibrateMode mode) => Modes.Add(mode);
}

/// <summary>
/// The office scene on a headless host, held back by a stand-in shell until the test starts it with the
/// day, the outfits and the promotion state of its choice.
/// </summary>
internal sealed class OfficeFixture
{
    /// <summary>
    /// Seconds per fixed step, so 1.8 s of game time takes 180 steps, and a moment can be pinned
    /// down to 0.01 s at best.
    /// </summary>
    public const float Step = 0.01f;

    public readonly HeadlessHost Host;
    public readonly OfficeManager Manager;
    public readonly RecordingVibrateManager Vibrate;
    /// <summary>
    /// Names of the manager callbacks in firing order, so a repeated or missing call shows up in a
    /// plain comparison.
    /// </summary>
    public readonly List<string> Calls = new();

    private OfficeFixture(HeadlessHost host, int level, bool underShell, Action<CosmeticPersonalData> dress)
    {
        Host = host;
        host.FixedStep = Step;
        // Must be on disk before the scene loads. Level 3 writes {"level":3}, which the header
        // shows as DAY 4; level 0 writes no file at all.
        if (level > 0) File.WriteAllText(Path.Combine(host.DataPath, "stage_level.dat"), "{\"level\":" + level + "}");
        var cosmetic = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
        (dress ?? DressMale)(cosmetic);

        SceneRegistry.Register(new HomeScene());
        Assert.True(host.LoadScene(HomeScene.SceneName));
        // Has to exist before the first step, because its presence is what keeps the scene from
        // starting on its own.
        if (underShell) new GameObject("Shell").AddComponent<GameManager>();
        Manager = GameObject.FindObjectOfType<OfficeManager>();
        Manager.StartCallback += () => Calls.Add("start");
        Manager.HouseCallback += () => Calls.Add("house");
        Manager.ContinueCallback += () => Calls.Add("continue");
        Vibrate = new RecordingVibrateManager();
    }

    /// <summary>The scene as the shell starts it: promotions from the built-in table, on the given day index.</summary>
    public static OfficeFixture UnderShell(HeadlessHost host, int level = 0, bool ongoingPromotion = false, bool withPromotions = true,
        Action<CosmeticPersonalData> dress = null, Action<OfficeManager> before = null, GameViewManager viewManager = null)
    {
        var f = new OfficeFixture(host, level, underShell: true, dress);
        host.Step();
        before?.Invoke(f.Manager);
        PromotionManager promotion = null;
        if (withPromotions)
        {
            promotion = new GameObject("Promotions").AddComponent<PromotionManager>();
            promotion.SetSetting(Table());
            promotion.SetOngoingPromotion(ongoingPromotion);
        }
        f.Manager.StartOffice(null, f.Vibrate, new DummyL10NManager(), promotion, viewManager);
        return f;
    }

    /// <summary>
    /// No GameManager is added and StartOffice is not called, so the Vibrate recorder is not handed
    /// to the manager here.
    /// </summary>
    public static OfficeFixture StandAlone(HeadlessHost host, int level = 0, Action<CosmeticPersonalData> dress = null)
    {
        var f = new OfficeFixture(host, level, underShell: false, dress);
        host.Step();
        return f;
    }

    /// <summary>
    /// The number is the day index at which the next look takes over: level 2 still has look 0,
    /// level 3 has look 1, level 30 has look 4 and level 31 has look 5.
    /// </summary>
    public static PromotionManager.Setting Table() => new(new List<PromotionManager.Setting.Data>
    {
        new("p1", 3, new L10NString("P1", "One")),
        new("p2", 10, new L10NString("P2", "Two")),
        new("p3", 17, new L10NString("P3", "Three")),
        new("p4", 24, new L10NString("P4", "Four")),
        new("p5", 31, new L10NString("P5", "Five")),
    });

    /// <summary>A male director owning his casual and VIP outfits.</summary>
    public static void DressMale(CosmeticPersonalData save) => Dress(save, Gender.Male, "hrd_male_casual",
        "hrd_male_casual", CosmeticRepoContent.MaleVip);

    /// <summary>
    /// The active key is not added to the owned ones, so a caller must pass it twice to have it
    /// owned. Naming an unknown key and no owned ones leaves the office without a person.
    /// </summary>
    public static void Dress(CosmeticPersonalData save, Gender gender, string active, params string[] owned)
    {
        save.SetSelectedGender(gender);
        save.SetActiveCosmetic(active);
        save.ClearOwnedCosmetics();
        foreach (var key in owned) save.Own(key);
    }

    public OfficeEnviroment[] Environments => Manager.OfficeEnvironments.ToArray();

    /// <summary>Index of the one look whose objects are shown, or -1 (several or none).</summary>
    public int ShownEnvironment()
    {
        int shown = -1;
        for (int i = 0; i < Environments.Length; i++)
        {
            // Confetti objects are left out of the check, since their active state does not tell
            // whether the look is shown.
            var confetti = Environments[i]._highlightParticles.Select(ps => ps.GameObject).ToHashSet();
            if (!Environments[i]._childGOs.Where(go => !confetti.Contains(go)).All(go => go.ActiveSelf)) continue;
            if (shown >= 0) return -1;
            shown = i;
        }
        return shown;
    }

    /// <summary>
    /// Counts the points' own active flags, so they are still counted while the header is faded to
    /// alpha 0.
    /// </summary>
    public int VisiblePoints => Manager.OfficeInfoView.Points.Count(p => p.GameObject.ActiveSelf);

    public int LitPoints => Manager.OfficeInfoView.Points.Count(p => p.GameObject.ActiveSelf && p._pointImage.Color == OfficeInfoViewTemplate.PointActive);

    public float HeaderAlpha => Manager.OfficeInfoView.CanvasGroup.Alpha;

    /// <summary>
    /// Reads the file rather than the data in memory, so it proves the save was written; a missing
    /// file or key throws.
    /// </summary>
    public string SavedActiveCosmetic()
    {
        var text = File.ReadAllText(Path.Combine(Host.DataPath, "cosmetic.dat"));
        using var doc = System.Text.Json.JsonDocument.Parse(text);
        return doc.RootElement.GetProperty(CosmeticPersonalData.ActiveCosmeticKey).GetString();
    }

    /// <summary>Runs until <paramref name="seconds"/> have passed since <paramref name="since"/> (scaled game time).</summary>
    public void StepTo(float since, float seconds) => Host.StepUntil(() => Time.Now - since >= seconds - 1e-4f, 2000, $"{seconds} s");
}
