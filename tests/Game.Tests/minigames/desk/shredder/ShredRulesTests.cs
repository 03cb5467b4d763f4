/*
 * Pins down the pure row and colour rules of shredding without a scene or host. One group checks
 * how many strips a row gets and that they lie centred, the other which share's colour a numbered
 * draw lands on.
 */
using System.Linq;
using Engine;
using Minigames.Desk.Shredder;
using Xunit;
using Share = Minigames.Desk.Shredder.ShredderPaperScript.ColorPercentage;

namespace Game.Tests.Minigames.Desk.Shredder;

public class ShredRulesTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(8, 9)]
    [InlineData(9, 9)]
    [InlineData(10, 11)]
    [InlineData(25, 11)]
    public void A_row_fills_centred_slots_and_never_more_than_eleven(int totalShreds, int strips)
    {
        var slots = ShredRules.RowSlots(totalShreds).ToArray();
        // Even counts come out one higher: 8 shreds give 9 strips, and 0 still gives 1.
        Assert.Equal(strips, slots.Length);
        Assert.Equal(ShredRules.SlotCount - 1, slots.First() + slots.Last());
    }

    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Blue = new(0f, 0f, 1f, 1f);

    [Theory]
    [InlineData(70f, 1, "red")]
    [InlineData(70f, 30, "red")]
    [InlineData(70f, 31, "blue")]
    [InlineData(70f, 100, "blue")]
    [InlineData(50f, 80, "blue")]
    [InlineData(50f, 81, "black")]
    [InlineData(50f, 100, "black")]
    public void A_draw_takes_the_colour_of_the_share_that_uses_it_up(float blueShare, int draw, string expected)
    {
        // Shares are used up in order: draw 30 is the last red, 31 the first blue. With blue at 50
        // the shares end at 80, so draw 81 gets NoShareColor.
        var shares = new[] { new Share(Red, 30f), new Share(Blue, blueShare) };
        var want = expected switch { "red" => Red, "blue" => Blue, _ => ShredRules.NoShareColor };
        Assert.Equal(want, ShredRules.StripColor(shares, draw));
    }

    [Fact]
    public void A_paper_without_shares_shreds_black()
    {
        Assert.Equal(ShredRules.NoShareColor, ShredRules.StripColor(System.Array.Empty<Share>(), 1));
        Assert.Equal(ShredRules.NoShareColor, ShredRules.StripColor(null, 50));
    }
}
