/*
 * Turns pointer input into hover, press, drag and click calls on components. Process settles
 * layouts, raycasts, updates hover and then runs Press, Hold or Release. Press looks up the
 * handler objects with Find and stores them; Hold and Release use those until Release clears them,
 * so a drag keeps its object when the pointer leaves it. Calls go through Execute with the one
 * shared _data, which must therefore be up to date before a handler runs.
 */
using System.Numerics;

namespace Engine.UI;

public sealed partial class EventSystem
{
    internal void Process()
    {
        var input = _runtime.Input;
        var data = _data;
        var pos = input.PointerPosition;
        // Taken before Position is overwritten, or the delta would be zero.
        data.Delta = pos - data.Position;
        data.Position = pos;
        var canvases = _runtime.Tracked<Canvas>();
        // Layouts settle once a frame even where nothing draws (headless) or nothing takes the pointer.
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled && canvases[i].RectTransform != null && canvases[i].IsRootCanvas) canvases[i].Prepare(false);
        // With no canvas left, processing still goes on while a press or hover is open, so its
        // release or exit can be delivered.
        if (!Enabled || canvases.Count == 0 && !_pressActive && _hovered.Count == 0) return;

        RaycastAll(pos, _results);
        var top = _results.Count > 0 ? _results[0] : default;
        _results.Clear();
        data.CurrentRaycast = top;
        data.PointerEnter = top.GameObject;
        // Runs before Press, so an object gets its enter call before its down call.
        UpdateHover(top.GameObject);

