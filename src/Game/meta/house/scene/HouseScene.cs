using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Widgets;
using static Engine.Shapes;

namespace House;

/// <summary>
/// The house: a cosy corner room seen from the opposite corner, with ten prop groups, a camera that turns by
/// drag between the two far walls, and the shop, menu, popup and tutorial on top.
/// </summary>
public sealed partial class HouseScene : SceneBuilder
{
    public const string SceneName = "House";

    // Camera depths: the room, then the prop buttons, the shop panel and the menu. The tutorial's blocker is drawn
    // by the shop's camera, above the panel and below the tutorial card (sorting order 10); the tutorial lifts the
    // shop's camera, and the prop buttons' camera above it, while a tap is awaited.
    internal const float PropButtonCameraDepth = 1f;
    internal const float PanelCameraDepth = 2f;
    internal const float MenuCameraDepth = 3f;
    internal const int BlockerSortingOrder = 5;

    /// <summary>
    /// MakeFocusCamera takes its viewing direction from this point too, so moving the room camera
    /// also swings each close-up round its group.
    /// </summary>
    internal static readonly Vector3 RoomCameraPosition = new(-6.3f, 6.2f, -6.3f);
    internal static readonly Vector3 RoomCameraEuler = new(31f, 45f, 0f);

    /// <summary>Where a group stands and how its close-up looks at it.</summary>
    private readonly record struct Placement(string Group, Vector3 Position, float Yaw, Vector3 ButtonOffset, Vector3 Focus, float Distance,
        float Height);

    /// <summary>
    /// Position and Focus are both points in the room, while ButtonOffset is added to Position: the
    /// bed's button lands at (-2.1, 1.3, 2.1). Moving a piece of furniture therefore means moving
    /// its Focus as well, or the close-up keeps looking at the old spot. The manager's _propGroups
    /// follow the order of these rows.
    /// </summary>
    private static readonly Placement[] Placements =
    {
        new("floor", Vector3.Zero, 0f, new Vector3(-1.3f, 0.15f, -0.6f), new Vector3(0.4f, 0f, 0.6f), 6.5f, 5.5f),
        new("wall", Vector3.Zero, 0f, new Vector3(-0.5f, 2.75f, 3.4f), new Vector3(1.4f, 1.7f, 2.2f), 7f, 1.2f),
        new("bed", new Vector3(-2.1f, 0f, 2.3f), 0f, new Vector3(0f, 1.3f, -0.2f), new Vector3(-2.1f, 0.8f, 2.2f), 5.2f, 2.2f),
        new("sofa", new Vector3(0.9f, 0f, 2.95f), 0f, new Vector3(0f, 1.3f, -0.3f), new Vector3(0.9f, 0.6f, 2.9f), 5.2f, 1.6f),
        new("painting", new Vector3(0.9f, 1.85f, 3.47f), 0f, new Vector3(0f, 0.7f, -0.1f), new Vector3(0.9f, 1.85f, 3.4f), 3.6f, 0.3f),
        new("clock", new Vector3(2.8f, 2.35f, 3.44f), 0f, new Vector3(0f, 0.55f, -0.3f), new Vector3(2.8f, 1.4f, 3.3f), 4.6f, 0.6f),
        new("tv", new Vector3(3.15f, 0f, 0.4f), 90f, new Vector3(0f, 2.1f, 0f), new Vector3(3.1f, 1f, 0.4f), 5f, 1f),
        new("wardrobe", new Vector3(3.1f, 0f, -2.2f), 90f, new Vector3(0f, 2.7f, 0f), new Vector3(3.0f, 1.3f, -2.2f), 5f, 0.8f),
        new("carpet", new Vector3(0.6f, 0f, 0.6f), 0f, new Vector3(-0.9f, 0.2f, -0.6f), new Vector3(0.6f, 0f, 0.6f), 5f, 3.6f),
        new("coffee_table", new Vector3(0.8f, 0f, 1.4f), 0f, new Vector3(0f, 0.8f, 0f), new Vector3(0.8f, 0.3f, 1.4f), 3.4f, 1.8f),
    };

    public override string Name => SceneName;

    public override void Build(Scene scene)
    {
        var manager = new GameObject("House Manager").AddComponent<HouseManager>();
        manager._housePropRepo = HouseRepoContent.CreateRepo();

        var camera = BuildCameraAndLight();
        var room = new GameObject("Room");
        // The room's static pieces share one merged draw; every prop merges its own, so buying one re-merges only it.
        room.AddComponent<MeshGroup>();
        BuildDecor(room.Transform);
        var groups = BuildGroups(room.Transform);
        manager._propGroups = groups.ToArray();
        // The same pet as in the office.
        manager._petRendererGO = Home.HomePetBuilder.Build(room.Transform, new Vector3(-0.7f, 0f, -1.5f), 225f).GameObject;
        manager._petRendererGO.SetActive(false);

        var drag = new GameObject("Drag Emitter").AddComponent<DragEmitter>();
        drag._inputCamera = camera;
        drag._zCameraDistance = 2.5f;
        drag._dragDistanceThreshold = 0.01f;
        var cameraManager = new GameObject("Camera Manager").AddComponent<HouseCameraManager>();
        cameraManager._camera = camera;
        cameraManager._dragEmitter = drag;
        manager._cameraManager = cameraManager;

        BuildInterface(manager, camera);
    }

