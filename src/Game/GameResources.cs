using Engine;
using Engine.UI;
using Shell.Hud;
using Talsen.ScreenTransition;
using Shell.UIKit;

namespace Talsen;

/// <summary>
/// Registers the game's object templates with the engine's resources. Calling it again registers the same
/// templates again, which changes nothing, so every boot path (and every test) may call it.
/// </summary>
public static class GameResources
{
    /// <summary>Sorted above every other canvas so the fade covers the HUD too.</summary>
    public const int ScreenTransitionSortingOrder = SortingOrders.Transition;

    public static void RegisterAll()
    {
        Resources.Register(ScreenTransitionManager.ResourcePath, new Template(ScreenTransitionManager.ResourcePath, BuildScreenTransition));
        Resources.Register(GameViewManagerTemplate.ResourcePath, GameViewManagerTemplate.Template);
    }

    /// <summary>
    /// The overlay: a screen canvas (its raycaster on the root) with the manager, an idle camera, the touch
    /// "Blocker" and the transition views. Camera, raycaster and blocker stay off until a view shows.
    /// </summary>
    private static GameObject BuildScreenTransition(Transform parent)
    {
        var canvas = Canvas.CreateScreenCanvas(ScreenTransitionManager.ResourcePath, ScreenTransitionSortingOrder, parent);
        var root = canvas.GameObject;
        var raycaster = root.GetComponent<GraphicRaycaster>();
        raycaster.Enabled = false;

        var camera = new GameObject("Camera", root.Transform).AddComponent<Camera>();
        camera.Depth = 100f;
        camera.CullingMask = 0;
        camera.ClearBackground = false;
        camera.Enabled = false;

        var blocker = FullScreenImage("Blocker", root.Transform, Color.Clear);
        blocker.RaycastTarget = false;

        var fadeImage = FullScreenImage("Fade", root.Transform, new Color(0.13f, 0.12f, 0.17f, 0f));
        fadeImage.RaycastTarget = false;
        fadeImage.Enabled = false;
        var fade = fadeImage.GameObject.AddComponent<FadeTransitionView>();
        fade._transitionTag = FadeTransitionView.FadeTag;
        fade._image = fadeImage;
        fade._showDuration = 0.3f;
        fade._postShowDuration = 0.1f;
        fade._preHideDuration = 0.1f;
        fade._hideDuration = 0.3f;

        var manager = root.AddComponent<ScreenTransitionManager>();
        manager._camera = camera;
        manager._graphicRaycaster = raycaster;
        manager._blockerImage = blocker;
        manager._transitionViews = root.GetComponentsInChildren<BaseTransitionView>(includeInactive: true);
        return root;
    }

    private static Image FullScreenImage(string name, Transform parent, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        go.RectTransform.StretchToParent();
        var image = go.AddComponent<Image>();
        image.Color = color;
        return image;
    }
}
