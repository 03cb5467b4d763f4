/*
 * Builds, once, a table that turns an engine key into raylib's key by using its enum value as the
 * index.
 */
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Which keyboard key stands for each of the game's keys.</summary>
internal static class KeyMap
{
    public static readonly KeyboardKey[] ByKey = Build();

    private static KeyboardKey[] Build()
    {
        var keys = Enum.GetValues<Key>();
        // Sized by the largest enum value, not the number of keys, so gaps are allowed and hold
        // Null.
        var map = new KeyboardKey[keys.Max(k => (int)k) + 1];
        foreach (var k in keys) map[(int)k] = For(k);
        return map;
    }

    /// <summary>
    /// Ranges map by offset, so C is A + 2; this relies on both enums numbering these runs
    /// consecutively and in the same order.
    /// </summary>
    private static KeyboardKey For(Key k) => k switch
    {
        Key.Space => KeyboardKey.Space,
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.Backspace => KeyboardKey.Backspace,
        Key.Tab => KeyboardKey.Tab,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        >= Key.A and <= Key.Z => KeyboardKey.A + (k - Key.A),
        >= Key.Alpha0 and <= Key.Alpha9 => KeyboardKey.Zero + (k - Key.Alpha0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (k - Key.F1),
        _ => KeyboardKey.Null,
    };
}
