namespace Services.Settings.Sdk;

/// <summary>Which document class the service builds for a document name.</summary>
public static class ServerObjectFactory
{
    private static readonly Dictionary<string, Type> Types = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>Registers the root class of a document; a second registration of the same name is ignored.</summary>
    public static void RegisterType<T>(string documentName) where T : ServerObjectDocument, new()
    {
        lock (Gate) Types.TryAdd(documentName, typeof(T));
    }

    public static Type GetRegisteredType(string documentName)
    {
        lock (Gate) return Types.TryGetValue(documentName, out var t) ? t : null;
    }

    /// <summary>A fresh, empty root of the class registered under the name, or of the service's own root.</summary>
    public static GameSettings CreateDocument(string documentName)
    {
        var type = GetRegisteredType(documentName);
        return type != null && typeof(GameSettings).IsAssignableFrom(type)
            ? (GameSettings)Activator.CreateInstance(type)
            : new GameSettings();
    }
}
