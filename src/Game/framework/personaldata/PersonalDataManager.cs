using Engine;

namespace Talsen.PersonalDataManagement;

/// <summary>
/// Owns one cached instance of each save record type: loads it from its file on the first request and
/// writes it back when asked. Nothing is saved implicitly.
/// </summary>
/// <remarks>
/// The instance lives for the whole process in the game. It belongs to the engine runtime that was current
/// when it was made: a new runtime (each test makes its own) gets a fresh store with an empty cache, so
/// records never leak from one runtime's data folder into another's. <see cref="ResetForTests"/> drops it
/// outright.
/// </remarks>
public sealed class PersonalDataManager
{
    private static PersonalDataManager _instance;

    private readonly Dictionary<Type, BasePersonalData> _personalDataMap = new();
    private readonly Runtime _owner;

    private PersonalDataManager(Runtime owner) => _owner = owner;

    public static PersonalDataManager Instance
    {
        get
        {
            var current = Runtime.CurrentOrNull;
            if (_instance == null || !ReferenceEquals(_instance._owner, current)) _instance = new PersonalDataManager(current);
            return _instance;
        }
    }

    /// <summary>Forgets the process-wide store so the next <see cref="Instance"/> starts empty.</summary>
    internal static void ResetForTests() => _instance = null;

    /// <summary>The cached record of type T, made and loaded from its file on the first request.</summary>
    public T GetPersonalData<T>() where T : BasePersonalData, new()
    {
        if (_personalDataMap.TryGetValue(typeof(T), out var cached)) return (T)cached;
        var data = new T();
        LoadPersonalData(data);
        _personalDataMap[typeof(T)] = data;
        return data;
    }

    /// <summary>Writes the cached record of type T; a type never requested is left alone (no file is made).</summary>
    public void SavePersonalData<T>() where T : BasePersonalData
    {
        if (_personalDataMap.TryGetValue(typeof(T), out var data)) SavePersonalData(data);
    }

    /// <summary>Whether the record's file exists (the record is requested, so made and loaded, first).</summary>
    public bool IsPersonalDataSaved<T>() where T : BasePersonalData, new()
    {
        var data = GetPersonalData<T>();
        return File.Exists(Path.Combine(Application.PersistentDataPath, data.FileName));
    }

    private static void LoadPersonalData(BasePersonalData personalData)
    {
        string path = null;
        try
        {
            path = Path.Combine(Application.PersistentDataPath, personalData.FileName);
            if (!File.Exists(path)) return;
            personalData.Deserialize(SaveFileText.Read(path));
        }
        catch (Exception e)
        {
            Log.Error(string.Format("Load {0} error: {1}", typeof(BasePersonalData).FullName, e.Message));
            // The next save would replace the unreadable file; keep the player's bytes aside first.
            if (path != null) SaveFileText.KeepAside(path);
        }
    }

    private static void SavePersonalData(BasePersonalData personalData)
    {
        try
        {
            var folder = Application.PersistentDataPath;
            var fileName = personalData.FileName;
            var tempPath = Path.Combine(folder, string.Format("tmp_{0}", fileName));
            var finalPath = Path.Combine(folder, fileName);
            SaveFileText.WriteThroughTemp(tempPath, finalPath, personalData.Serialize);
        }
        catch (Exception e)
        {
            Log.Error(string.Format("Save {0} error: {1}", typeof(BasePersonalData).FullName, e.Message));
        }
    }
}
