/*
 * Builds the desk keyboard: two rows of six letter keys, with the delete and Enter keys in a
 * third, nearer row. BuildKeyboard makes the base and one shared label canvas, then calls Key for
 * each key and stores the result in the keyboard component. Key makes the cap, the collider and
 * the key component, and places the label on the shared canvas. The player looks along world +X,
 * so rows run along X and columns run from +Z on the left to -Z on the right.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using static Engine.Shapes;

namespace CardMake;

public sealed partial class CardMakingScene
{
    public const int LetterKeyColumns = 6;
    public const int LetterKeyRows = 2;
    public const float KeyPressDistance = 0.008f;

    internal static readonly Vector3 KeyboardCenter = new(-0.16f, DeskHeight, 0f);
    /// <summary>
    /// Distance between key centres; with caps of 0.071 it leaves a gap of 9 mm.
    /// </summary>
    internal const float KeyPitch = 0.08f;
    private const float KeySize = 0.071f;
    private const float KeyHeight = 0.022f;
    private const float KeyboardBaseHeight = 0.012f;
    // Label canvas units are millimetres.
    private const float CapUnit = 0.001f;

    private static readonly Color KeyColor = new Color(0xFFFBF5);
    private static readonly Color KeyInk = new Color(0x3A4160);
    private static readonly Color DeleteColor = new Color(0xF4A7A1);
    private static readonly Color EnterColor = new Color(0x8FD3A7);

    /// <summary>Where a letter key sits: row 0 is the far row, column 0 the left end.</summary>
    internal static Vector3 LetterKeyPos(int row, int column) => KeyboardCenter + new Vector3(
        KeyPitch * (1 - row), KeyboardBaseHeight + KeyHeight / 2f, KeyPitch * ((LetterKeyColumns - 1) / 2f - column));

    /// <summary>The delete and Enter keys share the near row, three columns each.</summary>
    internal static Vector3 WideKeyPos(bool left) => KeyboardCenter + new Vector3(
        -KeyPitch, KeyboardBaseHeight + KeyHeight / 2f, (left ? 1f : -1f) * KeyPitch * 1.5f);

    private static CardMakeKeyboard BuildKeyboard(Camera camera)
    {
        // The keys hang from a frame lying on the world frame, so their local places are their world places.
        var root = new GameObject("Keyboard");
        var keyboard = root.AddComponent<CardMakeKeyboard>();
        keyboard._rayCamera = camera;
        // Has to be the same tag that Key puts on each key object.
        keyboard._keyTag = KeyTag;
        // Six columns and three rows of pitch plus 2 cm of rim give 0.50 by 0.26 m. The label
        // canvas uses the same size, so both cover the same area.
        float width = KeyPitch * LetterKeyColumns + 0.02f, depth = KeyPitch * (LetterKeyRows + 1) + 0.02f;
        Box("Keyboard Base", root.Transform, KeyboardCenter + new Vector3(0f, KeyboardBaseHeight / 2f, 0f), new Vector3(depth, KeyboardBaseHeight, width), new Color(0x5F6B8C), 0.006f);

        var caps = BuildCapCanvas(width, depth);
        keyboard._charKeys = new CardMakeCharKey[LetterKeyColumns * LetterKeyRows];
        for (int row = 0; row < LetterKeyRows; row++)
            for (int column = 0; column < LetterKeyColumns; column++)
            {
                // Counts along the far row first: row 1, column 2 gives 8, which is the letter I.
                // The twelve keys are built as A to L, and label and key value start out equal.
                int i = row * LetterKeyColumns + column;
                var key = Key<CardMakeCharKey>("Key " + i, root.Transform, LetterKeyPos(row, column), KeySize, KeyColor, caps, out var label);
                label.Value = ((char)('A' + i)).ToString();
                key._keyValue = label.Value;
                key._keyText = label;
                keyboard._charKeys[i] = key;
            }
        // Three pitches less one gap, 0.231 m, so the outer edges of a wide key line up with those
        // of the three letter keys above it.
        float wideSize = KeyPitch * 3f - (KeyPitch - KeySize);
        keyboard._delKey = Key<CardMakeDelKey>("Delete Key", root.Transform, WideKeyPos(left: true), wideSize, DeleteColor, caps, out var del);
        del.Value = "DELETE";
        keyboard._enterKey = Key<CardMakeEnterKey>("Enter Key", root.Transform, WideKeyPos(left: false), wideSize, EnterColor, caps, out var enter);
        enter.Value = "ENTER";
        return keyboard;
    }

    /// <summary>One canvas lying over the key tops carries every label, so the keyboard repaints as one picture.</summary>
    private static Canvas BuildCapCanvas(float width, float depth)
    {
        var canvas = Canvas.CreateWorldCanvas("Key Labels", new Vector2(width / CapUnit, depth / CapUnit));
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        canvas.WorldPixelsPerUnit = 3f;
        // Lies 1.5 mm above the key tops, so the caps don't hide the labels.
        canvas.Transform.Position = KeyboardCenter + new Vector3(0f, KeyboardBaseHeight + KeyHeight + 0.0015f, 0f);
        canvas.Transform.EulerAngles = new Vector3(90f, 90f, 0f);
        canvas.Transform.LocalScale = new Vector3(CapUnit, CapUnit, CapUnit);
        return canvas;
    }

    private static T Key<T>(string name, Transform parent, Vector3 position, float sizeAcross, Color color, Canvas caps, out Text label)
        where T : CardMakeBaseKey, new()
    {
        var go = new GameObject(name, parent) { Tag = KeyTag };
        go.Transform.LocalPosition = position;
        var shape = Box("Cap", go.Transform, Vector3.Zero, new Vector3(KeySize, KeyHeight, sizeAcross), color, 0.008f);
        shape.Transform.LocalPosition = Vector3.Zero;
        var collider = go.AddComponent<BoxCollider>();
        // Wider than the cap by the gap, so neighbouring colliders meet: 0.08 m for a letter key
        // and 0.24 m for a wide one. A press between two caps still lands on a key.
        collider.Size = new Vector3(KeyPitch, KeyHeight, sizeAcross + (KeyPitch - KeySize));
        var key = go.AddComponent<T>();
        key._pressDistance = KeyPressDistance;

        // Canvas x runs to world -Z and canvas y to world +X, from the keyboard's centre.
        var offset = position - KeyboardCenter;
        // For the key at row 0, column 0 the offset is 0.08 in X and 0.2 in Z, which puts its
        // label at (-200, 80) on the canvas. The height is dropped because the canvas lies flat.
        var cap = ScreenKit.Rect(name + " Label", caps.Transform, new Vector2(0.5f, 0.5f),
            new Vector2(-offset.Z / CapUnit, offset.X / CapUnit), new Vector2(sizeAcross / CapUnit, KeySize / CapUnit));
        label = ScreenKit.Label("Text", cap, "", typeof(T) == typeof(CardMakeCharKey) ? 38f : 24f, KeyInk);
        // The label hangs from the shared canvas and not from the key, so it doesn't move with the
        // key by itself; this component is given both to link them.
        var follower = go.AddComponent<CardMakeKeyCap>();
        follower._key = key;
        follower._cap = cap;
        return key;
    }
}
