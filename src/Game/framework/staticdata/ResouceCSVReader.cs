using Engine;

namespace Talsen.StaticDataManagementV2;

/// <summary>Reads delimiter-separated sheets shipped as text resources.</summary>
public class ResouceCSVReader
{
    public string ResourcePath { get; set; }

    /// <summary>The field separator; a whole string, not a single character.</summary>
    public string Delimiter { get; set; }

    public ResouceCSVReader(string resourcePath, string delimiter)
    {
        ResourcePath = resourcePath;
        Delimiter = delimiter;
    }

    /// <summary>
    /// The non-empty lines of the sheet, each split into its fields (empty fields kept);
    /// an empty list when the resource does not exist.
    /// </summary>
    public List<List<string>> Read(string resourceName)
    {
        var rows = new List<List<string>>();
        var asset = Resources.Load<TextAsset>(ResourceFullPath(resourceName));
        if (asset == null || string.IsNullOrEmpty(asset.Text)) return rows;
        foreach (var line in asset.Text.Split(new[] { '\r', '\n' }, StringSplitOptions.RemoveEmptyEntries))
            rows.Add(SplitLine(line));
        return rows;
    }

    private List<string> SplitLine(string line)
    {
        if (string.IsNullOrEmpty(Delimiter)) return new List<string> { line };
        return new List<string>(line.Split(Delimiter, StringSplitOptions.None));
    }

    private string ResourceFullPath(string resourceName)
    {
        if (string.IsNullOrEmpty(ResourcePath)) return resourceName;
        return ResourcePath.TrimEnd('/', '\\') + "/" + resourceName;
    }
}