        // A down and an up seen in the same call run both Press and Release.
        if (input.PointerDown) Press(top);
        else if (_pressActive && input.PointerHeld) Hold();
        if (input.PointerUp && _pressActive) Release(top);
    }

    private void Press(RaycastResult top)
    {
        var data = _data;
        data.PressPosition = data.Position;
        data.PressRaycast = top;
        data.PressedObject = top.GameObject;
        data.PressTime = _runtime.Clock.UnscaledTime;
        data.IsPressed = true;
        data.Dragging = false;
        data.EligibleForClick = true;
        data.ClickCount = 1;
        _pressActive = true;
        var hit = top.GameObject;
        // Each kind is searched separately, so down, click and drag may go to different objects. A
        // press on a label inside a button reaches the button this way.
        _downHandler = Find<IPointerDownHandler>(hit);
        _clickHandler = Find<IPointerClickHandler>(hit);
        _dragHandler = Find<IDragHandler>(hit) ?? Find<IBeginDragHandler>(hit);
        data.PointerPress = _downHandler ?? _clickHandler;
        data.PointerDrag = _dragHandler;
        // Called last, so the handler sees complete press data.
        if (_downHandler != null) Execute<IPointerDownHandler>(_downHandler, static (h, d) => h.OnPointerDown(d));
    }

    private void Hold()
    {
        var data = _data;
        // The drag object may have been destroyed since the press.
        if (_dragHandler != null && !EngineObject.IsAlive(_dragHandler)) _dragHandler = null;
        // Measured from the press position, not per step: with a threshold of 10, a total move of
        // (6, 8) has length 10 and starts the drag.
        if (!data.Dragging && _dragHandler != null && (data.Position - data.PressPosition).Length() >= PixelDragThreshold)
        {
            data.Dragging = true;
            // Once a drag has begun, this press can no longer become a click.
            data.EligibleForClick = false;
            Execute<IBeginDragHandler>(_dragHandler, static (h, d) => h.OnBeginDrag(d));
        }
        if (data.Dragging && _dragHandler != null && data.Delta != Vector2.Zero)
            Execute<IDragHandler>(_dragHandler, static (h, d) => h.OnDrag(d));
    }

    private void Release(RaycastResult top)
    {
        var data = _data;
        // Counts movement made in the releasing step, so a quick swipe that crosses the threshold
        // only now is a drag and not a click.
        Hold();
        data.IsPressed = false;
        // The up call goes to the object that took the down, wherever the pointer is now.
        if (_downHandler != null) Execute<IPointerUpHandler>(_downHandler, static (h, d) => h.OnPointerUp(d));
        else
        {
            var up = Find<IPointerUpHandler>(data.PressedObject);
            if (up != null) Execute<IPointerUpHandler>(up, static (h, d) => h.OnPointerUp(d));
        }
        // A click needs the release to resolve to the same object as the press. Pressing a
        // button's label and releasing on its edge counts; releasing outside does not.
        if (data.EligibleForClick && _clickHandler != null && ReferenceEquals(Find<IPointerClickHandler>(top.GameObject), _clickHandler))
            Execute<IPointerClickHandler>(_clickHandler, static (h, d) => h.OnPointerClick(d));
        // Sent before the state below is cleared, so the handler still sees Dragging as true.
        if (data.Dragging && _dragHandler != null) Execute<IEndDragHandler>(_dragHandler, static (h, d) => h.OnEndDrag(d));
        data.Dragging = false;
        data.EligibleForClick = false;
        _pressActive = false;
        _downHandler = _clickHandler = _dragHandler = null;
        data.PointerPress = null;
        data.PointerDrag = null;
    }

    private void UpdateHover(GameObject top)
    {
        var now = _hoverScratch;
        now.Clear();
        // The hovered set is the hit object plus its ancestors. Moving between two siblings keeps
        // their parent in both sets, so the parent gets neither exit nor enter.
        for (var t = top?.Transform; t != null; t = t.Parent) now.Add(t.GameObject);
        for (int i = 0; i < _hovered.Count; i++)
        {
            var go = _hovered[i];
            // Exits are sent before enters, and both pass false so that objects in
            // non-interactable groups still get hover calls.
            if (!now.Contains(go) && EngineObject.IsAlive(go)) Execute<IPointerExitHandler>(go, static (h, d) => h.OnPointerExit(d), false);
        }
        for (int i = 0; i < now.Count; i++)
        {
            var go = now[i];
            if (!_hovered.Contains(go)) Execute<IPointerEnterHandler>(go, static (h, d) => h.OnPointerEnter(d), false);
        }
        _hovered.Clear();
        _hovered.AddRange(now);
    }

    /// <summary>The nearest object at or above <paramref name="go"/> with a live handler of kind T that may take the pointer.</summary>
    private static GameObject? Find<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t != null; t = t.Parent)
        {
            var obj = t.GameObject;
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) return null;
            // An object whose group refuses interaction is passed over and the climb goes on,
            // while an inactive or destroyed one ends the search.
            if (HasHandler<T>(obj) && CanvasGroup.AllowsInteraction(obj)) return obj;
        }
        return null;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && Live(comps[i]) && Wants<T>(comps[i])) return true;
        return false;
    }

    /// <summary>
    /// A component that is not a Behaviour has no enabled state, so it only has to be undestroyed.
    /// </summary>
    private static bool Live(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);

    private static bool Wants<T>(Component c) => c is not IOptionalPointerHandler o || o.Handles(typeof(T));

    private void Execute<T>(GameObject go, Action<T, PointerEventData> call, bool needsInteraction = true) where T : class
    {
        // Checked again here because an earlier handler may have destroyed or deactivated the
        // object since it was found.
        if (go == null || go.IsDestroyed || !go.ActiveInHierarchy) return;
        if (needsInteraction && !CanvasGroup.AllowsInteraction(go)) return;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T h || !Live(comps[i]) || !Wants<T>(comps[i])) continue;
            // Each matching component is called, and a failure in one is logged without stopping
            // the others or the pointer step.
            try { call(h, _data); }
            catch (Exception e) { Log.Error($"{comps[i].GetType().Name} on {go.Name} failed handling the pointer: {e}"); }
            if (go.IsDestroyed) return;
        }
    }
}
