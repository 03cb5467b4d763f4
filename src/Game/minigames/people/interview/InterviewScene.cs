using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.UI;
using Shell.People;
using Shell.Repositories;
using Shell.UIKit;

namespace Minigames.People.Interview;

/// <summary>
/// The interview room seen from the director's chair: the candidate comes in by the door and sits across the desk,
/// the laptop on the desk holds the questions, the job card and both speech balloons sit on the screen, and the
/// shotgun, the phone and the officer wait out of sight for a furious candidate.
/// </summary>
public sealed partial class InterviewScene : SceneBuilder
{
    public const string SceneName = "Interview";

    /// <summary>A stop beside the chair, between it and the door.</summary>
    internal static readonly Vector3 AislePoint = new(0.62f, 0f, 1.15f);

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var game = new GameObject("Interview Gameplay").AddComponent<InterviewGameplayManager>();
        var office = DirectorOffice.Build();
        game._office = office;
        game._camPosShaker = office.Shaker;
        game._interviewRepos = InterviewRepoContent.All();
        game._personManager = BuildPersonManager();

        game._screen = BuildMonitor(office.DeskTop, out var raycaster);
        game._monitorGraphicRaycaster = raycaster;

        var canvas = Canvas.CreateScreenCanvas("Interview Canvas", SortingOrders.SceneWords);
        BuildJobCard(game, canvas.Transform);
        game._askBalloon = BuildBalloon("Director Balloon", canvas.Transform, DirectorBalloonPos, DirectorBalloonColor, DirectorTailTip);
        game._answerBalloon = BuildBalloon("Candidate Balloon", canvas.Transform, CandidateBalloonPos, CandidateBalloonColor, CandidateTailTip);
        BuildPraise(game, canvas.Transform);
        game._punisher = BuildPunisher(canvas.Transform);
        game._tapToShootText = BuildTapToShoot(canvas.Transform);
        BuildStamp(game, canvas.Transform);

        BuildShotgun(game);
        BuildPhone(game);
        game._police = BuildPolice();
    }

    private static InterviewPersonManager BuildPersonManager()
    {
        var manager = new GameObject("Candidates").AddComponent<InterviewPersonManager>();
        manager._personPrefabs = PersonTemplates.AllColleagues();
        manager._personNameRepo = GameRepos.PersonName;
        manager._rtAnimator = CharacterAnimations.CreateStandardController();
        manager._placementInstantiate = DirectorOffice.DoorOutside;
        manager._placementOrigin = DirectorOffice.SeatPoint;
        manager._placementWalkAway = DirectorOffice.WalkAwayPoint;
        manager._placementAisle = AislePoint;
        manager._instantiateYaw = 180f;
        return manager;
    }

    /// <summary>The officer in the police look, standing behind the candidate's chair and facing it; off until the arrest.</summary>
    private static InterviewPolice BuildPolice()
    {
        var root = new GameObject("Police");
        root.Transform.Position = new Vector3(0.45f, 0f, 2.15f);
        var d = DirectorOffice.SeatPoint - root.Transform.Position;
        root.Transform.EulerAngles = new Vector3(0f, System.MathF.Atan2(d.X, d.Z) * 180f / System.MathF.PI, 0f);
        var officer = PersonTemplates.HrDirector("hrd_male_police", Shell.SaveData.Gender.Male).Instantiate(root.Transform);
        var custom = officer.GetComponent<CharacterCustomization>();
        var animator = custom.Animators[^1];
        animator.Controller = InterviewAnimations.Officer();

        var police = root.AddComponent<InterviewPolice>();
        police._parentTransform = root.Transform;
        police._animator = animator;
        police._hipRigidBody = custom.GetBone(CharacterBones.Hips)?.GameObject.GetComponent<Rigidbody>();
        police._shouldersRigidBody = new[]
        {
            Body(custom, CharacterBones.UpperArmL), Body(custom, CharacterBones.UpperArmR),
        };
        police._force = 2.5f;
        return police;
    }

    private static Rigidbody Body(CharacterCustomization custom, string bone)
    {
        var t = custom.GetBone(bone) ?? officerBoneDeep(custom, bone);
        return t?.GameObject.GetComponent<Rigidbody>();
    }

    private static Transform officerBoneDeep(CharacterCustomization custom, string bone) => custom.Transform.FindDeep(bone);
}
