namespace Services.Sdk;

/// <summary>The SDK's bank of currencies.</summary>
public sealed class Bank
{
    public BaseBank BaseBank { get; } = new();
}
