namespace Services.Sdk;

/// <summary>The SDK's game-side services: progress tracking and the currency bank.</summary>
public sealed class GameCoreAccess
{
    public ProgressManager ProgressManager { get; } = new();
    public Bank Bank { get; } = new();
}
