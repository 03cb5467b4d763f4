using System.Numerics;
using Engine;
using Engine.Characters;
using Shell.People;
using Shell.SaveData;
using Shell.Repositories;
using Talsen.PersonalDataManagement;
using P = Home.HomePalette;

namespace Home;

/// <summary>
/// The office hub scene: the room in the look of the player's rank, the director, the pet, the close-up
/// pose for Start, and the office UI. Alone (no shell) the controller starts itself.
/// </summary>
public sealed class HomeScene : SceneBuilder
{
    public const string SceneName = "Home";

    public static readonly Vector3 CameraPosition = new(0.1f, 2.4f, -4.5f);
    public static readonly Vector3 CameraEuler = new(11f, -3f, 0f);
    /// <summary>
    /// The close-up pose is only recorded on an empty object whose transform goes to OfficeManager;
    /// Build leaves the main camera at CameraPosition.
    /// </summary>
    public static readonly Vector3 CloseUpPosition = new(0.15f, 1.75f, -1.25f);
    public static readonly Vector3 CloseUpEuler = new(6f, 0f, 0f);
    /// <summary>
    /// Used for both the director and the shadow, so changing it moves the two together.
    /// </summary>
    public static readonly Vector3 PersonPosition = new(0.15f, 0f, 0.55f);
    public static readonly Vector3 PetPosition = new(-0.6f, 0f, 0.75f);

    public override string Name => SceneName;

    /// <summary>The director in an outfit that brings no template of its own, from the character kit.</summary>
    internal static GameObject BuildDirector(string outfitKey, Gender gender) => PersonTemplates.HrDirector(outfitKey, gender).Instantiate();

    /// <summary>The outfits with their round pictures, taken out of sight below the office.</summary>
    internal static CosmeticRepo TakeOutfitPictures()
    {
        var studio = new GameObject("Outfit Picture Studio").AddComponent<PortraitStudio>();
        studio.Transform.Position = new Vector3(0f, -60f, 0f);
        // Facing the room's camera as the director does, so the sun lights their front.
        studio.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var save = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
        return OutfitCirclePictures.Take(GameRepos.Cosmetic, studio, save.SelectedGender, GameRepos.PersonSkin.GetByKeyOrDefault(save.SelectedPersonSkin),
            save.OwnedCosmetics);
    }

    /// <summary>A soft round shadow on the floor, so the figures stand on it rather than float.</summary>
    internal static GameObject Blob(Transform parent, Vector3 at, float size)
    {
        var blob = Primitive.Create(PrimitiveType.Cylinder, "Shadow", parent, withCollider: false,
            material: Material.TransparentColor(new Color(0.35f, 0.22f, 0.25f, 0.25f), "Shadow"));
        // Lifted so that the disc clears the floor. The cylinder mesh is two units tall, so a y
        // scale of 0.004 makes it 0.008 thick, from 0.041 to 0.049 above the given point.
        blob.Transform.LocalPosition = at + new Vector3(0f, 0.045f, 0f);
        // The depth is 0.8 of the width, giving an oval: size 0.75 becomes 0.75 by 0.6.
        blob.Transform.LocalScale = new Vector3(size, 0.004f, size * 0.8f);
        return blob;
    }

    /// <summary>The office's warm ambient and its sun through the window.</summary>
    internal static void BuildLighting()
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = new Color(0.62f, 0.58f, 0.60f);
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(48f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.62f;
        light.Color = new Color(1f, 0.95f, 0.88f);
    }

    public override void Build(Scene scene)
    {
        BuildLighting();

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = CameraPosition;
        cameraObject.Transform.EulerAngles = CameraEuler;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = P.Background;
        camera.FieldOfView = 55f;

        var office = new GameObject("Office");
        // The office's static pieces share one merged draw (people merge their own).
        office.AddComponent<MeshGroup>();
        var looks = HomeOfficeLooks.Build(office.Transform);

        var closeUp = new GameObject("Close Up Camera Ref");
        closeUp.Transform.Position = CloseUpPosition;
        closeUp.Transform.EulerAngles = CloseUpEuler;

        var managers = new GameObject("Office Managers");
        var cosmetics = managers.AddComponent<CosmeticManager>();
        var people = managers.AddComponent<OfficePersonManager>();
        people._personPos = PersonPosition;
        people._personMalePos = PersonPosition;
        people._personRot = new Vector3(0f, 180f, 0f);
        people._personLocalScale = Vector3.One;
        people._personSkinRepo = GameRepos.PersonSkin;
        people._personAnimatorController = CharacterAnimations.CreateStandardController();
        people._personFactory = BuildDirector;

        Blob(office.Transform, PersonPosition, 0.75f);
        var pet = HomePetBuilder.Build(office.Transform, PetPosition, 205f);
        pet.GameObject.SetActive(false);

        var ui = HomeSceneUI.Build();

        managers.AddComponent<HomeStandAloneProfile>();
        // After the stand-alone profile, which may just have chosen the director.
        cosmetics._cosmeticRepo = TakeOutfitPictures();
        var manager = managers.AddComponent<OfficeManager>();
        manager._closeUpCamRefTransform = closeUp.Transform;
        manager._uiCameras = new[] { ui.UICamera };
        manager._cosmeticManager = cosmetics;
        manager._swapCosmeticButton = ui.SwapButton;
        manager._swapText = ui.SwapText;
        manager._personManager = people;
        manager._petRendererGO = pet.GameObject;
        manager._officeEnvironments = looks;
        manager._startGameButton = ui.StartButton;
        manager._startGameButtonText = ui.StartText;
        manager._houseButton = ui.HouseButton;
        manager._officeInfoView = ui.InfoView;
        manager._tutorialManager = ui.Tutorial;
    }
}
