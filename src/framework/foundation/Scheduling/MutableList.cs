/*
 * Holds the position and end of a single walk in the list itself, and moves both when items are
 * removed. The hiding methods do this, so removals must go through a MutableList reference, not a
 * List.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantix;

/// <summary>A list that may change while it is walked. A walk follows removals, and leaves out what is added meanwhile.</summary>
public class MutableList<T> : List<T>
{
    const int NotWalking = -1;

    int _currentIndex = NotWalking;
    int _lastIndex = NotWalking;

    public void BeginWalk() => (_currentIndex, _lastIndex) = (NotWalking, Count);
    public void EndWalk() => _currentIndex = _lastIndex = NotWalking;

    public bool TryGetNext([MaybeNullWhen(false)] out T item)
    {
        var hasNext = _currentIndex + 1 < _lastIndex;
        item = hasNext ? this[++_currentIndex] : default;
        return hasNext;
    }

    public new bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0) RemoveAt(index);
        return index >= 0;
    }

    public new void RemoveAt(int index)
    {
        base.RemoveAt(index);
        // In A, B, C with the walk at B, removing A or B sets the index to 0, and C comes next.
        if (index <= _currentIndex) _currentIndex--;
        if (index < _lastIndex) _lastIndex--;
    }

    public new void Clear()
    {
        base.Clear();
        EndWalk();
    }
}
