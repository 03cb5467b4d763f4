/*
 * Checks the two comparisons that order draw items, DrawItemOrder.Opaque and
 * DrawItemOrder.Transparent. Each test passes items in shuffled order to Sorted, which returns
 * their Sequence numbers, so the expected array reads as the order of drawing. Item supplies
 * defaults, so a test names little beyond the keys it is about.
 */
using Engine.RaylibHost;
using Xunit;

namespace Engine.Raylib.Tests;

public class DrawOrderTests
{
    private static DrawItem Item(int seq, int queue = 2000, int order = 0, float depth = 0f) =>
        new() { Sequence = seq, Queue = queue, SortingOrder = order, Depth = depth };

    private static int[] Sorted(Comparison<DrawItem> order, params DrawItem[] items)
    {
        // The span sort is not stable, so items with equal keys end in creation order only if the
        // comparison itself falls back to Sequence.
        items.AsSpan().Sort(order);
        return items.Select(i => i.Sequence).ToArray();
    }

    [Fact]
    public void Opaque_surfaces_keep_creation_order_within_a_queue()
    {
        // Depth must not reorder them: coplanar decals rely on being drawn after what they sit on.
        Assert.Equal(new[] { 1, 2, 3, 4 }, Sorted(DrawItemOrder.Opaque,
            Item(3, depth: 1f), Item(1, depth: 9f), Item(4, queue: 2450), Item(2, depth: 5f)));
    }

    [Fact]
    public void Merged_groups_draw_before_single_meshes_of_their_queue_so_decals_stay_on_top()
    {
        var group = Item(5);
        // Having a Batch is what makes this item a merged group; by sequence alone, 5 would come
        // after 1 and 2.
        group.Batch = new MeshGroupBatches.Batch();
        var lowerQueue = Item(9, queue: 1000);
        Assert.Equal(new[] { 9, 5, 1, 2 }, Sorted(DrawItemOrder.Opaque, Item(2), group, Item(1), lowerQueue));
    }

    [Fact]
    public void Transparent_surfaces_go_by_queue_then_sorting_order_then_far_to_near()
    {
        // Within queue 3000, sorting order 1 puts 13 last although it is farthest at 90; 11 at
        // depth 20 then precedes 12 at depth 2.
        Assert.Equal(new[] { 10, 11, 12, 13, 14 }, Sorted(DrawItemOrder.Transparent,
            Item(14, queue: 3100, depth: 50f),
            Item(12, queue: 3000, depth: 2f),
            Item(13, queue: 3000, order: 1, depth: 90f),
            Item(10, queue: 2900, depth: 1f),
            Item(11, queue: 3000, depth: 20f)));
    }

    [Fact]
    public void Equal_transparent_depths_fall_back_to_creation_order()
    {
        Assert.Equal(new[] { 1, 2, 3 }, Sorted(DrawItemOrder.Transparent, Item(2, 3000, 0, 4f), Item(3, 3000, 0, 4f), Item(1, 3000, 0, 4f)));
    }
}
