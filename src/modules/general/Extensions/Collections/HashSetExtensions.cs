/*
 * Wraps set operations so that adding an item twice has no effect, and lets the null test and the
 * indexed read accept a null set.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.General;

/// <summary>Shorthands for sets.</summary>
public static class HashSetExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this HashSet<T>? set) => set is not { Count: > 0 };
    public static void AddIfNotContains<T>(this HashSet<T> set, T item) => set.Add(item);
    public static void AddRange<T>(this HashSet<T> set, IEnumerable<T> range) => set.UnionWith(range);
    public static void AddRangeIfNotContains<T>(this HashSet<T> set, IEnumerable<T> range) => set.UnionWith(range);
    /// <summary>
    /// Walks the set up to the index, so later items cost more; an index out of range gives
    /// default.
    /// </summary>
    public static T? ItemAtIndexLinear<T>(this HashSet<T>? set, int index) =>
        set is null ? default : set.ElementAtOrDefault(index);
}
