using System.Collections.Generic;
using Engine;

namespace Minigames.Desk.Shredder;

/// <summary>The arithmetic of a row of strips: which of the eleven slots fill, and which colour a draw gives.</summary>
public static class ShredRules
{
    public const int SlotCount = 11;
    public const int MiddleSlot = 5;
    public static readonly Color NoShareColor = new(0f, 0f, 0f, 1f);

    /// <summary>The slots a row fills: 2n + 1 centred ones for n = totalShreds / 2, never more than the eleven there are.</summary>
    public static IEnumerable<int> RowSlots(int totalShreds)
    {
        int n = totalShreds / 2;
        for (int i = 0; i < SlotCount; i++)
            if (MiddleSlot - n <= i && i <= MiddleSlot + n) yield return i;
    }

    /// <summary>The colour of draw <paramref name="d"/> (1 to 100): the first share that uses it up; black past the last share.</summary>
    public static Color StripColor(ShredderPaperScript.ColorPercentage[] shares, int d)
    {
        if (shares == null) return NoShareColor;
        float left = d;
        foreach (var share in shares)
        {
            left -= share.percentage;
            if (left <= 0f) return share.color;
        }
        return NoShareColor;
    }
}
