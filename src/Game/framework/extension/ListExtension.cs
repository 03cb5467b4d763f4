namespace Talsen.Extension;

public static class ListExtension
{
    /// <summary>startNumber, startNumber + addition, startNumber + 2 * addition ... (count elements; none for count 0 or less).</summary>
    public static List<int> GetNumberList(int count, int startNumber, int addition)
    {
        var result = new List<int>(Math.Max(count, 0));
        for (int i = 0; i < count; i++) result.Add(startNumber + i * addition);
        return result;
    }

    /// <summary>
    /// A new list of the elements in a shuffled order; the list itself is not changed. It swaps random pairs of
    /// indices the smallest odd number of times not below the count, drawing from the engine's generator, so a
    /// seeded run always deals the same order. (Not every order is equally likely; that is intended.)
    /// </summary>
    public static List<T> NewRandomized<T>(this IList<T> list)
    {
        int n = list.Count;
        var result = new List<T>(n);
        if (n == 0) return result;
        var indices = GetNumberList(n, 0, 1);
        int swaps = n % 2 == 1 ? n : n + 1;
        for (int i = 0; i < swaps; i++)
        {
            int a = Engine.Random.Range(0, n);
            int b = Engine.Random.Range(0, n);
            (indices[a], indices[b]) = (indices[b], indices[a]);
        }
        foreach (var index in indices) result.Add(list[index]);
        return result;
    }
}
