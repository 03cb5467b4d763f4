using System.Numerics;
using Engine;
using Engine.UI;
using Shell.FloatingText;
using Minigames.People;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Detective;

public sealed partial class DetectiveScene
{
    // Screen positions on the 1080x1920 reference, from its centre.
    // Under the chin of the tallest candidate, above the tablet.
    internal static readonly Vector2 CandidateBalloonPos = new(190f, 290f);
    internal static readonly Vector2 DirectorBalloonPos = new(0f, -420f);
    internal static readonly Vector2 BalloonSize = new(600f, 200f);
    private static readonly Vector2 CandidateTailTip = new(-170f, 130f);
    private static readonly Vector2 DirectorTailTip = new(0f, -140f);
    private static readonly Color CandidateBalloonColor = new(0xFFF3C4);
    private static readonly Color DirectorBalloonColor = new(0xFFFFFF);

    /// <summary>A speech balloon that grows out of its tail, whose tip is <paramref name="tip"/> from the balloon's centre.</summary>
    private static DetectiveBalloon BuildBalloon(string name, Transform canvas, Vector2 centre, Color color, Vector2 tip)
    {
        var (root, text) = SpeechBalloonKit.Build(name, canvas, centre, BalloonSize, color, tip, 44f);
        var balloon = root.GameObject.AddComponent<DetectiveBalloon>();
        balloon._balloonText = text;
        balloon._showDuration = 0.25f;
        balloon._hideDuration = 0.2f;
        root.LocalScale = Vector3.Zero;
        return balloon;
    }

    private static void BuildPraise(DetectiveGameplayManager game, Transform canvas)
    {
        var manager = UIFloatingTextManager.Create(canvas, "Detective Praise");
        game._floatingTextManager = manager;
        game._floatOriginPos = new Vector2(0f, 60f);
        game._floatTargetPos = new Vector2(0f, 300f);
    }
}
