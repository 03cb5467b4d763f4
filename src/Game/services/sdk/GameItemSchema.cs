/*
 * Describes one item change as three parameters, which AnalyticsAccess.AddEvent writes out at once
 * since the record is not an open kind.
 */
using System.Collections.Generic;

namespace Services.Sdk;

/// <summary>An item the player got or used.</summary>
public sealed class GameItemSchema : AnalyticsSchema
{
    public GameItemSchema(string itemID, int quantity, string context)
    {
        // Null texts become empty, so the JSON line holds "" rather than null.
        ItemType = itemID ?? "";
        ItemValue = quantity;
        Context = context ?? "";
    }

    public string ItemType { get; }
    public int ItemValue { get; }
    public string Context { get; }

    public override string EventName => "game_item";

    public override IEnumerable<KeyValuePair<string, object>> GetParameters()
    {
        yield return P("game_item_type", ItemType);
        yield return P("game_item_value", ItemValue);
        yield return P("game_item_context", Context);
    }
}
