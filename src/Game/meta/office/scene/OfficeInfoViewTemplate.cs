using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.ScreenKit;
using P = Home.HomePalette;

namespace Home;

/// <summary>
/// The day and promotion header as the office shows it: a rounded card at the top of the screen with the day
/// and a row of ten points. The house shows the same header, so it is built here on its own.
/// </summary>
internal static class OfficeInfoViewTemplate
{
    /// <summary>Where the header card's lower edge lies, in canvas units below the top of the screen.</summary>
    public const float HeaderBottomFromTop = 355f + 250f / 2f;
    public const int PointCount = 10;
    public static readonly Color PointDefault = new Color(0xE4DDF0);
    public static readonly Color PointActive = new Color(0x7ACB9A);

    /// <summary>Below the HUD's settings button and money counter, which sit in the top corners.</summary>
    public static OfficeInfoView Build(Transform root)
    {
        var header = Panel("Office Info", root, new Vector2(0.5f, 1f), new Vector2(0f, -(HeaderBottomFromTop - 125f)), new Vector2(780f, 250f),
            new Color(1f, 1f, 1f, 0.94f), 70f);
        header.GameObject.AddComponent<CanvasGroup>();
        Panel("Ribbon", header.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(220f, 14f), P.Coral, 7f);
        var dayBox = GameObject.CreateUI("Day", header.Transform);
        dayBox.RectTransform.AnchorMin = dayBox.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        dayBox.RectTransform.AnchoredPosition = new Vector2(0f, -92f);
        dayBox.RectTransform.SizeDelta = new Vector2(700f, 110f);
        Label("Day Text", dayBox.Transform, "DAY 1", 96f, P.Charcoal);

        var row = GameObject.CreateUI("Points", header.Transform);
        row.RectTransform.AnchorMin = row.RectTransform.AnchorMax = new Vector2(0.5f, 0f);
        row.RectTransform.AnchoredPosition = new Vector2(0f, 62f);
        row.RectTransform.SizeDelta = new Vector2(720f, 56f);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ControlChildWidth = layout.ControlChildHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        for (int i = 0; i < PointCount; i++)
        {
            var slot = GameObject.CreateUI($"Point Slot {i}", row.Transform);
            slot.RectTransform.SizeDelta = new Vector2(52f, 52f);
            var point = slot.AddComponent<OfficeInfoPoint>();
            Panel("Ring", slot.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(52f, 52f), new Color(0xD6CCE6), 26f);
            Panel(OfficeInfoPoint.PointChildName, slot.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 40f), PointDefault, 20f);
            point.PopulateReferencesContext();
        }

        var view = header.GameObject.AddComponent<OfficeInfoView>();
        view.PopulateReferencesContext();
        view._defaultPointColor = PointDefault;
        view._activePointColor = PointActive;
        // A new player's first period: three days, the first one reached.
        view.SetPointCount(3);
        view.SetPointActive(1);
        return view;
    }
}
