using System.Numerics;
using Engine;
using Engine.UI;
using Minigames.People;
using Shell.People;
using Shell.Repositories;
using Shell.UIKit;

namespace Detective;

/// <summary>
/// The director's office seen from behind the desk: candidates come in by the door and stand at the desk facing
/// the player, the tablet rises in the player's hands with the candidate's pages, and both speech balloons and the
/// praise words sit on the screen.
/// </summary>
public sealed partial class DetectiveScene : SceneBuilder
{
    public const string SceneName = "Detective";

    /// <summary>Where a candidate stands across the desk, far enough back that head and shoulders show above the tablet.</summary>
    internal static readonly Vector3 StandPoint = new(0f, 0f, 2.5f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Detective Gameplay").AddComponent<DetectiveGameplayManager>();
        var office = DirectorOffice.Build();
        // Candidates stand here rather than sit: the visitor's chair would only stand in their way.
        office.Root.Find("Visitor Chair")?.GameObject.SetActive(false);
        game._camPosShaker = office.Shaker;
        game._repos = DetectiveRepoContent.All();
        game._dialogRepo = DetectiveRepoContent.Dialogs();
        game._hireL10Ns = DetectiveRepoContent.HireLines();
        game._rejectL10Ns = DetectiveRepoContent.RejectLines();
        game._instructionL10N = DetectiveRepoContent.Instruction;
        game._loadingL10N = DetectiveRepoContent.Loading;
        game._allDoneL10N = DetectiveRepoContent.AllDone;
        game._personManager = BuildPersonManager();
        game._personManager._swingDoor = open => office.SwingDoor(open, 0.4f);
        var portraits = TakeTestimonyPortraits();
        game._tablet = BuildTablet(portraits, out var tutorial);
        game._tutorialManager = tutorial;
        BuildAvatarSeat(game, game._tablet.Transform);

        var canvas = Canvas.CreateScreenCanvas("Detective Canvas", SortingOrders.SceneWords);
        // Nothing on this canvas takes taps: the balloons and the praise must never hide the tablet from the pointer.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        game._candidateBalloon = BuildBalloon("Candidate Balloon", canvas.Transform, CandidateBalloonPos, CandidateBalloonColor, CandidateTailTip);
        game._hrBalloon = BuildBalloon("Director Balloon", canvas.Transform, DirectorBalloonPos, DirectorBalloonColor, DirectorTailTip);
        BuildPraise(game, canvas.Transform);
    }

    private static DetectivePersonManager BuildPersonManager()
    {
        var manager = new GameObject("Candidates").AddComponent<DetectivePersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager._spawnPos = DirectorOffice.DoorOutside;
        manager._gamePos = StandPoint;
        manager._gameRot = new Vector3(0f, DirectorOffice.SeatYaw, 0f);
        manager._exitPos = DirectorOffice.WalkAwayPoint;
        return manager;
    }

    /// <summary>
    /// The player's director stands where the camera is, facing the candidate; the gameplay keeps only hands and
    /// sleeves. The seat rides with the tablet, so the hands come up with it and go down with it.
    /// </summary>
    private static void BuildAvatarSeat(DetectiveGameplayManager game, Transform tablet)
    {
        var factory = new GameObject("HRD Factory").AddComponent<HRDFactory>();
        factory._cosmeticRepo = GameRepos.Cosmetic;
        factory._personSkinRepo = GameRepos.PersonSkin;
        game._hrdFactory = factory;
        var seat = new GameObject("HRD Seat");
        seat.Transform.SetParent(tablet, false);
        var toTablet = Quaternion.Inverse(TabletRotation);
        seat.Transform.LocalPosition = Vector3.Transform(AvatarSeatPosition - TabletGamePos, toTablet);
        seat.Transform.LocalRotation = toTablet;
        game._hrdParentTransform = seat.Transform;
        game.AvatarPose = PoseArms;
    }

    /// <summary>Four colleagues' faces for the testimonials, taken out of sight below the office.</summary>
    private static Texture[] TakeTestimonyPortraits()
    {
        var studio = new GameObject("Testimony Portrait Studio").AddComponent<PortraitStudio>();
        studio.Transform.Position = new Vector3(0f, -60f, 0f);
        studio.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var recipes = new[]
        {
            CharacterLibrary.MaleColleagues[0], CharacterLibrary.FemaleColleagues[0],
            CharacterLibrary.MaleColleagues[1], CharacterLibrary.FemaleColleagues[1],
        };
        return studio.Take(recipes, recipes.Length, new Color(0xDCE8FA));
    }
}
