/*
 * Assembles the office scene in code and wires it by hand. Build creates the lighting, camera rig,
 * furniture, people, pet, gifts and UI, then passes the references to one HomeManager through its
 * fields. The private builders each attach a manager component, fill it in and return it, so Build
 * only has to hand it on. Order matters: the upgrade items must exist before their manager
 * collects them, and the outfit pictures come after the stand-alone profile is added.
 */
using System;
using System.Numerics;
using Engine;
using Engine.Characters;
using Shell.Motion;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;
using P = Home.HomePalette;

namespace Home;

/// <summary>
/// The office on its own, with upgrades: the junior office, the director and the pet, eight items to unlock
/// in order, a colleague with a gift on gift days, and a camera that keeps turning slowly round the room. Never loaded by the shell.
/// </summary>
public sealed class OfficeUpgradesScene : SceneBuilder
{
    public const string SceneName = "OfficeUpgrades";

    public static readonly Vector3 RigPosition = new(0.1f, 0f, 0.8f);
    /// <summary>
    /// Yaw goes 14, 0, -14, 0. Ending on zero means that a repeat from the first entry passes
    /// through the middle on the way back, so the view swings from side to side without a jump.
    /// </summary>
    public static readonly Vector3[] RigAngles = { new(0f, 14f, 0f), new(0f, 0f, 0f), new(0f, -14f, 0f), new(0f, 0f, 0f) };
    public const float RigSpeed = 6f;
    public const float RigPause = 1.5f;

    /// <summary>The items in the order they unlock, with the key the save keeps.</summary>
    public static readonly (string Key, Func<Transform, int, GameObject> Build)[] Items =
    {
        ("rug", HomeFurniture.Rug),
        ("plant", HomeFurniture.Plant),
        ("clock", HomeFurniture.Clock),
        ("lamp", HomeFurniture.Lamp),
        ("shelf", HomeFurniture.Shelf),
        ("painting", HomeFurniture.Painting),
        ("sofa", HomeFurniture.Sofa),
        ("coffee_table", HomeFurniture.CoffeeTable),
    };

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        HomeScene.BuildLighting();

        var cameras = BuildCameraRig();

        var office = new GameObject("Office");
        // The office's static pieces share one merged draw (people merge their own).
        office.AddComponent<MeshGroup>();
        var look = HomeOfficeLooks.BuildFirst(office.Transform);
        // Both the look's own object and its children are switched on here, since an active child
        // under an inactive parent would still not show.
        look.GameObject.SetActive(true);
        look.SetChildActive(true);

        var managers = new GameObject("Office Managers");
        var upgrades = BuildUpgrades(managers, office.Transform);
        var cosmetics = managers.AddComponent<CosmeticManager>();
        var people = BuildPeople(managers);
        // The blob uses the same PersonPosition that BuildPeople gives the person manager; move
        // one without the other and they come apart.
        HomeScene.Blob(office.Transform, HomeScene.PersonPosition, 0.75f);
        var pet = HomePetBuilder.Build(office.Transform, HomeScene.PetPosition, 205f);
        // The pet starts hidden. HomeManager receives its GameObject below, so it can be switched
        // on from there.
        pet.GameObject.SetActive(false);

        var focus = managers.AddComponent<UpgradeFocusAnimator>();
        focus._cameraManager = cameras;
        focus._particleSystem = HomeConfetti.Create(office.Transform, Vector3.Zero);
        focus._particleSystemSmall = HomeConfetti.Create(office.Transform, Vector3.Zero);
        // The small system begins as the same confetti as the large one and is then cut down: its
        // first burst is replaced by one of 16, and its speed is set to 1.5 to 2.5. Indexing
        // Bursts[0] relies on HomeConfetti.Create having added at least one burst.
        focus._particleSystemSmall.Bursts[0] = new ParticleBurst(0f, 16);
        focus._particleSystemSmall.StartSpeed = new FloatRange(1.5f, 2.5f);

