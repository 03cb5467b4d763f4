using Engine;
using Services.Settings.Sdk;

namespace Services.Settings;

/// <summary>
/// The built-in default document, shipped as the asset "settings/game" (assets/settings/game.json). The
/// service starts from it and lays the downloaded values over it.
/// </summary>
public class ProjectGameSettingsInterface
{
    public const string DefaultDocumentAsset = "settings/game";

    /// <summary>A fresh root filled from the default asset, or null when the asset is missing or unreadable (logged).</summary>
    public GameSettings GetGameSettings()
    {
        new ProjectServerInterface().RegisterServerObjects();
        var asset = Resources.Load<TextAsset>(DefaultDocumentAsset);
        if (asset == null)
        {
            Log.Error($"Default settings document \"{DefaultDocumentAsset}\" not found");
            return null;
        }
        if (!ServerObjectReader.TryParseObject(asset.Text, out var root, out var error))
        {
            Log.Error($"Default settings document \"{DefaultDocumentAsset}\" is unreadable: {error}");
            return null;
        }
        var document = ServerObjectFactory.CreateDocument(ProjectServerInterface.DocumentName);
        var problems = new List<string>();
        ServerObjectReader.Populate(document, root, "", problems);
        foreach (var p in problems) Log.Error($"Default settings document: {p}");
        return document;
    }
}
