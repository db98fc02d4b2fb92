using Modules.General;

namespace Vantix.Presentation;

/// <summary>The borders of all sprites, by "collection+sprite".</summary>
public sealed class pxkSliceBordersCollector : AssetSingleton<pxkSliceBordersCollector>
{
    static readonly pxkSliceBorders Halves = new();

    public NameToBorderDictionary borders { get; private set; } = new();

    /// <summary>An unknown sprite is cut through its middle.</summary>
    public static pxkSliceBorders GetBordersForID(string strID) =>
        Instance.borders.TryGetValue(strID, out var found) ? found : Halves;

    /// <summary>Adds or replaces entries. The table is made anew, since it does not see changes after its first use.</summary>
    public void SetBorders(params IEnumerable<NameToBorderPair> pairs) =>
        borders = new() { pairData = [.. pairs.UnionBy(borders.pairData, pair => pair.pairKey)] };

    public sealed class NameToBorderPair : SerializablePair<string, pxkSliceBorders>
    {
        public NameToBorderPair(string key, pxkSliceBorders borders) => (pairKey, pairValue) = (key, borders);
    }

    public sealed class NameToBorderDictionary : SerializableDictionary<string, pxkSliceBorders, NameToBorderPair>;
}
