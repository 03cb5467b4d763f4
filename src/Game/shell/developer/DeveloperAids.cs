/*
 * Gathers the developer components on one root object, with the finger cursor's canvas as its
 * child, so a single DontDestroyOnLoad keeps them all. BootScene calls Build when developer mode
 * is on and passes the game manager whose popup DevMenuManager opens.
 */
using Engine;
using Engine.UI;
using Shell.GameManagement;
using Shell.UIKit;

namespace Shell.Developer;

/// <summary>Puts the developer aids into the boot scene; they survive the scene loads with the game manager.</summary>
public static class DeveloperAids
{
    public const int CursorSortingOrder = SortingOrders.Developer + 1;

    public static GameObject Build(GameManager gameManager)
    {
        var root = new GameObject("Developer Aids");
        EngineObject.DontDestroyOnLoad(root);
        root.AddComponent<DevMenuManager>().SetDependency(gameManager);
        root.AddComponent<ScreenCapturer>();
        root.AddComponent<test>();
        root.AddComponent<TextFontChanger>()._configs = new[] { TextFontChanger.PlainToOutlined() };

        var canvas = Canvas.CreateScreenCanvas("Finger Cursor", CursorSortingOrder, root.Transform);
        // The finger sits right under the pointer, so its canvas must not take the clicks meant
        // for the interface below.
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        var finger = GameObject.CreateUI("Finger", canvas.Transform);
        finger.RectTransform.SizeDelta = new System.Numerics.Vector2(60f, 60f);
        var image = finger.AddComponent<Image>();
        image.Color = new Color(1f, 1f, 1f, 0.8f);
        image.CornerRadius = 30f;
        image.RaycastTarget = false;
        // Hidden until FingerCursor toggles it on the Space key.
        image.Enabled = false;
        var cursor = root.AddComponent<FingerCursor>();
        cursor._transform = finger.RectTransform;
        cursor._image = image;
        return root;
    }
}
