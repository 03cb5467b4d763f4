using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Engine;
using Shell.UIKit;

namespace Services.Settings;

/// <summary>
/// Clamps the fields of a settings record that carry a <see cref="SettingRangeAttribute"/> and logs each
/// clamped value once with its key (record and field), so a bad remote document shows up in the log
/// without flooding it at every stage.
/// </summary>
public sealed class SettingClamp
{
    private static readonly ConcurrentDictionary<Type, (FieldInfo field, SettingRangeAttribute range)[]> RangedFields = new();
    private readonly HashSet<string> _logged = new(StringComparer.Ordinal);

    /// <summary>The record with every ranged field within its range; the same instance, changed in place.</summary>
    public T Apply<T>(T record)
    {
        if (record == null) return record;
        var type = record.GetType();
        foreach (var (field, range) in RangedFieldsOf(type))
        {
            var key = KeyOf(type, field);
            var value = field.GetValue(record);
            var clamped = ClampValue(value, range, key);
            if (!ReferenceEquals(clamped, value)) field.SetValue(record, clamped);
        }
        return record;
    }

    private static (FieldInfo field, SettingRangeAttribute range)[] RangedFieldsOf(Type type) =>
        RangedFields.GetOrAdd(type, t => t
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(f => (f, f.GetCustomAttribute<SettingRangeAttribute>()))
            .Where(p => p.Item2 != null)
            .ToArray());

    /// <summary>"EmailGameplay.Setting.MailCountMax": the record's name with its owner, and the field without its underscore.</summary>
    private static string KeyOf(Type type, FieldInfo field)
    {
        var record = type.DeclaringType != null ? type.DeclaringType.Name + "." + type.Name : type.Name;
        return record + "." + field.Name.TrimStart('_');
    }

    // Answers the same object when nothing changed, so the caller writes back only what was clamped.
    private object ClampValue(object value, SettingRangeAttribute range, string key)
    {
        switch (value)
        {
            case int i:
                int ci = (int)Math.Clamp(i, Math.Ceiling(range.Min), Math.Floor(range.Max));
                if (ci == i) return value;
                Report(key, i.ToString(CultureInfo.InvariantCulture), ci.ToString(CultureInfo.InvariantCulture), range);
                return ci;
            case float f:
                float cf = float.IsNaN(f) ? (float)range.Min : (float)Math.Clamp(f, range.Min, range.Max);
                if (cf.Equals(f)) return value;
                Report(key, f.ToString(CultureInfo.InvariantCulture), cf.ToString(CultureInfo.InvariantCulture), range);
                return cf;
            case RandomRangeInt r:
                int min = (int)ClampValue(r.MinValue, range, key + ".min");
                int max = (int)ClampValue(r.MaxValue, range, key + ".max");
                return min == r.MinValue && max == r.MaxValue ? value : new RandomRangeInt(min, max);
            case IList list:
                for (int n = 0; n < list.Count; n++)
                {
                    var item = list[n];
                    var c = ClampValue(item, range, $"{key}[{n}]");
                    if (!ReferenceEquals(c, item)) list[n] = c;
                }
                return value;
            case IDictionary map:
                foreach (var k in map.Keys.Cast<object>().ToList())
                {
                    var item = map[k];
                    var c = ClampValue(item, range, $"{key}[{k}]");
                    if (!ReferenceEquals(c, item)) map[k] = c;
                }
                return value;
            default:
                return value;
        }
    }

    private void Report(string key, string value, string clamped, SettingRangeAttribute range)
    {
        if (!_logged.Add(key + "=" + value)) return;
        Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "Setting {0} = {1} is outside {2}..{3}; using {4}", key, value, range.Min, range.Max, clamped));
    }
}
