/*
 * Turns a fresh press into a camera ray and passes the HRD it reaches to HitCallback.
 * CharacterSelectionManager listens there and disables this component once the choice is
 * confirmed.
 */
using Engine;
using Engine.UI;

namespace CharacterSelection;

/// <summary>Finds the director under a fresh press that did not land on the interface.</summary>
public sealed class HRDRaycaster : Behaviour
{
    public const float MaxDistance = 1000f;

    internal Camera _camera;

    private RaycastHit _hitInfo;

    public Action<HRD> HitCallback;

    protected override void Update()
    {
        if (!Input.PointerDown || _camera == null) return;
        if (EventSystem.Current != null && EventSystem.Current.IsPointerOverUI()) return;
        var ray = _camera.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out _hitInfo, MaxDistance)) return;
        // The search goes up through the parents, so a collider on a child object still finds its
        // figure.
        var hrd = _hitInfo.GameObject?.GetComponentInParent<HRD>();
        if (hrd != null) HitCallback?.Invoke(hrd);
    }
}
