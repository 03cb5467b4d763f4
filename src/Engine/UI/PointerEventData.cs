using System.Numerics;

namespace Engine.UI;

/// <summary>The one pointer as the event system sees it; positions in screen pixels (top-left origin, y down).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public PointerButton Button { get; internal set; } = PointerButton.Left;
    /// <summary>Held down at the moment.</summary>
    public bool IsPressed { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The topmost raycast target hit by the press.</summary>
    public GameObject? PressedObject { get; internal set; }
    /// <summary>The object that took the press (the nearest pointer-down or click handler).</summary>
    public GameObject? PointerPress { get; internal set; }
    /// <summary>The object being dragged (the nearest drag handler above the pressed object).</summary>
    public GameObject? PointerDrag { get; internal set; }
    /// <summary>The topmost raycast target under the pointer now.</summary>
    public GameObject? PointerEnter { get; internal set; }
    public RaycastResult CurrentRaycast { get; internal set; }
    public RaycastResult PressRaycast { get; internal set; }
    /// <summary>Whether releasing now would count as a click (no drag has started).</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>Unscaled time of the press.</summary>
    public float PressTime { get; internal set; }
    public int ClickCount { get; internal set; }
    /// <summary>Set by a handler to say it took care of the event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;
    internal void ResetUsed() => Used = false;
}
