/*
 * Lets a list serve as a queue with its front at index 0: Peek and Dequeue throw on an empty list,
 * while First and Last give default for a null or empty one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.General;

/// <summary>Lists used as queues.</summary>
public static class ListExtensions
{
    public static void Enqueue<T>(this List<T> list, T obj) => list.Add(obj);
    public static T Peek<T>(this List<T> list) => list[0];

    public static T Dequeue<T>(this List<T> list)
    {
        var front = list[0];
        // Shifts the remaining elements down, so the cost grows with the length.
        list.RemoveAt(0);
        return front;
    }

    public static T? First<T>(this List<T>? list) => list is [var first, ..] ? first : default;
    public static T? Last<T>(this List<T>? list) => list is [.., var last] ? last : default;
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is not { Count: > 0 };
}
