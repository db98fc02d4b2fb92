/*
 * Holds a list of tagged curves, which EaseCurve reaches through Instance and FindItem.
 */
namespace VantixTween;

/// <summary>Curves that eases can ask for by tag.</summary>
public sealed class TweenCurvesCollection : Asset
{
    public const string ASSET_PATH = "TweenCurvesCollection";

    readonly List<TweenCurvesCollectionItem> _items = [];

    /// <summary>Null when the resources have none.</summary>
    public static TweenCurvesCollection? Instance => Resources.Load<TweenCurvesCollection>(ASSET_PATH);

    public int Count => _items.Count;
    public TweenCurvesCollectionItem this[int index] => _items[index];

    public void Add(TweenCurvesCollectionItem? item)
    {
        // A null item is dropped, because FindItem reads Tag on the items without a check.
        if (item is not null) _items.Add(item);
    }

    public bool Remove(TweenCurvesCollectionItem item) => _items.Remove(item);
    public void RemoveAt(int index) => _items.RemoveAt(index);
    public void Clear() => _items.Clear();
    /// <summary>
    /// Tags need not be unique: the first match in list order wins, and a null tag finds an item
    /// whose tag is null.
    /// </summary>
    public TweenCurvesCollectionItem? FindItem(string? tag) => _items.Find(item => item.Tag == tag);
}
