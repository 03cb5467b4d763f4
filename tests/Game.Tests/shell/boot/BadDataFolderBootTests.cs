/*
 * Starts the headless game on a temporary folder with four valid save files, after one file has
 * been replaced or added in a bad state. The test steps the game from the boot scene to the scene
 * named by the case, then reads the personal data store to see which progress survived. DayFour
 * supplies the good values and BadFiles the damage, so the numbers asserted at the end are those
 * written in DayFour.
 */
using Engine;
using Engine.Hosting;
using Minigames.Desk.Email;
using OfficeDays;
using Services.Sdk;
using Shell.Boot;
using Shell.Minigame;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using Xunit;

namespace Game.Tests.Shell.Boot;

/// <summary>
/// The game started on a data folder of a player on day 4 with one bad file in it: it still reaches its
/// scene and its minigame, and the files it could read keep their progress.
/// </summary>
public class BadDataFolderBootTests
{
    /// <summary>
    /// Marks a case whose file cannot be opened. It is compared with the case's content and never
    /// written to disk.
    /// </summary>
    private const string Unreadable = "<unreadable>";
    private const string CharacterSelectionScene = "CharacterSelection";

    /// <summary>
    /// The final asserts look for money 1234, level 4 and 4 completed email games, so change these
    /// texts and those numbers together. The prefs and remote settings files are absent here, so
    /// their cases add a file instead of replacing one.
    /// </summary>
    private static readonly Dictionary<string, string> DayFour = new()
    {
        ["game.dat"] = "{\"money\":1234,\"is_vibrate_mute\":false}",
        ["cosmetic.dat"] = "{\"selected_gender\":1,\"selected_person_skin\":\"\",\"active_cosmetic\":\"hrd_male_vip\",\"owned_cosmetics\":[\"hrd_male_vip\"],\"offer_cosmetic\":\"\",\"offer_pct\":40,\"offered_count\":1}",
        ["stage_level.dat"] = "{\"level\":4,\"stage_complete_count\":0,\"acc_stage_complete_count\":7,\"stages\":[\"email\"],\"random_seed\":77,\"random_index\":3}",
        ["play_stats.dat"] = "{\"new_task_shown_games\":[\"email\"],\"games_complete_count\":{\"email\":4}}",
    };

    /// <summary>Per bad file: its name, what it holds, and the scene the game must reach.</summary>
    public static TheoryData<string, string, string> BadFiles => new()
    {
        { "game.dat", "{ \"money\": ", EmailScene.SceneName },
        { "game.dat", Unreadable, EmailScene.SceneName },
        { "cosmetic.dat", "[\"hrd_male_vip\"]", CharacterSelectionScene },
        { "cosmetic.dat", Unreadable, CharacterSelectionScene },
        { "stage_level.dat", "{\"level\":", EmailScene.SceneName },
        { "stage_level.dat", Unreadable, EmailScene.SceneName },
        { "stage_level.dat", "{\"level\":4,\"stage_complete_count\":-3,\"acc_stage_complete_count\":7,\"stages\":[\"email\"],\"random_seed\":77}", EmailScene.SceneName },
        { "stage_level.dat", "{\"level\":4,\"stage_complete_count\":0,\"acc_stage_complete_count\":7,\"stages\":[\"no_such_game\"],\"random_seed\":0,\"random_index\":-9}", null },
        { "cosmetic.dat", "{\"selected_gender\":7,\"owned_cosmetics\":[\"hrd_male_vip\"]}", CharacterSelectionScene },
        { "play_stats.dat", "{\"games_complete_count\":{\"email\":\"four\"}}", EmailScene.SceneName },
        { "prefs.json", "{ \"EmailTutorial\": { \"int\": 1 }, \"EmailTutorial\": { \"int\": 0 } }", EmailScene.SceneName },
        { "prefs.json", Unreadable, EmailScene.SceneName },
        { "prefs.json", "[1, 2, 3]", EmailScene.SceneName },
        { "remote-settings.json", "{\"minigameSettings\":{\"emailSettings\":{\"noOfTasksMin\":2147483647,\"noOfTasksMax\":2147483647}}}", EmailScene.SceneName },
        { "remote-settings.json", "{\"minigameSettings\":{\"emailSettings\":{\"noOfTasksMin\":-5,\"noOfTasksMax\":-1,\"spamApplication\":-3}}}", EmailScene.SceneName },
    };

