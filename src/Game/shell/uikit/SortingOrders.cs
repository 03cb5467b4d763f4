namespace Shell.UIKit;

/// <summary>
/// The one stacking table of the game's screen canvases, bottom to top. Every canvas takes its order from
/// here, so a scene's own buttons can never end up above the HUD's popups (which would draw them over the
/// popup and let taps through it), and the advert always covers everything.
/// </summary>
public static class SortingOrders
{
    /// <summary>A scene's own screen UI: buttons, banners, counters.</summary>
    public const int SceneUI = 0;
    /// <summary>A scene's button lifted over its other buttons while a hint points at it.</summary>
    public const int SceneUIFront = SceneUI + 5;
    /// <summary>Words a scene floats over its own UI (praise, misses).</summary>
    public const int SceneWords = SceneUI + 10;
    /// <summary>The HUD header: day, money, settings button, instruction.</summary>
    public const int Hud = 100;
    /// <summary>Popups and panels above the HUD: result screen, rewards, settings, the scenes' own popups.</summary>
    public const int Popups = 200;
    /// <summary>The fade between scenes.</summary>
    public const int Transition = 1000;
    /// <summary>Developer overlays (finger cursor, memory read-out).</summary>
    public const int Developer = 2000;
    /// <summary>The advert and the SDK's notices: modal, above all.</summary>
    public const int ModalAdvert = 30000;
}
