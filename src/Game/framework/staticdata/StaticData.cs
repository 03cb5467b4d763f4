using System.Globalization;

namespace Talsen.StaticDataManagementV2;

/// <summary>One row of a static table, keyed by its id and its name.</summary>
public abstract class StaticData
{
    public const string IDKey = "id";
    public const string NameKey = "name";

    public int ID { get; protected set; }
    public string Name { get; protected set; }

    /// <summary>Reads "id" and "name" from a row; a missing column or an id that is no integer throws.</summary>
    protected StaticData(Dictionary<string, object> values)
    {
        ID = ParseIntValue(values[IDKey]);
        Name = values[NameKey] as string;
    }

    /// <summary>
    /// A stored 32-bit integer as it is; anything else through its text as a decimal integer
    /// (surrounding white space and a sign allowed, invariant culture).
    /// </summary>
    protected int ParseIntValue(object value)
    {
        if (value is int i) return i;
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        return int.Parse(text ?? string.Empty, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }
}
