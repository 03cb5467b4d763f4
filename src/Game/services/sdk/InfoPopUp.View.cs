/*
 * Builds the pop-up's visible part: a dimmed blocker, a panel, two labels and the button that
 * leads to Close.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Services.Sdk;

public sealed partial class InfoPopUp
{
    /// <summary>The button that closes the pop-up.</summary>
    public Button CloseButton { get; private set; }

    private static GameObject CreateRoot(string name) => SdkScreens.CreateRoot(name);

    /// <summary>
    /// Create calls this last, since the body label copies BodyText here and would not follow a
    /// later change.
    /// </summary>
    private void BuildView()
    {
        SdkScreens.Blocker(GameObject, new Color(0f, 0f, 0f, 0.6f));
        var t = Transform;
        SdkScreens.Box("Panel", t, Vector2.Zero, new Vector2(880, 620), Color.White, 48f);
        SdkScreens.Label("Title", t, new Vector2(0, 210), new Vector2(800, 100), SdkScreens.Text(SdkTextKeys.InfoTitle), 56f, SdkScreens.Ink).Bold = true;
        SdkScreens.Label("Body", t, new Vector2(0, 20), new Vector2(780, 260), BodyText, 42f, SdkScreens.Ink);
        // Goes through Close, whose IsClosed check keeps a second press from running the close
        // action again.
        CloseButton = SdkScreens.TextButton("Close", t, new Vector2(0, -220), new Vector2(360, 120), SdkScreens.Text(SdkTextKeys.PopUpClose), Close);
    }
}
