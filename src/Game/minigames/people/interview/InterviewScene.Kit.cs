using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using Shell.Widgets;

namespace Minigames.People.Interview;

/// <summary>Short forms of the shared screen kit for canvases whose nodes all hang from their parent's centre.</summary>
public sealed partial class InterviewScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);

    private static (ButtonView view, Text label) Raised(string name, Transform parent, Vector2 position, Vector2 size, Color face, Color shadow,
        string value, float fontSize)
    {
        var (view, label) = ScreenKit.RaisedButton(name, parent, Center, position, size, face, shadow, value, fontSize, size.Y * 0.3f);
        // While a question is being answered the buttons wait, and look it: greyed towards the screen's colour.
        view._buttonDisabledColor = Color.Lerp(face, new Color(0xC9CEDD), 0.7f);
        view._shadowDisabledColor = Color.Lerp(shadow, new Color(0xA9AFC2), 0.7f);
        return (view, label);
    }
}
