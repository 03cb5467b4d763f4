/*
 * Forwards each pointer callback to the matching C# event, and reports through Handles which
 * handler interfaces it wants at the moment. The answer is worked out from the current subscribers
 * on each call, so adding or removing one changes the next answer.
 */
namespace Engine.UI;

/// <summary>
/// Pointer callbacks added at run time. Only kinds with a subscriber take events, so a listener that wants
/// presses alone does not steal drags from a scroll view above it.
/// </summary>
public sealed class PointerListener : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler, IOptionalPointerHandler
{
    public event Action<PointerEventData>? Down;
    public event Action<PointerEventData>? Up;
    public event Action<PointerEventData>? Click;
    public event Action<PointerEventData>? BeginDrag;
    public event Action<PointerEventData>? Drag;
    public event Action<PointerEventData>? EndDrag;
    public event Action<PointerEventData>? Enter;
    public event Action<PointerEventData>? Exit;

    /// <summary>The listener on <paramref name="go"/>, added if missing.</summary>
    public static PointerListener Get(GameObject go) => go.GetComponent<PointerListener>() ?? go.AddComponent<PointerListener>();

    /// <summary>
    /// With no subscriber the call does nothing, which matters because Handles can accept a kind
    /// whose own event is empty.
    /// </summary>
    public void OnPointerDown(PointerEventData e) => Down?.Invoke(e);
    public void OnPointerUp(PointerEventData e) => Up?.Invoke(e);
    public void OnPointerClick(PointerEventData e) => Click?.Invoke(e);
    public void OnBeginDrag(PointerEventData e) => BeginDrag?.Invoke(e);
    public void OnDrag(PointerEventData e) => Drag?.Invoke(e);
    public void OnEndDrag(PointerEventData e) => EndDrag?.Invoke(e);
    public void OnPointerEnter(PointerEventData e) => Enter?.Invoke(e);
    public void OnPointerExit(PointerEventData e) => Exit?.Invoke(e);

    bool IOptionalPointerHandler.Handles(Type t)
    {
        // Press and release are claimed as a pair: with Up alone subscribed, both this check and
        // the next return true, and OnPointerDown simply raises nothing.
        if (t == typeof(IPointerDownHandler)) return Down != null || Up != null;
        if (t == typeof(IPointerUpHandler)) return Up != null || Down != null;
        if (t == typeof(IPointerClickHandler)) return Click != null;
        // One subscriber to any drag event claims the whole sequence, so a listener with EndDrag
        // alone also accepts the begin and drag calls.
        if (t == typeof(IBeginDragHandler) || t == typeof(IDragHandler) || t == typeof(IEndDragHandler))
            return BeginDrag != null || Drag != null || EndDrag != null;
        if (t == typeof(IPointerEnterHandler)) return Enter != null;
        if (t == typeof(IPointerExitHandler)) return Exit != null;
        // Types not tested above count as handled.
        return true;
    }
}
