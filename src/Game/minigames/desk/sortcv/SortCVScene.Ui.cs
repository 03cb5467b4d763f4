using Minigames.Desk;
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace SortCV;

public sealed partial class SortCVScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Vector2 LabelUnits = new(150f, 40f);

    /// <summary>A job tag standing behind a stack, tilted to face the player.</summary>
    private static Text StackLabel(string name, float x)
    {
        var canvas = Canvas.CreateWorldCanvas(name, LabelUnits);
        canvas.WorldPixelsPerUnit = 2f;
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.Transform.Position = new Vector3(x, DeskHeight + 0.03f, StackZ + PaperSize.Y / 2f + 0.05f);
        canvas.Transform.EulerAngles = new Vector3(40f, 0f, 0f);
        canvas.Transform.LocalScale = new Vector3(MetresPerUnit, MetresPerUnit, MetresPerUnit);
        Panel("Tag", canvas.Transform, Vector2.Zero, LabelUnits, new Color(0x5F6B8C), 14f);
        var text = Label("Job", canvas.Transform, "", Vector2.Zero, LabelUnits - new Vector2(10f, 4f), 24f, new Color(0xFFFFFF));
        text.Bold = true;
        return text;
    }

    /// <summary>The praise words float up over the desk on a screen canvas.</summary>
    private static void BuildPraise(SortCVGameplayManager game)
    {
        game._floatingTextManager = DeskSceneRig.PraiseWords();
        game._floatingTextFromPos = new Vector3(0f, 120f, 0f);
        game._floatingTextToPos = new Vector3(0f, 380f, 0f);
        game._floatingTextDuration = 1f;
        game._floatingTextFadeDelay = 0.5f;
    }
}
