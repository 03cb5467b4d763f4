using System;
using Engine;
using Engine.UI;

namespace Game.Tests.Shell.Motion;

internal static class MotionFixture
{
    /// <summary>A UI element on a fresh canvas with one component set up by <paramref name="setup"/>, built as a scene would.</summary>
    public static T OnElement<T>(Action<T> setup = null, string name = "Animated") where T : Behaviour, new() => Runtime.Current.Build(() =>
    {
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var rt = GameObject.CreateUI(name, canvas.Transform).RectTransform;
        var c = rt.GameObject.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    });

    public static RectTransform Rect(this Component c) => (RectTransform)c.Transform;
}
