using System.Collections;
using System.Globalization;

namespace Vantix.Helpers;

/// <summary>Emptiness, indexes that wrap around, and collections as text.</summary>
public static class CollectionsHelper
{
    public static bool IsNullOrEmpty(IEnumerable? enumerable) => enumerable is null || IsEmpty(enumerable);

    public static bool IsEmpty(IEnumerable enumerable) =>
        enumerable is ICollection collection ? collection.Count == 0 : !enumerable.Cast<object?>().Any();

    public static bool IsValidIndex(ICollection collection, int index) => index >= 0 && index < collection.Count;

    /// <summary>-1 for an empty collection.</summary>
    public static int GetNextIndex(ICollection collection, int index) =>
        collection.Count == 0 ? -1 : index < collection.Count - 1 ? index + 1 : 0;

    /// <summary>-1 for an empty collection.</summary>
    public static int GetPreviousIndex(ICollection collection, int index) =>
        collection.Count == 0 ? -1 : index > 0 ? index - 1 : collection.Count - 1;

    public static string ToString(ICollection collection, string separator, string itemPrefix = "", string itemPostfix = "") =>
        ToFormatedString(collection, separator, itemPrefix, itemPostfix);

    public static string ToFormatedString(
        ICollection collection, string separator, string itemPrefix = "", string itemPostfix = "") =>
        ToFormatedString(
            collection.Cast<object?>(), item => Convert.ToString(item, CultureInfo.InvariantCulture),
            separator, itemPrefix, itemPostfix);

    public static string ToFormatedString<T>(
        IEnumerable<T> collection, Func<T, string?> formatter,
        string separator, string itemPrefix = "", string itemPostfix = "") =>
        string.Join(separator, collection.Select(item => itemPrefix + formatter(item) + itemPostfix));
}
