using System;
using Engine;

namespace Services.Sdk;

/// <summary>The player's identity: an id drawn at random once and kept in the preferences.</summary>
public sealed class ServerAccess
{
    public const string PlayerIdKey = "player_id";

    public string GetPlayerID()
    {
        var id = Prefs.GetString(PlayerIdKey, "");
        if (!string.IsNullOrEmpty(id)) return id;
        id = Guid.NewGuid().ToString("N");
        Prefs.SetString(PlayerIdKey, id);
        Prefs.Save();
        return id;
    }
}
