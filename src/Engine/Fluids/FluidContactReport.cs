namespace Engine;

/// <summary>The contacts of one solver step. The solver reuses one report for every step: read it inside the callback.</summary>
public sealed class FluidContactReport
{
    private FluidContact[] _contacts;

    public FluidContactReport(int capacity = 256) => _contacts = new FluidContact[Math.Max(1, capacity)];

    public int Count { get; private set; }

    public FluidContact this[int index] =>
        (uint)index < (uint)Count ? _contacts[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Clear() => Count = 0;

    /// <summary>Room for <paramref name="capacity"/> contacts, so a pool that fills up does not grow the report mid-pour.</summary>
    internal void Reserve(int capacity)
    {
        if (capacity > _contacts.Length) Array.Resize(ref _contacts, capacity);
    }

    internal void Add(in FluidContact contact)
    {
        // Grows only past the busiest step so far, so a steady pour allocates nothing.
        if (Count == _contacts.Length) Array.Resize(ref _contacts, _contacts.Length * 2);
        _contacts[Count++] = contact;
    }
}
