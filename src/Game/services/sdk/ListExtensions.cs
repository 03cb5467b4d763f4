using System.Collections.Generic;

namespace Services.Sdk;

public static class ListExtensions
{
    /// <summary>The last element, or the element type's default for an empty (or missing) list.</summary>
    public static T LastItem<T>(this IList<T> list) => list == null || list.Count == 0 ? default : list[list.Count - 1];
}
