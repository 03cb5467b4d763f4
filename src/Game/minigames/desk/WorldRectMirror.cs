using System.Numerics;
using Engine;
using Engine.UI;

namespace Minigames.Desk;

/// <summary>
/// Keeps a rectangle of a screen canvas over a rectangle of a world canvas that faces the camera square on, in the
/// same units, so what is laid out on it lines up with the world canvas's contents. Things that move every frame
/// (a tutorial hand) ride here: on the world canvas they would repaint its whole texture each frame.
/// </summary>
public sealed class WorldRectMirror : Behaviour
{
    // Set in the scene.
    internal RectTransform _target;
    internal RectTransform _canvasRect;
    internal Camera _camera;

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        var camera = _camera != null && EngineObject.IsAlive(_camera) ? _camera : Camera.Main;
        var own = Transform as RectTransform;
        if (camera == null || own == null || _target == null || _canvasRect == null) return;
        var rect = _target.Rect;
        var canvas = _canvasRect.Rect.Size;
        var centre = camera.WorldToViewportPoint(_target.TransformPoint(new Vector3(rect.Center, 0f)));
        var left = camera.WorldToViewportPoint(_target.TransformPoint(new Vector3(rect.XMin, rect.Center.Y, 0f)));
        var right = camera.WorldToViewportPoint(_target.TransformPoint(new Vector3(rect.XMax, rect.Center.Y, 0f)));
        float scale = rect.Width > 0f ? (right.X - left.X) * canvas.X / rect.Width : 1f;
        own.AnchorMin = own.AnchorMax = new Vector2(0.5f, 0.5f);
        own.Pivot = new Vector2(0.5f, 0.5f);
        own.SizeDelta = rect.Size;
        own.AnchoredPosition = new Vector2((centre.X - 0.5f) * canvas.X, (centre.Y - 0.5f) * canvas.Y);
        own.LocalScale = new Vector3(scale, scale, 1f);
    }
}
