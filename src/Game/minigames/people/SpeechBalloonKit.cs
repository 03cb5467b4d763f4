using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Minigames.People;

/// <summary>The speech balloon of the people minigames: a rounded body with a shadow and a tail, pivoted at the tail's tip so it pops out of it.</summary>
public static class SpeechBalloonKit
{
    /// <summary>
    /// A balloon centred at <paramref name="centre"/> (from the canvas centre) whose tail tip is <paramref name="tip"/>
    /// from that centre; gives the node to scale and the words' text. The tail's square sits <paramref name="tailReach"/>
    /// of the way to the tip, and the words keep <paramref name="wordsInset"/> (both sides together) clear of the body's edge.
    /// </summary>
    public static (RectTransform root, Text words) Build(string name, Transform canvas, Vector2 centre, Vector2 size, Color color, Vector2 tip,
        float fontSize = 42f, float tailReach = 0.78f, float tailSize = 60f, Vector2? wordsInset = null)
    {
        var root = Node(name, canvas, centre, size);
        root.Pivot = new Vector2(0.5f + tip.X / size.X, 0.5f + tip.Y / size.Y);
        root.AnchoredPosition = centre + tip;
        Panel("Shadow", root, new Vector2(0f, -10f), size, ScreenPalette.Ink with { A = 0.2f }, 56f);
        var tail = Panel("Tail", root, tip * tailReach, new Vector2(tailSize, tailSize), color, 6f);
        tail.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        var body = Panel("Body", root, Vector2.Zero, size, color, 56f);
        var words = Label("Words", body.Transform, "", Vector2.Zero, size - (wordsInset ?? new Vector2(56f, 36f)), fontSize, ScreenPalette.Ink, bold: true);
        return (root, words);
    }
}
