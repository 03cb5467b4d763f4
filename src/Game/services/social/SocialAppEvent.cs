using System.Collections.Generic;

namespace Services.Social;

/// <summary>One app event as the social SDK logged it.</summary>
public sealed record SocialAppEvent(string Name, float? ValueToSum, IReadOnlyDictionary<string, object> Parameters);
