/*
 * Adding copies the elements into a new array and stores it through the ref parameter, so other
 * references still see the old one; a null array counts as empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.General;

/// <summary>Grows and shrinks an array by replacing it.</summary>
public static class ArrayHelper
{
    public static T AddArrayElement<T>([NotNull] ref T[]? array) where T : new() => AddArrayElement(ref array, new T());

    public static T AddArrayElement<T>([NotNull] ref T[]? array, T elToAdd)
    {
        array = [.. array ?? [], elToAdd];
        return elToAdd;
    }

    public static void DeleteArrayElement<T>(ref T[] array, int index)
    {
        // A bad index only logs a warning and keeps the array.
        if (index < 0 || index >= array.Length) CustomDebug.LogWarning($"invalid index in DeleteArrayElement: {index}");
        else array = array.RemoveAt(index);
    }
}
