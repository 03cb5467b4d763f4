using Engine;
using Engine.UI;

namespace Shell.Widgets;

/// <summary>
/// Answers whether the pointer is over the interface, so that a tap on a button does not also act on the
/// 3D scene behind it.
/// </summary>
public sealed class UITouchDetector : Behaviour
{
    /// <summary>True when any raycast target of any canvas lies under the current pointer position.</summary>
    public static bool IsPointerOverUIObject() => EventSystem.Current.IsPointerOverUI();
}
