using System;
using System.Collections.Generic;

namespace Meeting;

/// <summary>
/// Puts items drawn with a fresh identifier each into the identifiers' order, in place and without allocating;
/// stable, so equal identifiers keep their order as an ordered query would, and a seeded draw deals the same.
/// </summary>
internal static class ShuffleOrder
{
    public static void Sort<T>(List<(Guid id, T item)> drawn)
    {
        for (int i = 1; i < drawn.Count; i++)
        {
            var entry = drawn[i];
            int j = i - 1;
            for (; j >= 0 && drawn[j].id.CompareTo(entry.id) > 0; j--) drawn[j + 1] = drawn[j];
            drawn[j + 1] = entry;
        }
    }
}
