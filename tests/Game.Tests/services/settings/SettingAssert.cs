/*
 * Compares two settings objects by content, since the records don't have to define equality
 * themselves. Same calls itself for dictionary entries, list items and fields, extending the path
 * each time, so the first failing assertion names the exact spot. The order of its branches
 * matters, because a value is handled by the first one that fits.
 */
using System.Collections;
using System.Reflection;
using Xunit;

namespace Game.Tests.Services.Settings;

/// <summary>Field-by-field comparison of settings records, naming the first field that differs.</summary>
internal static class SettingAssert
{
    public static void Same(object expected, object actual, string path = "record")
    {
        // Comes first because GetType below would throw on null. Two nulls count as equal.
        if (expected == null || actual == null)
        {
            Assert.True(expected == null && actual == null, $"{path}: expected {expected ?? "null"}, got {actual ?? "null"}");
            return;
        }
        var type = expected.GetType();
        Assert.True(type == actual.GetType(), $"{path}: expected a {type.Name}, got a {actual.GetType().Name}");
        // Strings must be caught here: they are enumerable and would otherwise be compared
        // character by character.
        if (type.IsPrimitive || expected is string)
        {
            Assert.True(Equals(expected, actual), $"{path}: expected {expected}, got {actual}");
            return;
        }
        // Comes before the list branch because dictionaries are enumerable too, and here order
        // must not matter. Equal counts plus every expected key being found rule out extra
        // entries.
        if (expected is IDictionary expectedMap)
        {
            var actualMap = (IDictionary)actual;
            Assert.True(expectedMap.Count == actualMap.Count, $"{path}: expected {expectedMap.Count} entries, got {actualMap.Count}");
            foreach (DictionaryEntry entry in expectedMap)
            {
                Assert.True(actualMap.Contains(entry.Key), $"{path}: no entry {entry.Key}");
                Same(entry.Value, actualMap[entry.Key], $"{path}[{entry.Key}]");
            }
            return;
        }
        if (expected is IEnumerable expectedItems)
        {
            var e = expectedItems.Cast<object>().ToList();
            var a = ((IEnumerable)actual).Cast<object>().ToList();
            Assert.True(e.Count == a.Count, $"{path}: expected {e.Count} items, got {a.Count}");
            for (var i = 0; i < e.Count; i++) Same(e[i], a[i], $"{path}[{i}]");
            return;
        }
        // Other value types, such as enums and structs, rely on their own Equals.
        if (type.IsValueType)
        {
            Assert.True(expected.Equals(actual), $"{path}: expected {expected}, got {actual}");
            return;
        }
        // Non-public fields are included so that private state and the backing fields of
        // auto-properties are compared too.
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            Same(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}");
    }
}
