namespace Services.Settings.Sdk;

/// <summary>Base of a whole settings document (the root the service hands out).</summary>
public abstract class ServerObjectDocument : ServerObjectBase
{
}
