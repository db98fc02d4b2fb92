namespace Modules.General;

/// <summary>Picking, filling, shuffling and comparing for lists and arrays.</summary>
public static class ArrayExtension
{
    /// <summary>The default value for an empty list.</summary>
    public static T? RandomObject<T>(this IList<T> list) => list.RandomObject(Rng.Range);

    public static T? RandomObject<T>(this IList<T> list, Func<int, int, int> randomFactory) =>
        list.Count > 0 ? list[randomFactory(0, list.Count)] : default;

    /// <summary>A random subset without repeats, of at least one element if there are any.</summary>
    public static List<T> RandomObjects<T>(this IEnumerable<T> enumerable, int elementsCount)
    {
        List<T> elements = [.. enumerable];
        elements.Shuffle();
        return [.. elements.Take(Math.Max(elementsCount, 1))];
    }

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(Rng.Range);

    public static void Shuffle<T>(this IList<T> list, Func<int, int, int> randomFactory)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = randomFactory(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    public static T? FirstObject<T>(this IList<T> list) => list.Count > 0 ? list[0] : default;
    public static T? LastObject<T>(this IList<T> list) => list.Count > 0 ? list[^1] : default;

    /// <summary>A shorter copy, or the array itself when the index is outside it.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) =>
        index < 0 || index >= array.Length ? array : [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];

    /// <summary>What only the first list has, then what only the second has.</summary>
    public static List<T> Diff<T>(this IList<T> list1, IList<T> list2) =>
        [.. list1.Where(item => !list2.Contains(item)), .. list2.Where(item => !list1.Contains(item))];

    /// <summary>Places where the first list holds nothing alive are not compared.</summary>
    public static bool ArrayEqual<T>(this IList<T>? list1, IList<T>? list2) where T : EngineObject?
    {
        if (list1 is null || list2 is null || list1.Count != list2.Count) return false;

        for (var i = 0; i < list1.Count; i++)
            if (list1[i].IsAlive() && list1[i] != list2[i]) return false;
        return true;
    }

    public static bool ArrayContains<T>(this T[]? array, T value) where T : EngineObject? =>
        array is not null && value.IsAlive() && Array.IndexOf(array, value) >= 0;

    /// <summary>The array if it is long enough, else a new one; nothing is copied.</summary>
    public static T[] EnsureLength<T>(this T[]? array, int desiredLength, bool ensureAtLeast = false) =>
        array is not null && (ensureAtLeast ? array.Length >= desiredLength : array.Length == desiredLength)
            ? array
            : new T[desiredLength];

    public static ICollection<T> InitWith<T>(this ICollection<T> collection, T with, int count) =>
        collection.InitWith(_ => with, count);

    public static ICollection<T> InitWith<T>(this ICollection<T> collection, Func<T> with, int count) =>
        collection.InitWith(_ => with(), count);

    public static ICollection<T> InitWith<T>(this ICollection<T> collection, Func<int, T> with, int count)
    {
        collection.Clear();
        for (var i = 0; i < count; i++) collection.Add(with(i));
        return collection;
    }

    public static T[] FillWith<T>(this T[] array, T with)
    {
        Array.Fill(array, with);
        return array;
    }

    public static T[] FillWith<T>(this T[] array, Func<T> with) => array.FillWith(_ => with());

    public static T[] FillWith<T>(this T[] array, Func<int, T> with)
    {
        for (var i = 0; i < array.Length; i++) array[i] = with(i);
        return array;
    }

    public static T[,] FillWith<T>(this T[,] array, T with) => array.FillWith((_, _) => with);
    public static T[,] FillWith<T>(this T[,] array, Func<T> with) => array.FillWith((_, _) => with());

    /// <summary>The first index runs fastest.</summary>
    public static T[,] FillWith<T>(this T[,] array, Func<int, int, T> with)
    {
        for (var j = 0; j < array.GetLength(1); j++)
            for (var i = 0; i < array.GetLength(0); i++) array[i, j] = with(i, j);
        return array;
    }

    public static bool AddExclusive<T>(this IList<T> list, T element) => list.InsertExclusive(list.Count, element);

    public static void AddRangeExclusive<T>(this IList<T> list, IList<T> elements)
    {
        for (var i = 0; i < elements.Count; i++) list.AddExclusive(elements[i]);
    }

    /// <summary>False when the list has the element already. An index outside the list means its nearer end.</summary>
    public static bool InsertExclusive<T>(this IList<T> list, int index, T element)
    {
        if (list.Contains(element)) return false;

        list.Insert(Math.Clamp(index, 0, list.Count), element);
        return true;
    }

    /// <summary>Visits elements until the function answers true.</summary>
    public static void ForEach<T>(this IEnumerable<T> enumerable, Func<T, bool>? breakFunc)
    {
        if (breakFunc is not null) _ = enumerable.Any(breakFunc);
    }
}
