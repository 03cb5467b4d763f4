using System.Collections.Generic;

namespace Talsen.Analytic;

/// <summary>Forwards the game's analytics events to one outside service.</summary>
public abstract class BaseAnalyticClient
{
    protected BaseAnalyticClient() { }

    /// <summary>Prepares the client; whoever creates it calls this (the manager never does).</summary>
    public abstract void Initialize();

    public abstract void SendEvent(string eventName, Dictionary<string, object> data);
}
