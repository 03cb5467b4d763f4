/*
 * Checks KeyMap.ByKey, which is indexed by the numeric value of a Key and gives the keyboard key
 * for it. One test walks the whole enum for gaps and duplicates, the other pins chosen pairs.
 */
using Engine;
using Engine.RaylibHost;
using Raylib_cs;
using Xunit;

namespace Engine.Raylib.Tests;

public class KeyMapTests
{
    [Fact]
    public void Every_game_key_has_its_own_keyboard_key()
    {
        var mapped = Enum.GetValues<Key>().Where(k => k != Key.None).Select(k => KeyMap.ByKey[(int)k]).ToList();
        Assert.DoesNotContain(KeyboardKey.Null, mapped);
        // Two game keys sharing a keyboard key would make the distinct count smaller.
        Assert.Equal(mapped.Count, mapped.Distinct().Count());
        Assert.Equal(KeyboardKey.Null, KeyMap.ByKey[(int)Key.None]);
    }

    /// <summary>
    /// A run of keys mapped with a wrong offset would still be complete and distinct, so the first
    /// and last of each run are pinned.
    /// </summary>
    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.M, KeyboardKey.M)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.Alpha0, KeyboardKey.Zero)]
    [InlineData(Key.Alpha9, KeyboardKey.Nine)]
    [InlineData(Key.F1, KeyboardKey.F1)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.LeftControl, KeyboardKey.LeftControl)]
    public void Ranges_line_up_at_both_ends(Key key, KeyboardKey expected) => Assert.Equal(expected, KeyMap.ByKey[(int)key]);
}
