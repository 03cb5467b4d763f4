/*
 * Turns pointer presses and releases into taps on stamps. While selecting is on, Update casts a
 * ray on press and remembers the stamp it hits, then casts again on release and raises
 * ClickCallback if both are the same stamp. Pointer events over UI are ignored.
 */
using Engine;
using Shell.Widgets;

namespace Minigames.Desk.Stamp;

/// <summary>Tells a tap on a stamp: a press and a release whose rays both hit the same stamp.</summary>
public sealed class StampClicker : Behaviour
{
    public const float RayLength = 1000f;

    // Set in the scene.
    internal Camera _camera;

    /// <summary>
    /// Overwritten by every Cast, so read it only straight after a Cast that returned true.
    /// </summary>
    private RaycastHit _hitInfo;
    private StampObject _focusedStamp;

    public System.Action<StampObject> ClickCallback;

    public bool IsSelecting { get; private set; }
    public StampObject FocusedStamp => _focusedStamp;

    public void SetIsSelecting(bool value) => IsSelecting = value;

    protected override void Update()
    {
        if (!IsSelecting) return;
        // Falls back to the main camera when the assigned one is missing or has been destroyed.
        var camera = _camera != null && EngineObject.IsAlive(_camera) ? _camera : Camera.Main;
        if (camera == null) return;
        if (Input.PointerDown)
        {
            if (UITouchDetector.IsPointerOverUIObject()) return;
            if (!Cast(camera)) return;
            var stamp = _hitInfo.GameObject.GetComponent<StampObject>();
            if (stamp != null) _focusedStamp = stamp;
        }
        else if (Input.PointerUp)
        {
            if (UITouchDetector.IsPointerOverUIObject()) return;
            if (!Cast(camera)) return;
            var stamp = _hitInfo.GameObject.GetComponent<StampObject>();
            var focused = _focusedStamp;
            // Cleared before the callback runs, so a handler already sees no focused stamp.
            _focusedStamp = null;
            if (stamp != null && stamp == focused) ClickCallback?.Invoke(stamp);
        }
    }

    private bool Cast(Camera camera) =>
        Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out _hitInfo, RayLength) && _hitInfo.Collider != null;
}
