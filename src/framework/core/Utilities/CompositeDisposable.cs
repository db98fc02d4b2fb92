using System.Collections;

namespace Modules.Vantix;

/// <summary>Disposables that are disposed together, in the order of their addition.</summary>
public class CompositeDisposable : ICollection<IDisposable>, IDisposable
{
    List<IDisposable>? disposables;

    public CompositeDisposable() => disposables = [];
    public CompositeDisposable(int capacity) => disposables = new(capacity);
    public CompositeDisposable(IEnumerable<IDisposable> items) => disposables = [.. items];

    public int Count => Items.Count;
    public bool IsReadOnly => false;

    List<IDisposable> Items => disposables ?? throw new ObjectDisposedException(nameof(CompositeDisposable));

    public void Add(IDisposable? item)
    {
        var items = Items;
        if (item is not null) items.Add(item);
    }

    public bool Contains(IDisposable? item) => Items.Contains(item!) && item is not null;
    public bool Remove(IDisposable? item) => Contains(item) && Items.Remove(item!);
    public void Clear() => Items.Clear();
    public void CopyTo(IDisposable[] array, int index) => Items.CopyTo(array, index);
    public IEnumerator<IDisposable> GetEnumerator() => Items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Dispose()
    {
        if (disposables is null) return;

        // Over a copy, so that an item may take itself out as it goes.
        foreach (var item in disposables.ToArray()) item?.Dispose();
        disposables = null;
    }
}
