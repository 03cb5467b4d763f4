using System.Numerics;
using Minigames.Desk;
using Engine;
using Engine.Characters;
using Shell.Motion;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;
using Shell.UIKit;
using static Engine.Shapes;

namespace SortCV;

/// <summary>
/// The CV desk seen from the chair, framed for a phone held upright: the unsorted CVs lie near the player, the
/// two job stacks wait at the far side, left and right.
/// </summary>
public sealed partial class SortCVScene : SceneBuilder
{
    public const string SceneName = "SortCV";

    internal const string DocumentLayerName = "SortCVDocument";
    internal const string MoveAreaLayerName = "SortCVMoveArea";

    internal const float DeskHeight = 0.75f;
    /// <summary>A CV let go farther than this goes onto a stack.</summary>
    internal const float StackMinZThreshold = 0.02f;
    /// <summary>
    /// Carried CVs travel 0.11 above the desk top. The move area collider lies at this same height,
    /// so the point the pointer ray hits there matches the carried paper without a sideways offset.
    /// </summary>
    internal const float DragHeight = 0.86f;
    internal const float StackX = 0.17f;
    internal const float StackZ = 0.2f;
    internal static readonly Vector2 PaperSize = new(0.15f, 0.2f);
    /// <summary>
    /// Also the lift of the lowest paper above the desk top, both in the scatter area and on the
    /// stacks.
    /// </summary>
    internal const float PaperThickness = 0.003f;

    /// <summary>
    /// The camera is 0.97 above the desk and pitched 58 degrees, so its centre ray meets the desk
    /// about 0.61 further on, near z = -0.01. Changing the height or the pitch alone moves the desk
    /// out of the middle of the view.
    /// </summary>
    internal static readonly Vector3 CameraPosition = new(0f, 1.72f, -0.62f);
    internal static readonly Vector3 CameraEuler = new(58f, 0f, 0f);

    internal static readonly JobType[] JobTypes =
        { JobType.IT, JobType.Artist, JobType.Sales, JobType.Admin, JobType.Finance, JobType.Production };

    internal static readonly Color[] PaperColors =
        { new Color(0xA9D2F5), new Color(0xF7B3C8), new Color(0x9FE3D6), new Color(0xAEDFA8), new Color(0xCDBDF2) };

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        // The same two layers feed the colliders and the drag manager's masks below, so both must
        // come from these variables.
        int documentLayer = LayerMask.Define(DocumentLayerName);
        int moveLayer = LayerMask.Define(MoveAreaLayerName);

        var game = new GameObject("SortCV Gameplay").AddComponent<SortCVGameplayManager>();
        var camera = BuildCameraAndLight(game);
        BuildRoom();
        BuildMoveArea(moveLayer);

        var factory = new GameObject("Document Factory").AddComponent<DocumentFactory>();
        factory._personPrefabs = BuildPersons();
        factory._documentPrefabs = DocumentTemplates(documentLayer);
        factory._documentColors = PaperColors;
        factory._personNameRepo = GameRepos.PersonName;

        var arranger = new GameObject("Scatter Arranger").AddComponent<ScatterDocumentArranger>();
        // Loose CVs start at z between -0.3 and -0.2, well short of StackMinZThreshold at 0.02, so
        // an untouched CV never counts as being over a stack.
        arranger._bottomLeftPos = new Vector3(-0.1f, DeskHeight + PaperThickness, -0.3f);
        arranger._topRightPos = new Vector3(0.1f, DeskHeight + PaperThickness, -0.2f);
        arranger._originRot = Vector3.Zero;
        arranger._minRotY = -18f;
        arranger._maxRotY = 18f;

        var drag = new GameObject("Drag Document Manager").AddComponent<DragDocumentManager>();
        drag._camera = camera;
        // A mask holds one bit per layer, so the layer index is shifted into place; layer 8, for
        // instance, becomes 256.
        drag._objectLayerMask = 1 << documentLayer;
        drag._moveAreaLayerMask = 1 << moveLayer;
        drag._pickDuration = 0.12f;
        drag._dragYPos = DragHeight;
        drag._dragRot = new Vector3(-12f, 0f, 0f);

        game._jobTypes = JobTypes;
        game._documentFactory = factory;
        game._initialStackCountRange = new RandomRangeInt(2, 4);
        // The stacks mirror each other in both x and turn, and each label below must use the same
        // x as its stack.
        game._leftStackManager = Stack("Left Stack", -StackX, -4f);
        game._rightStackManager = Stack("Right Stack", StackX, 4f);
        game._leftStackLabel = StackLabel("Left Label", -StackX);
        game._rightStackLabel = StackLabel("Right Label", StackX);
        game._stackMinZThreshold = StackMinZThreshold;
        game._stackDuration = 0.25f;
        game._scatterDocumentArranger = arranger;
        game._dragDocumentManager = drag;
        game._returnDragDocumentDuration = 0.3f;
        BuildDepthLine();
        BuildPraise(game);
    }

    private static Camera BuildCameraAndLight(SortCVGameplayManager game)
    {
        var camera = DeskSceneRig.MainCamera(CameraPosition, CameraEuler, new Color(0.64f, 0.62f, 0.68f), new Color(0xF6EDE4));
        // A small shake: the camera is a metre from the desk, so centimetres already read as a jolt.
        game._camPosShaker = DeskSceneRig.AddShaker(camera, 0.025f, 14, CameraPosition);
        DeskSceneRig.Sun(new Vector3(55f, -25f, 0f), 0.6f);
        return camera;
    }

    /// <summary>The applicants' faces: kit colleagues photographed far below the floor, then switched off.</summary>
    private static PersonModel[] BuildPersons()
    {
        var studio = new GameObject("Portrait Studio").AddComponent<PortraitStudio>();
        studio.Transform.Position = new Vector3(0f, -60f, 0f);
        var males = studio.Take(CharacterLibrary.MaleColleagues, 4, new Color(0xCFE0FA));
        var females = studio.Take(CharacterLibrary.FemaleColleagues, 4, new Color(0xFBDCD6));
        var holder = new GameObject("Applicants");
        var persons = new PersonModel[males.Length + females.Length];
        for (int i = 0; i < persons.Length; i++)
        {
            bool male = i < males.Length;
            var person = new GameObject(male ? "Applicant M" : "Applicant F", holder.Transform).AddComponent<PersonModel>();
            person._gender = male ? Gender.Male : Gender.Female;
            person._portrait = male ? males[i] : females[i - males.Length];
            persons[i] = person;
        }
        return persons;
    }

    private static StackDocumentManager Stack(string name, float x, float turn)
    {
        var stack = new GameObject(name).AddComponent<StackDocumentManager>();
        stack._originPos = new Vector3(x, DeskHeight + PaperThickness, StackZ);
        stack._stackAddiPos = new Vector3(0f, PaperThickness + 0.002f, 0f);
        stack._originRot = new Vector3(0f, turn, 0f);
        stack._minRotY = -5f;
        stack._maxRotY = 5f;
        Box(name + " Tray", null, new Vector3(x, DeskHeight + 0.001f, StackZ), new Vector3(PaperSize.X + 0.04f, 0.004f, PaperSize.Y + 0.04f), new Color(0xB7C4E8), 0.01f);
        return stack;
    }
}
