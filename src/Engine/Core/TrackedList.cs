namespace Engine;

internal interface ITrackedList { void Compact(); }

/// <summary>A creation-ordered list of live components of one kind; components add themselves when they wake.</summary>
public sealed class TrackedList<T> : ITrackedList where T : Component
{
    private readonly List<T> _items = new();
    public int Count => _items.Count;
    public T this[int index] => _items[index];
    public void Add(T item) { if (!_items.Contains(item)) _items.Add(item); }
    public void Remove(T item) => _items.Remove(item);
    void ITrackedList.Compact() => _items.RemoveAll(static x => x.IsDestroyed);
    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();
}
