using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Services.Settings.Sdk;

/// <summary>
/// Fills settings records from JSON member by member. The document comes from outside the game, so a value
/// of the wrong type costs only that value (reported as a problem, the field keeps what it had) instead of
/// the whole document. Keys match the declared names exactly, case and blanks included.
/// </summary>
public static class ServerObjectReader
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Members = new();

    /// <summary>Parses text whose top level must be a JSON object; the element stays valid after the call.</summary>
    public static bool TryParseObject(string json, out JsonElement root, out string error)
    {
        root = default;
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(json ?? "", new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = $"the document is a JSON {doc.RootElement.ValueKind}, not an object";
                return false;
            }
            root = doc.RootElement.Clone();
            return true;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return false;
        }
    }

    /// <summary>A new record of type T filled from the JSON object text; null when the text is not an object.</summary>
    public static T Parse<T>(string json, ICollection<string> problems = null) where T : ServerObjectBase, new()
    {
        if (!TryParseObject(json, out var root, out var error))
        {
            problems?.Add(error);
            return null;
        }
        var record = new T();
        Populate(record, root, "", problems);
        return record;
    }

    /// <summary>
    /// Writes the members of <paramref name="source"/> into <paramref name="target"/>. A nested object merges
    /// into the nested record already there; lists and plain values replace what was there; unknown keys are skipped.
    /// </summary>
    public static void Populate(ServerObjectBase target, JsonElement source, string path, ICollection<string> problems)
    {
        if (source.ValueKind != JsonValueKind.Object)
        {
            problems?.Add($"{Describe(path)}: expected an object, found {source.ValueKind}");
            return;
        }
        var members = MembersOf(target.GetType());
        foreach (var property in source.EnumerateObject())
        {
            if (!members.TryGetValue(property.Name, out var field)) continue;
            var memberPath = path.Length == 0 ? property.Name : path + "." + property.Name;
            if (TryRead(field.FieldType, field.GetValue(target), property.Value, memberPath, problems, out var value))
                field.SetValue(target, value);
        }
    }

    private static bool TryRead(Type type, object current, JsonElement value, string path, ICollection<string> problems, out object result)
    {
        result = null;
        if (typeof(ServerObjectBase).IsAssignableFrom(type))
        {
            if (value.ValueKind == JsonValueKind.Null) return true;
            if (value.ValueKind != JsonValueKind.Object)
            {
                problems?.Add($"{path}: expected an object, found {value.ValueKind}");
                return false;
            }
            var record = (ServerObjectBase)(current ?? Activator.CreateInstance(type));
            Populate(record, value, path, problems);
            result = record;
            return true;
        }
        if (IsRecordList(type, out var elementType))
            return TryReadRecordList(type, elementType, value, path, problems, out result);
        if (value.ValueKind == JsonValueKind.Null && type.IsValueType)
        {
            problems?.Add($"{path}: null is not a {type.Name}");
            return false;
        }
        try
        {
            result = value.Deserialize(type);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException)
        {
            problems?.Add($"{path}: {value.ValueKind} is not a {Describe(type)}");
            return false;
        }
    }

    private static bool TryReadRecordList(Type listType, Type elementType, JsonElement value, string path, ICollection<string> problems, out object result)
    {
        result = null;
        if (value.ValueKind == JsonValueKind.Null) return true;
        if (value.ValueKind != JsonValueKind.Array)
        {
            problems?.Add($"{path}: expected a list, found {value.ValueKind}");
            return false;
        }
        var list = (System.Collections.IList)Activator.CreateInstance(listType);
        var index = 0;
        foreach (var item in value.EnumerateArray())
        {
            var itemPath = $"{path}[{index++}]";
            if (item.ValueKind != JsonValueKind.Object)
            {
                problems?.Add($"{itemPath}: expected an object, found {item.ValueKind}");
                continue;
            }
            var record = (ServerObjectBase)Activator.CreateInstance(elementType);
            Populate(record, item, itemPath, problems);
            list.Add(record);
        }
        result = list;
        return true;
    }

    private static bool IsRecordList(Type type, out Type elementType)
    {
        elementType = null;
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(List<>)) return false;
        elementType = type.GetGenericArguments()[0];
        return typeof(ServerObjectBase).IsAssignableFrom(elementType);
    }

    private static Dictionary<string, FieldInfo> MembersOf(Type type) => Members.GetOrAdd(type, t =>
    {
        var map = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
        foreach (var field in t.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var name = field.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name;
            if (name != null) map[name] = field;
        }
        return map;
    });

    private static string Describe(string path) => path.Length == 0 ? "(document)" : path;

    private static string Describe(Type type) =>
        type.IsGenericType ? $"list of {type.GetGenericArguments()[0].Name}" : type.Name;
}
