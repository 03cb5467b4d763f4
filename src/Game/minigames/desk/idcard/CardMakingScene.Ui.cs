/*
 * Builds the screen-space part of the scene: the balloon with the employee's portrait and line,
 * and the words that float up after a result. Both builders attach a component, fill its fields
 * and return it for the gameplay manager to keep. Later panels draw over earlier ones, so the
 * order of creation matters.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.FloatingText;
using Shell.Hud;
using Shell.UIKit;

namespace CardMake;

public sealed partial class CardMakingScene
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    internal static readonly Vector2 WordFrom = new(0f, -60f);
    internal static readonly Vector2 WordTo = new(0f, 120f);

    /// <summary>
    /// Has to stay above BalloonPos: static fields are initialised in textual order, and BalloonPos
    /// would otherwise read a zero size. Half the height is added there because the position is the
    /// balloon's centre; with a header foot at 200 it becomes -(200 + 24 + 90) = -314.
    /// </summary>
    private static readonly Vector2 BalloonSize = new(960f, 180f);

    // Under the shell the day header stays on screen, so the balloon hangs just below its foot.
    internal static readonly Vector2 BalloonPos = new(0f, -(GameViewManagerTemplate.DayHeaderBottomFromTop + 24f + BalloonSize.Y / 2f));

    private static CardMakeBalloon BuildBalloon(Canvas canvas, CardMakePersonManager people)
    {
        var root = ScreenKit.Rect("Balloon", canvas.Transform, Top, BalloonPos, BalloonSize);
        var balloon = root.GameObject.AddComponent<CardMakeBalloon>();
        ScreenKit.Panel("Shadow", root, Mid, new Vector2(0f, -10f), BalloonSize, new Color(0x3A4160, 0.25f), 60f);
        // A square turned by 45 degrees, centred 10 below the top edge. The face, added next,
        // hides its lower part and leaves a tip about 32 high.
        var tail = ScreenKit.Panel("Tail", root, Mid, new Vector2(-250f, BalloonSize.Y / 2f - 10f), new Vector2(60f, 60f), Color.White, 8f);
        tail.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        ScreenKit.Panel("Face", root, Mid, Vector2.Zero, BalloonSize, Color.White, 60f);
        var ring = ScreenKit.Panel("Portrait Ring", root, Mid, new Vector2(-370f, 0f), new Vector2(144f, 144f), new Color(0xE4ECFA), 72f);
        var portrait = ScreenKit.Rect("Portrait", ring.Transform, Mid, Vector2.Zero, new Vector2(122f, 122f)).GameObject.AddComponent<RawImage>();
        portrait.RaycastTarget = false;
        balloon._portraitImage = portrait;
        // Spans X -260 to 440, clear of the portrait ring, which ends at -298.
        var text = ScreenKit.Label("Line", root, Mid, new Vector2(90f, 0f), new Vector2(700f, 160f), "", 50f, ScreenInk, bold: false);
        text.RichText = true;
        balloon._balloonText = text;
        return balloon;
    }

    private static CardMakeFloatingTextManager BuildFloatingWords(Canvas canvas)
    {
        var floating = UIFloatingText.Create(canvas.Transform, "Card Making Word");
        var manager = canvas.GameObject.AddComponent<CardMakeFloatingTextManager>();
        manager._text = floating;
        manager._floatOriginPos = WordFrom;
        manager._floatTargetPos = WordTo;
        manager._correctL10Ns = Words(("UI.FloatingText.Great", "Great!"), ("UI.FloatingText.Superb", "Superb!"), ("UI.FloatingText.Wonderful", "Wonderful!"));
        manager._failL10Ns = Words(("UI.FloatingText.OhNo", "Oh no!"), ("UI.FloatingText.UhOh", "Uh oh!"));
        manager._failShotL10Ns = Words(("UI.FloatingText.Missed", "Missed!"), ("UI.FloatingText.Careful", "Careful!"));
        return manager;
    }

    /// <summary>
    /// Keeps the order of the pairs; each holds a localisation key and the English text to fall
    /// back on.
    /// </summary>
    private static L10NString[] Words(params (string Key, string Fallback)[] words)
    {
        var list = new L10NString[words.Length];
        for (int i = 0; i < words.Length; i++) list[i] = new L10NString(words[i].Key, words[i].Fallback);
        return list;
    }
}
