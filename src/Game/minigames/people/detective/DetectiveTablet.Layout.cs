using System.Numerics;
using Engine;
using Engine.UI;

namespace Detective;

public sealed partial class DetectiveTablet
{
    /// <summary>Lays the active tabs across the top row, the active pages side by side and the shown dots centred, in sibling order.</summary>
    private void Layout()
    {
        if (_tabs.Length > 0) LayoutRow(_tabs[0].Transform.Parent, _tabRowWidth, stretch: true);
        if (_contents.Length > 0) LayoutStrip(_contents[0].Transform.Parent);
        if (_bulletViews.Length > 0) LayoutRow(_bulletViews[0].Transform.Parent, _bulletSpacing, stretch: false);
    }

    // Tabs share the row's width; dots keep their spacing; both are centred.
    private static void LayoutRow(Transform parent, float width, bool stretch)
    {
        if (parent == null) return;
        int count = 0;
        for (int c = 0; c < parent.ChildCount; c++) if (parent.GetChild(c).GameObject.ActiveSelf) count++;
        if (count == 0) return;
        float step = stretch ? width / count : width;
        float x = -step * (count - 1) / 2f;
        for (int c = 0; c < parent.ChildCount; c++)
        {
            if (parent.GetChild(c) is not RectTransform rt || !rt.GameObject.ActiveSelf) continue;
            rt.AnchoredPosition = new Vector2(x, rt.AnchoredPosition.Y);
            if (stretch) rt.SizeDelta = new Vector2(step - 12f, rt.SizeDelta.Y);
            x += step;
        }
    }

    // Page i of the scroller sits at content x = -i x page width, so the i-th active page lies i widths to the right.
    private void LayoutStrip(Transform parent)
    {
        if (parent == null) return;
        int i = 0;
        for (int c = 0; c < parent.ChildCount; c++)
        {
            if (parent.GetChild(c) is not RectTransform rt || !rt.GameObject.ActiveSelf) continue;
            rt.AnchoredPosition = new Vector2(i * _pageWidth, rt.AnchoredPosition.Y);
            i++;
        }
    }
}
