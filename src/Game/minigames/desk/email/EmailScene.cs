using System.Numerics;
using Engine;
using Engine.Characters;
using Shell.People;
using Engine.UI;
using Shell.FloatingText;
using Shell.Repositories;
using Shell.UIKit;

namespace Minigames.Desk.Email;

/// <summary>
/// The email minigame's office: a desk with a computer whose monitor carries the inbox, and the job poster pinned
/// on the wall above it. The camera starts where it faces the monitor, so every shake returns it there.
/// </summary>
public sealed partial class EmailScene : SceneBuilder
{
    public const string SceneName = "Email";

    // The values the controller leaves to the scene.
    public const int AvailableJobsCount = 3;
    public const float ValidEmailChance = 60f;
    public const int MaxInvalidEmail = 3;
    public const float VirusChance = 50f;

    // The monitor canvas, in its own units: wide enough for the anti-virus bar (45) and tall enough for the
    // offer title's place (11 above the middle).
    internal static readonly Vector2 MonitorUnits = new(50f, 30f);
    internal const float MonitorMetresPerUnit = 0.0124f;

    // Where the computer and the poster stand. The camera looks along +X, so screen right is -Z.
    private static readonly Vector3 MonitorScreenCenter = new(0.17f, 1.06f, 2.133f);
    private static readonly Vector3 PosterHangPoint = new(0.735f, 1.45f, 2.133f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Email Gameplay").AddComponent<EmailGameplay>();
        BuildCameraAndLight(game);
        BuildOffice();

        var monitor = BuildMonitor(game);
        var virus = BuildVirusInterlude(monitor);
        virus.emailGameplayScript = game;
        game.cleanVirusScript = virus;

        BuildPoster(game);
        BuildPraise(game);

        game.emailRepo = EmailRepo.CreateDefault();
        game.personRepo = GameRepos.PersonName;
        BuildPortraits(game);
        game.mailPrefab = MailTemplate();
        game.virusMailPrefab = VirusMailTemplate();
        game.noMailPrefab = NoMailTemplate();
        game.jobPrefab = JobTemplate();

        game.availableJobsCount = AvailableJobsCount;
        game.validEmailChance = ValidEmailChance;
        game.maxInvalidEmail = MaxInvalidEmail;
        game.virusChance = VirusChance;
    }

    private static void BuildCameraAndLight(EmailGameplay game)
    {
        DeskSceneRig.MainCamera(game.targetCameraPos, game.targetCameraRot, new Color(0.62f, 0.60f, 0.66f), new Color(0xF6EDE4));
        DeskSceneRig.Sun(new Vector3(48f, 60f, 0f), 0.62f);
    }

    /// <summary>Sender pictures of kit colleagues, taken well below the floor where the office camera never looks.</summary>
    private static void BuildPortraits(EmailGameplay game)
    {
        var studio = new GameObject("Portrait Studio").AddComponent<PortraitStudio>();
        studio.Transform.Position = new Vector3(0f, -60f, 0f);
        game.malePhotos = studio.Take(CharacterLibrary.MaleColleagues, 4, new Color(0xCFE0FA));
        game.femalePhotos = studio.Take(CharacterLibrary.FemaleColleagues, 4, new Color(0xFBDCD6));
    }

    /// <summary>The praise words float on a screen canvas above the monitor.</summary>
    private static void BuildPraise(EmailGameplay game)
    {
        game.floatingTextManager = DeskSceneRig.PraiseWords();
        game._floatingTextFromPos = new Vector3(0f, 140f, 0f);
        game._floatingTextToPos = new Vector3(0f, 400f, 0f);
    }
}
