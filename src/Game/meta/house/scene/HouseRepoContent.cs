using System;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using static Engine.Shapes;

namespace House;

/// <summary>
/// What the house sells: ten prop groups of three props each, named as the remote prices name them (the
/// group followed by 0, 1 or 2), and the plain floor and walls every new player starts with.
/// </summary>
internal static class HouseRepoContent
{
    public const string TutorialGroup = "sofa";
    public const string TutorialProp = "sofa0";
    public const string BaseSuffix = "_base";

    /// <summary>A group: its key, display name, the builder of its props and its prices and card colours by class.</summary>
    public sealed record GroupSpec(string Name, string DisplayName, Action<Transform, int> Build, int[] Prices, (int Main, int Accent)[] Colors,
        bool HasBase);

    public static readonly GroupSpec[] Groups =
    {
        new("sofa", "Sofa", HouseFurniture.Sofa, new[] { 250, 500, 900 }, new[] { (0xA9AFC2, 0x3B3F55), (0x5FB8B0, 0xF6C76B), (0xD9668A, 0xE8B94A) }, false),
        new("bed", "Bed", HouseFurniture.Bed, new[] { 300, 600, 1100 }, new[] { (0xE4E6EE, 0x9AA0B2), (0x7FB2E5, 0xFFF2DD), (0xB9A2E6, 0xF3A6C0) }, false),
        new("tv", "TV", HouseFurniture.Tv, new[] { 350, 700, 1300 }, new[] { (0x4B5563, 0xBDB6A8), (0x7FC8F0, 0xC98F5E), (0xF6B58C, 0xE8B94A) }, false),
        new("carpet", "Carpet", HouseFurniture.Carpet, new[] { 150, 300, 600 }, new[] { (0xC9C3D6, 0xB6AFC4), (0xF6C76B, 0xF29E8E), (0x3E6FA8, 0xE8B94A) }, false),
        new("clock", "Clock", HouseFurniture.Clock, new[] { 100, 250, 500 }, new[] { (0x9AA0B2, 0x3B3F55), (0xC98F5E, 0x8E5B3A), (0x8E5B3A, 0xE8B94A) }, false),
        new("coffee_table", "Coffee table", HouseFurniture.CoffeeTable, new[] { 150, 350, 700 },
            new[] { (0xD9D2C5, 0xB8B0A2), (0xC98F5E, 0x8E5B3A), (0xBFE6F2, 0xE8B94A) }, false),
        new("painting", "Painting", HouseFurniture.Painting, new[] { 120, 300, 650 }, new[] { (0xDDEFF7, 0xB8B0A2), (0xFBC98E, 0xC98F5E), (0x2F3B63, 0xE8B94A) }, false),
        new("wardrobe", "Wardrobe", HouseFurniture.Wardrobe, new[] { 300, 600, 1000 }, new[] { (0xD4CEC3, 0x3B3F55), (0xC98F5E, 0xE8B94A), (0x8FD3C0, 0xE8B94A) }, false),
        new("floor", "Floor", HouseFurniture.Floor, new[] { 200, 450, 850 }, new[] { (0xB9C7D9, 0xB9C7D9), (0xD9A877, 0xCB9967), (0xF4EFE9, 0xE7D8E8) }, true),
        new("wall", "Wall", HouseFurniture.Wall, new[] { 200, 450, 850 }, new[] { (0xF6E3C8, 0xF6E3C8), (0xCDE7DD, 0x8FBFAE), (0xF9DCE4, 0xB88AC9) }, true),
    };

    /// <summary>Groups whose cheapest prop a new player gets, so the first visit is not an empty box.</summary>
    public static readonly string[] StarterGroups = { "bed", "carpet", "clock" };

    public static string PropName(string group, int tier) => string.Format(CultureInfo.InvariantCulture, "{0}{1}", group, tier);

    public static string BaseName(string group) => group + BaseSuffix;

    public static HousePropRepo CreateRepo()
    {
        var groups = new List<HousePropGroupData>();
        foreach (var look in Groups)
        {
            var props = new List<HousePropData>();
            for (int tier = 0; tier < 3; tier++)
            {
                var (main, accent) = look.Colors[tier];
                props.Add(new HousePropData(PropName(look.Name, tier), look.Prices[tier],
                    HousePictures.Prop(look.Name, tier, new Color(main), new Color(accent))));
            }
            // The plain floor and walls come with the house: never sold, so they never count as furnishing.
            if (look.HasBase) props.Insert(0, new HousePropData(BaseName(look.Name), 0, null, isPurchasable: false));
            string defaultProp = look.HasBase ? BaseName(look.Name) : System.Array.IndexOf(StarterGroups, look.Name) >= 0 ? PropName(look.Name, 0) : "";
            groups.Add(new HousePropGroupData(look.Name, look.DisplayName, props, defaultProp));
        }
        return new HousePropRepo(groups, TutorialGroup, TutorialProp);
    }
}
