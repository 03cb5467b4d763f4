namespace Talsen.StaticDataManagementV2;

/// <summary>Registry of static tables by their class.</summary>
public class StaticDataManager
{
    protected readonly Dictionary<Type, StaticStorage> _storages = new();

    public StaticDataManager() { }

    /// <summary>Registers a table under its own class; a second table of the same class throws and keeps the first.</summary>
    public void AddStorage(StaticStorage storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        _storages.Add(storage.GetType(), storage);
    }

    /// <summary>The table registered under exactly <typeparamref name="T"/>, or null.</summary>
    public T GetStorage<T>() where T : StaticStorage
        => _storages.TryGetValue(typeof(T), out var storage) ? storage as T : null;
}
