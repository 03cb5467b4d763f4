namespace Engine;

public sealed partial class Runtime
{
    /// <summary>
    /// Whether the app is in front: on a desktop, its window has the focus and is not minimised. A host reports
    /// changes through <see cref="SetFocus"/>; a headless run stays in front unless told otherwise.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised with the new state when the app goes to the back (false) or comes to the front again (true).</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Reports the app's focus; only a change raises <see cref="FocusChanged"/>.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;
        HasFocus = hasFocus;
        FocusChanged?.Invoke(hasFocus);
    }
}