    private static Camera BuildCameraAndLight()
    {
        RenderSettings.Reset();
        RenderSettings.AmbientColor = new Color(0.72f, 0.69f, 0.70f);

        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = RoomCameraPosition;
        cameraObject.Transform.EulerAngles = RoomCameraEuler;
        var camera = cameraObject.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0xF3E6DA);
        camera.FieldOfView = 56f;
        camera.NearClip = 0.05f;
        camera.FarClip = 60f;

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(52f, 20f, 0f);
        var light = sun.AddComponent<Light>();
        light.Intensity = 0.72f;
        light.Color = new Color(1f, 0.95f, 0.88f);
        return camera;
    }

    private static List<HousePropGroup> BuildGroups(Transform room)
    {
        var groups = new List<HousePropGroup>();
        foreach (var place in Placements)
        {
            // Array.Find gives the default value when nothing matches, so each group name in
            // Placements needs an entry of exactly the same name in HouseRepoContent.Groups.
            var look = System.Array.Find(HouseRepoContent.Groups, g => g.Name == place.Group);
            var root = new GameObject("Group " + place.Group, room);
            root.Transform.Position = place.Position;
            root.Transform.EulerAngles = new Vector3(0f, place.Yaw, 0f);
            var group = root.AddComponent<HousePropGroup>();
            group._groupName = place.Group;

            var props = new List<HouseProp>();
            // The base is built with tier -1 and goes in first, so tier t sits at index t + 1 in a
            // group with a base and at index t in one without.
            if (look.HasBase) props.Add(MakeProp(root.Transform, HouseRepoContent.BaseName(place.Group), p => look.Build(p, -1)));
            for (int tier = 0; tier < 3; tier++)
            {
                // A for loop has one variable shared by all its lambdas. MakeProp runs the lambda
                // at once, but the copy keeps the tier right even if the build were put off until
                // after the loop.
                int t = tier;
                props.Add(MakeProp(root.Transform, HouseRepoContent.PropName(place.Group, tier), p => look.Build(p, t)));
            }
            group._props = props.ToArray();

            var anchor = new GameObject("Button Anchor", root.Transform);
            // This sets the room position, not the local one, so the group's yaw does not turn the
            // offset.
            anchor.Transform.Position = place.Position + place.ButtonOffset;
            group._refCamera = MakeFocusCamera(root.Transform, place);
            group._confettiParticle = HouseConfetti.Build(root.Transform, place.Focus + new Vector3(0f, 0.6f, 0f));
            groups.Add(group);
        }
        return groups;
    }

    private static HouseProp MakeProp(Transform group, string name, System.Action<Transform> build)
    {
        var go = new GameObject(name, group);
        go.AddComponent<MeshGroup>();
        build(go.Transform);
        var prop = go.AddComponent<HouseProp>();
        prop._propName = name;
        return prop;
    }

    /// <summary>A switched-off camera whose pose is the close-up: from the room camera's side, the group in the upper half of the screen.</summary>
    private static Camera MakeFocusCamera(Transform group, Placement place)
    {
        var go = new GameObject("Focus Camera", group);
        // Only X and Z count here, so Distance is measured along the floor and Height is added on
        // top. For the bed, (4.2, 8.5) normalises to about (0.44, 0.90); stepping back 5.2 from
        // the focus and up 2.2 puts the camera near (-4.4, 3.0, -2.5). A focus straight below the
        // room camera would have no direction to normalise.
        var from = new Vector2(place.Focus.X - RoomCameraPosition.X, place.Focus.Z - RoomCameraPosition.Z);
        var dir = Vector2.Normalize(from);
        go.Transform.Position = new Vector3(place.Focus.X - dir.X * place.Distance, place.Focus.Y + place.Height, place.Focus.Z - dir.Y * place.Distance);
        // Aim below the group so it sits above the shop panel.
        go.Transform.LookAt(place.Focus - new Vector3(0f, place.Distance * 0.1f, 0f));
        var camera = go.AddComponent<Camera>();
        camera.Enabled = false;
        return camera;
    }

    /// <summary>
    /// Looks the anchor up by the name BuildGroups gives it, so the two strings must change
    /// together.
    /// </summary>
    internal static Transform ButtonAnchorOf(HousePropGroup group) => group.Transform.Find("Button Anchor");
}
