using Talsen.StaticDataManagementV2;

namespace Talsen.StaticDataManagement;

/// <summary>
/// A registry of database tables that first brings the shipped database into the persistent-data folder,
/// then connects to it and lets the subclass load its tables.
/// </summary>
public abstract class StaticDataManager
{
    public static StaticDataManager Instance;

    public IStaticSourceHandler StaticDataProvider { get; protected set; }

    protected readonly Dictionary<Type, StaticStorage> _storages = new();

    /// <summary>The folder of the database inside the shipped files.</summary>
    public abstract string StaticSourcePath { get; }

    /// <summary>The database file name.</summary>
    public abstract string StaticSourceFile { get; }

    /// <summary>Creates the tables and registers them with <see cref="AddStorage"/>.</summary>
    protected abstract void LoadStorages();

    public static T GetInstance<T>() where T : StaticDataManager => Instance as T;

    /// <summary>Copies the shipped database if needed, connects and loads the tables; reports once either way.</summary>
    public void Initialize(Action<bool, string> onInitializeComplete)
    {
        new PersistStreamSQLite(StaticSourcePath, StaticSourceFile).Process((success, message) =>
        {
            if (success)
            {
                StaticDataProvider?.ConnectToSource();
                LoadStorages();
            }
            onInitializeComplete?.Invoke(success, message);
        });
    }

    public T GetStorage<T>() where T : StaticStorage
        => _storages.TryGetValue(typeof(T), out var storage) ? storage as T : null;

    protected void AddStorage(StaticStorage storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        _storages.Add(storage.GetType(), storage);
    }
}
