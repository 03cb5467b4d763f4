namespace Services.Settings.Sdk;

/// <summary>
/// Base of every record of the remote settings document. A record declares its document keys with
/// <see cref="System.Text.Json.Serialization.JsonPropertyNameAttribute"/> on public fields; fields start
/// at 0, false or null and a member absent from the document leaves them so.
/// </summary>
public abstract class ServerObjectBase
{
}
