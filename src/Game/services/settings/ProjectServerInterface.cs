using Services.Settings.Sdk;
using VLGameSettings.GameSettings;

namespace Services.Settings;

/// <summary>Tells the settings service which class the game's document "game" is read into.</summary>
public class ProjectServerInterface
{
    public const string DocumentName = "game";

    public void RegisterServerObjects() => ServerObjectFactory.RegisterType<ProjectGameSettings>(DocumentName);
}
