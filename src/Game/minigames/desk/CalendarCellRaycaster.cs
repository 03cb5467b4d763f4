using System.Collections.Generic;
using Engine;

namespace Minigames.Desk;

/// <summary>
/// Paints the calendar cells under the held pointer by a ray against their colliders: a press toggles the touched
/// cell once, a drag toggles each cell it enters, and coming back onto a cell after another toggles it again. Each
/// calendar says what touching one of its cells does.
/// </summary>
public abstract class CalendarCellRaycaster<TCell> : Behaviour where TCell : Component
{
    public const float RayLength = 1000f;

    // Set in the scene.
    internal Camera _camera;
    internal int _layerMask = Physics.DefaultRaycastLayers;

    // Looking a cell up on its object and parents happens once per collider.
    private readonly Dictionary<Collider, TCell> _cellCache = new();
    private TCell _lastRaycastedCell;

    public TCell LastRaycastedCell => _lastRaycastedCell;

    protected abstract void InvokeSelect(TCell cell);

    protected override void Update() => DoRayCastCell();

    public void DoRayCastCell()
    {
        if (!Input.PointerHeld)
        {
            _lastRaycastedCell = null;
            return;
        }
        var camera = _camera != null && EngineObject.IsAlive(_camera) ? _camera : Camera.Main;
        if (camera == null) return;
        var cell = Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit, RayLength, _layerMask)
            ? GetCell(hit) : null;
        if (cell == null) return;
        if (cell != _lastRaycastedCell) InvokeSelect(cell);
        _lastRaycastedCell = cell;
    }

    public TCell GetCell(RaycastHit hit)
    {
        var collider = hit.Collider;
        if (collider == null) return null;
        if (_cellCache.TryGetValue(collider, out var cached)) return cached;
        var cell = collider.GameObject.GetComponentInParent<TCell>();
        if (cell != null) _cellCache[collider] = cell;
        return cell;
    }
}
