/*
 * Groups the sections that GetHouseSetting reads. A null prop group adds no prices, and a null
 * rewardPrice brings in the built-in reward numbers.
 */
using System.Text.Json.Serialization;
using Services.Settings.Sdk;

namespace VLGameSettings.GameSettings;

/// <summary>Prices of the house props and the rewarded-video money reward.</summary>
public class CollectibleRoom : ServerObjectBase
{
    [JsonPropertyName("bed")] public Bed bed;
    [JsonPropertyName("carpet")] public Carpet carpet;
    [JsonPropertyName("clock")] public Clock clock;
    /// <summary>
    /// The key in the document is coffeeTable, but the price map built from it uses coffee_table.
    /// </summary>
    [JsonPropertyName("coffeeTable")] public CoffeeTable coffeeTable;
    [JsonPropertyName("floor")] public Floor floor;
    [JsonPropertyName("painting")] public Painting painting;
    [JsonPropertyName("rewardPrice")] public RewardPrice rewardPrice;
    [JsonPropertyName("sofa")] public Sofa sofa;
    [JsonPropertyName("tv")] public Tv tv;
    [JsonPropertyName("wall")] public Wall wall;
    [JsonPropertyName("wardrobe")] public Wardrobe wardrobe;
}