        var giftItems = OfficeGifts.BuildItems(office.Transform);
        var colleague = OfficeGifts.BuildColleague(out var colleagueMask);
        var gifts = managers.AddComponent<EmpGiftManager>();
        // The manager gets a list of its own, so adding or removing entries there leaves giftItems
        // as it was.
        gifts._empGiftItems = new System.Collections.Generic.List<EmpGiftItem>(giftItems);

        var ui = OfficeUpgradesSceneUI.Build(OfficeGifts.TakePictures());

        managers.AddComponent<HomeStandAloneProfile>();
        // After the stand-alone profile, which may just have chosen the director.
        cosmetics._cosmeticRepo = HomeScene.TakeOutfitPictures();

        var manager = managers.AddComponent<HomeManager>();
        manager._cameraManager = cameras;
        manager._uiCameras = new[] { ui.UICamera };
        manager._backCanvasTransform = ui.BackCanvas;
        manager._frontCanvasTransform = ui.FrontCanvas;
        manager._upgradeManager = upgrades;
        manager._upgradeButton = ui.UpgradeButton;
        manager._upgradeFocusAnimator = focus;
        manager._upgradeAgainOffer = ui.AgainOffer;
        manager._cosmeticManager = cosmetics;
        manager._swapCosmeticButton = ui.SwapButton;
        manager._swapText = ui.SwapText;
        manager._personManager = people;
        manager._petRendererGO = pet.GameObject;
        manager._empGiftManager = gifts;
        manager._empGiftPopup = ui.GiftPopup;
        manager._empGiftPerson = colleague;
        // This mask comes from the same BuildColleague call as the colleague, so the two have to
        // be replaced together.
        manager._empGiftPersonLayerMask = colleagueMask;
    }

    /// <summary>
    /// The camera hangs under a rig that stands at RigPosition, and the sequencer sits on the rig,
    /// not on the camera. Turning the rig therefore carries the camera along an arc around that
    /// point instead of only panning it on the spot.
    /// </summary>
    private static CameraManager BuildCameraRig()
    {
        var rig = new GameObject("Camera Rig");
        rig.Transform.Position = RigPosition;
        var cameraObject = new GameObject("Main Camera", rig.Transform) { Tag = "MainCamera" };
        // The pose is set in world space after parenting, so the rig's offset is not added to
        // HomeScene.CameraPosition.
        cameraObject.Transform.Position = HomeScene.CameraPosition;
        cameraObject.Transform.EulerAngles = HomeScene.CameraEuler;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = P.Background;
        camera.FieldOfView = 58f;

        var rotate = rig.AddComponent<RotateSequencer>();
        rotate._angles = RigAngles;
        rotate._speed = RigSpeed;
        rotate._perAngleDelay = RigPause;
        var manager = rig.AddComponent<CameraManager>();
        manager._camera = camera;
        manager._rotateSequencer = rotate;
        return manager;
    }

    private static UpgradeManager BuildUpgrades(GameObject managers, Transform office)
    {
        var parent = new GameObject("Upgrade Items", office);
        // Items are built one after another under the same parent, so their order as children
        // follows the Items table. Each key is attached to the built object here, which ties it to
        // the save.
        foreach (var (key, build) in Items)
        {
            var item = build(parent.Transform, 0).AddComponent<UpgradeItem>();
            item._key = key;
        }
        var upgrades = managers.AddComponent<UpgradeManager>();
        upgrades._unlockableParentTransform = parent.Transform;
        // Has to run after the loop and after the parent is assigned, because the manager is given
        // no item list, only the transform that holds them.
        upgrades.PopulateUnlockablesContext();
        return upgrades;
    }

    private static OfficePersonManager BuildPeople(GameObject managers)
    {
        var people = managers.AddComponent<OfficePersonManager>();
        people._personPos = HomeScene.PersonPosition;
        // The male position equals the general one, so in this scene the person stands on the same
        // spot either way.
        people._personMalePos = HomeScene.PersonPosition;
        people._personRot = new Vector3(0f, 180f, 0f);
        people._personLocalScale = Vector3.One;
        people._personSkinRepo = GameRepos.PersonSkin;
        people._personAnimatorController = CharacterAnimations.CreateStandardController();
        people._personFactory = HomeScene.BuildDirector;
        return people;
    }
}
