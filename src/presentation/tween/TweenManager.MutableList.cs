/*
 * Gives TweenManager the list it uses both for its targets and for the tweens of each. A walk goes
 * from BeginEnum through NextItem to EndEnum and shares one cursor per list, so two walks of the
 * same list must not overlap.
 */
using System.Diagnostics.CodeAnalysis;

namespace VantixTween;

public sealed partial class TweenManager
{
    /// <summary>A list that may change while it is walked: the cursor follows removals, and reaches what is appended.</summary>
    sealed class MutableList<T> where T : class
    {
        readonly List<T> items = [];

        public int Count => items.Count;
        public int CurrentIndex { get; private set; } = -1;
        public T this[int index] => items[index];

        public void BeginEnum() => CurrentIndex = -1;
        public void EndEnum() => CurrentIndex = -1;

        public bool NextItem([NotNullWhen(true)] out T? item)
        {
            item = ++CurrentIndex < Count ? items[CurrentIndex] : null;
            return item is not null;
        }

        public void Add(T item) => items.Add(item);

        public int IndexOf<TKey>(TKey key, Func<T, TKey, bool> matches)
        {
            for (var i = 0; i < Count; i++)
                if (matches(items[i], key)) return i;
            return -1;
        }

        public void RemoveAt(int index)
        {
            items.RemoveAt(index);
            // With the cursor at 2, removing item 0 or 2 moves it to 1, and the next step reaches
            // what was item 3. Removing item 3 leaves it alone.
            if (CurrentIndex >= index) CurrentIndex--;
        }

        public void Clear()
        {
            // A walk under way ends at its next step, as 0 is not below a Count of 0.
            CurrentIndex = -1;
            items.Clear();
        }
    }
}
