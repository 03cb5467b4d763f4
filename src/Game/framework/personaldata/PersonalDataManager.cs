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

    // Record types whose file exists but could neither be read nor kept aside: never written over.
    private readonly HashSet<Type> _heldBack = new();
    private readonly HashSet<Type> _heldBackSaveLogged = new();
    private readonly List<string> _heldBackFiles = new();
    private int _announcedCount;

    private PersonalDataManager(Runtime owner)
    {
        _owner = owner;
        if (owner != null) RemoveLeftoverTemporaryFiles();
    }

    /// <summary>Full paths of the save files held back this run (unreadable, and not copied aside), in load order.</summary>
    public IReadOnlyList<string> HeldBackFiles => _heldBackFiles;

    /// <summary>The held-back files not handed out before: each is announced to the player once.</summary>
    public IReadOnlyList<string> TakeUnannouncedHeldBackFiles()
    {
        if (_announcedCount == _heldBackFiles.Count) return Array.Empty<string>();
        var fresh = _heldBackFiles.GetRange(_announcedCount, _heldBackFiles.Count - _announcedCount);
        _announcedCount = _heldBackFiles.Count;
        return fresh;
    }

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
        // A held-back record plays on its defaults, whatever a failed read may have set.
        if (!LoadPersonalData(data)) data = new T();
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

    /// <summary>False when the record's file is held back: it exists, cannot be read and could not be kept aside.</summary>
    private bool LoadPersonalData(BasePersonalData personalData)
    {
        string path = null;
        try
        {
            path = Path.Combine(Application.PersistentDataPath, personalData.FileName);
            if (!File.Exists(path)) return true;
            personalData.Deserialize(SaveFileText.Read(path));
            return true;
        }
        catch (Exception e)
        {
            Log.Error(string.Format("Load {0} error: {1}", personalData.GetType().FullName, e.Message));
            // The next save would replace the unreadable file: it may do so only once the player's bytes are safe.
            if (path == null || SaveFileText.KeepAside(path)) return true;
            _heldBack.Add(personalData.GetType());
            _heldBackFiles.Add(path);
            return false;
        }
    }

    private void SavePersonalData(BasePersonalData personalData)
    {
        var type = personalData.GetType();
        if (_heldBack.Contains(type))
        {
            if (_heldBackSaveLogged.Add(type))
                Log.Warning(string.Format("Save {0} skipped: {1} could not be read nor kept aside, so it is not written over",
                    type.FullName, personalData.FileName));
            return;
        }
        try
        {
            var folder = Application.PersistentDataPath;
            var fileName = personalData.FileName;
            var tempPath = Path.Combine(folder, SaveFileText.TemporaryPrefix + fileName);
            var finalPath = Path.Combine(folder, fileName);
            SaveFileText.WriteThroughTemp(tempPath, finalPath, personalData.Serialize);
        }
        catch (Exception e)
        {
            Log.Error(string.Format("Save {0} error: {1}", type.FullName, e.Message));
        }
    }

    /// <summary>Temporary files of saves cut short in an earlier run: never read, so they only take room.</summary>
    private static void RemoveLeftoverTemporaryFiles()
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(Application.PersistentDataPath, SaveFileText.TemporaryPrefix + "*"))
            {
                File.Delete(path);
                Log.Info($"Removed the leftover temporary save file {path}");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Leftover temporary save files not removed: {e.Message}");
        }
    }
}
