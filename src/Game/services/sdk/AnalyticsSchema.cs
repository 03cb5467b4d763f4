using System.Collections.Generic;

namespace Services.Sdk;

/// <summary>One analytics record of the SDK: a name and its parameters in a fixed order.</summary>
public abstract class AnalyticsSchema
{
    public abstract string EventName { get; }

    /// <summary>An open event stays with the SDK, gathering values, until it is closed; others go out at once.</summary>
    public virtual bool IsOpenEvent => false;

    /// <summary>The parameters as written, in order; values are texts, integers or flags.</summary>
    public abstract IEnumerable<KeyValuePair<string, object>> GetParameters();

    protected static KeyValuePair<string, object> P(string key, object value) => new(key, value);
}