    /// <summary>
    /// A null scene means that the choice of minigame is left open, and any BaseGame that appears
    /// will do.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFiles))]
    public void The_game_reaches_its_scene_and_keeps_what_it_could_read(string file, string content, string scene)
    {
        // The Guid gives each case its own folder, so no case sees what another one saved.
        var dir = Path.Combine(Path.GetTempPath(), "office-days-bad-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            foreach (var (name, text) in DayFour) File.WriteAllText(Path.Combine(dir, name), text);
            var path = Path.Combine(dir, file);
            // A link cannot be created over an existing file, so the good version has to go first.
            if (File.Exists(path)) File.Delete(path);
            // The link points at itself, so following it never ends at a file and opening it fails
            // with an I/O error.
            if (content == Unreadable) File.CreateSymbolicLink(path, path);
            else File.WriteAllText(path, content);

            // The bad file must be in place before the host starts on the folder. The host is
            // disposed when the try block ends, which is before the finally block deletes the
            // folder.
            using var game = new HeadlessHost(new RuntimeOptions { DataPath = dir, Seed = 9, LogToConsole = false, LogToFile = false });
            SceneCatalogue.RegisterAll();
            Assert.True(game.LoadScene(BootScene.SceneName));
            // No scene named: any minigame will do (the day's unknown stage is replaced by one at random).
            if (scene == null) game.StepUntil(() => GameObject.FindObjectOfType<BaseGame>() != null, 1800, "a minigame");
            else game.StepUntil(() => SceneManager.ActiveScene?.Name == scene, 1800, scene);

            if (scene == EmailScene.SceneName)
            {
                // While no EmailGameplay exists the comparison with true gives false, so the
                // stepping simply goes on.
                game.StepUntil(() => GameObject.FindObjectOfType<EmailGameplay>()?.allowShowMail == true, 1800, "the inbox");
                var email = GameObject.FindObjectOfType<EmailGameplay>();
                // This bounds the extreme settings too: a task minimum of 2147483647 and one of -5
                // must both end in 1 to 50 mails.
                Assert.InRange(email.mailCount, 1, 50);
            }
            if (content == Unreadable)
            {
                Assert.Contains(Umbrella.Core.OpenPopUps, p => p.BodyText.Contains(file, StringComparison.Ordinal));
                // LinkTarget is null for a regular file, so this shows that the game has not saved
                // over the file it could not read.
                Assert.Equal(path, new FileInfo(path).LinkTarget);
            }

            // What could be read keeps its progress.
            var store = PersonalDataManager.Instance;
            // Each value is checked unless its own file is the bad one, which shows that one bad
            // file does not reset the others.
            if (file != "game.dat") Assert.Equal(1234, store.GetPersonalData<GamePersonalData>().Money);
            // A stage file that still parses keeps its level although its other values are bad:
            // the cases with count -3 or an unknown stage must give 4. The text cut off after
            // "level": holds no number and is left out.
            if (file != "stage_level.dat" || content.Contains("\"level\":4", StringComparison.Ordinal))
                Assert.Equal(4, store.GetPersonalData<StageLevelPersonalData>().Level);
            if (file != "play_stats.dat") Assert.Equal(4, store.GetPersonalData<PlayStatsPersonalData>().GetGameCompleteCount("email"));
            Assert.Null(game.Runtime.LastException);
        }
        finally { if (Directory.Exists(dir)) Directory.Delete(dir, true); }
    }
}
