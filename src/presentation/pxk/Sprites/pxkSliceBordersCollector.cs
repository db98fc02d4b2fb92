using Modules.General;

namespace Vantix.Presentation;

/// <summary>The borders of all sprites, by "collection+sprite".</summary>
public sealed class pxkSliceBordersCollector : AssetSingleton<pxkSliceBordersCollector>
{
    static readonly pxkSliceBorders Halves = new();

    public NameToBorderDictionary borders { get; } = [];

    /// <summary>An unknown sprite is cut through its middle.</summary>
    public static pxkSliceBorders GetBordersForID(string strID) => Instance.borders[strID, Halves];

    public sealed class NameToBorderDictionary : SerializableDictionary<string, pxkSliceBorders>;
}
