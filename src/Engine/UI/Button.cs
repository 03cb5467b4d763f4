namespace Engine.UI;

/// <summary>
/// A clickable element: runs <see cref="OnClick"/> on a click while interactable, and tints its target
/// graphic for the normal, pressed and disabled looks.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _interactable = true;
    private bool _pressed;

    public UIEvent OnClick { get; } = new();

    public bool Interactable { get => _interactable; set { _interactable = value; if (!value) _pressed = false; ApplyTint(); } }

    /// <summary>The graphic tinted by state; defaults to the graphic on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    /// <summary>False leaves the target graphic's tint alone.</summary>
    public bool TintTransition { get; set; } = true;

    public bool IsPressed => _pressed;

    /// <summary>Interactable, enabled and not inside a non-interactable canvas group.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    protected internal override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
        ApplyTint();
    }

    protected internal override void OnDisable()
    {
        _pressed = false;
        ApplyTint();
    }

    protected internal override void LateUpdate() => ApplyTint();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _pressed = true;
        ApplyTint();
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _pressed = false;
        ApplyTint();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }

    private void ApplyTint()
    {
        if (!TintTransition || TargetGraphic == null || GameObject == null) return;
        TargetGraphic.TintColor = !IsInteractable() ? DisabledColor : _pressed ? PressedColor : NormalColor;
    }
}
