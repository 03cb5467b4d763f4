/*
 * Adding or removing a listener edits the list and marks the array copy stale; the next Invoke
 * rebuilds the copy before walking it.
 */
namespace Engine.UI;

/// <summary>A list of listeners taking a value; a failing listener is logged and the rest still run.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = new(2);
    private Action<T>[] _snapshot = Array.Empty<Action<T>>();
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) { if (listener == null) return; _listeners.Add(listener); _changed = true; }
    /// <summary>
    /// Removes the first match only, so a listener added twice still runs once.
    /// </summary>
    public void RemoveListener(Action<T> listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke(T value)
    {
        if (_changed) { _snapshot = _listeners.ToArray(); _changed = false; }
        // Held locally because a listener that edits the list and invokes again replaces the field
        // mid-loop.
        var list = _snapshot;
        for (int i = 0; i < list.Length; i++)
        {
            try { list[i](value); }
            catch (Exception e) { Log.Error($"UI listener failed: {e}"); }
        }
    }
}
