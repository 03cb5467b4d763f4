using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;

namespace Shell.SaveData;

/// <summary>The JSON reading and writing the save records share: one object, keys in a fixed order.</summary>
internal static class SaveJson
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = false };

    /// <summary>Writes one JSON object with <paramref name="write"/> and returns its text.</summary>
    public static string Write(Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            write(w);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static void WriteStrings(Utf8JsonWriter w, string key, IEnumerable<string> values)
    {
        w.WriteStartArray(key);
        foreach (var v in values) w.WriteStringValue(v ?? "");
        w.WriteEndArray();
    }

    /// <summary>The root object of a record's text; anything but an object is a malformed record.</summary>
    public static JsonDocument Parse(string text)
    {
        var doc = JsonDocument.Parse(text ?? "");
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            doc.Dispose();
            throw new FormatException("a save record must be one JSON object");
        }
        return doc;
    }

    public static bool TryGet(JsonElement root, string key, out JsonElement value) => root.TryGetProperty(key, out value);

    /// <summary>An integer; a fraction, a text or a number beyond the int range is a malformed record.</summary>
    public static int ReadInt(JsonElement e) => e.GetInt32();

    public static bool ReadBool(JsonElement e) => e.GetBoolean();

    /// <summary>A text; JSON null reads as the empty text.</summary>
    public static string ReadString(JsonElement e) => e.ValueKind == JsonValueKind.Null ? "" : e.GetString();

    public static IEnumerable<string> ReadStrings(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Array) throw new FormatException("expected an array of texts");
        foreach (var item in e.EnumerateArray()) yield return ReadString(item);
    }
}
