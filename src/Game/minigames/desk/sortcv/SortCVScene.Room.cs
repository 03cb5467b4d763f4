using System.Numerics;
using Minigames.Desk;
using Engine;
using static Engine.Shapes;

namespace SortCV;

public sealed partial class SortCVScene
{
    private static readonly Color WallColor = new Color(0xF3DCCF);
    private static readonly Color FloorColor = new Color(0xC9B9E6);
    private static readonly Color DeskColor = new Color(0xF6D7A7);
    private static readonly Color DeskEdgeColor = new Color(0xE6BE86);

    private static void BuildRoom()
    {
        Box("Floor", null, new Vector3(0f, -0.05f, 0f), new Vector3(6f, 0.1f, 6f), FloorColor, 0.02f);
        Box("Wall", null, new Vector3(0f, 1.6f, 0.75f), new Vector3(6f, 3.4f, 0.1f), WallColor, 0.02f);
        Box("Desk Top", null, new Vector3(0f, DeskHeight - 0.025f, 0f), new Vector3(1.4f, 0.05f, 1.1f), DeskColor, 0.02f);
        Box("Desk Front", null, new Vector3(0f, DeskHeight - 0.1f, -0.54f), new Vector3(1.36f, 0.14f, 0.05f), DeskEdgeColor, 0.02f);

        // A mug, a pen pot and a plant at the far edge keep the desk somebody's without covering the stacks.
        Shape(PrimitiveType.Cylinder, "Mug", null, new Vector3(-0.36f, DeskHeight + 0.045f, 0.42f), new Vector3(0.07f, 0.045f, 0.07f), new Color(0xFFC56E));
        Shape(PrimitiveType.Cylinder, "Pen Pot", null, new Vector3(0.02f, DeskHeight + 0.05f, 0.46f), new Vector3(0.06f, 0.05f, 0.06f), new Color(0x8FA6D9));
        Shape(PrimitiveType.Cylinder, "Pen", null, new Vector3(0.01f, DeskHeight + 0.11f, 0.46f), new Vector3(0.008f, 0.05f, 0.008f), new Color(0xF07B7B));
        Shape(PrimitiveType.Cylinder, "Plant Pot", null, new Vector3(0.38f, DeskHeight + 0.05f, 0.45f), new Vector3(0.1f, 0.05f, 0.1f), new Color(0xF29E8E));
        Shape(PrimitiveType.Sphere, "Plant", null, new Vector3(0.38f, DeskHeight + 0.15f, 0.45f), new Vector3(0.17f, 0.15f, 0.17f), new Color(0x8CCB8A));
    }

    /// <summary>An invisible sheet at carrying height: the pointer ray meets it where the carried CV should be.</summary>
    private static void BuildMoveArea(int layer)
    {
        var go = new GameObject("Move Area") { Layer = layer };
        go.Transform.Position = new Vector3(0f, DragHeight, 0f);
        go.AddComponent<BoxCollider>().Size = new Vector3(4f, 0.002f, 4f);
    }

    /// <summary>A dashed line across the desk shows how far a CV must go to reach a stack.</summary>
    private static void BuildDepthLine()
    {
        var color = new Color(0xE0A96D);
        for (int i = 0; i < 9; i++)
        {
            float x = -0.4f + i * 0.1f;
            Box("Depth Dash", null, new Vector3(x, DeskHeight + 0.0008f, StackMinZThreshold), new Vector3(0.05f, 0.0015f, 0.008f), color, 0.002f, unlit: true);
        }
    }
}
