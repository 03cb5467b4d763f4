using System.Collections.Generic;
using Engine;

namespace Minigames.Desk.Schedule;

/// <summary>
/// Marks calendar cells under the held pointer by a ray against their colliders: a press toggles the touched cell
/// once, a drag toggles each cell it enters, and coming back onto a cell toggles it again.
/// </summary>
public sealed class LeaveCalendarRaycaster : Behaviour
{
    public const float RayLength = 1000f;

    // Set in the scene.
    internal Camera _camera;
    internal int _layerMask = Physics.DefaultRaycastLayers;

    private readonly Dictionary<Collider, LeaveCalendarCell> _cellCache = new();
    private LeaveCalendarCell _lastRaycastedCell;

    public LeaveCalendarCell LastRaycastedCell => _lastRaycastedCell;

    protected override void Update()
    {
        if (!Input.PointerHeld)
        {
            _lastRaycastedCell = null;
            return;
        }
        var camera = _camera != null && EngineObject.IsAlive(_camera) ? _camera : Camera.Main;
        if (camera == null) return;
        var cell = Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit, RayLength, _layerMask)
            ? GetCell(hit.Collider) : null;
        if (cell == null) return;
        if (cell != _lastRaycastedCell) cell.InvokeSelect();
        _lastRaycastedCell = cell;
    }

    private LeaveCalendarCell GetCell(Collider collider)
    {
        if (collider == null) return null;
        if (_cellCache.TryGetValue(collider, out var cached)) return cached;
        var cell = collider.GameObject.GetComponentInParent<LeaveCalendarCell>();
        if (cell != null) _cellCache[collider] = cell;
        return cell;
    }
}
