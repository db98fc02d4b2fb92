using Modules.General;

namespace Facetra;

// For tools that arrange the catalogue. Changes show in the packs after the next Initialize.
public sealed partial class ArtworksLibrary
{
    readonly List<string> _categories = [];
    List<ArtworkData>? proposedOrder;

    public int TotalCategories => _categories.Count;

    public void AddCategory(string text) => _categories.AddExclusive(text);
    public string GetCategory(int idx) => _categories[idx];
    public string[] GetCategories() => [.. _categories];
    public int GetCategoryByName(string text) => _categories.IndexOf(text);

    /// <summary>Artworks stay in their categories.</summary>
    public void MoveCategoryTo(int index, int insertTo)
    {
        var before = GetCategories();
        Move(_categories, index, insertTo);
        foreach (var artwork in AllArtworks)
            if (before.ElementAtOrDefault(artwork.Category) is { } category) artwork.Category = GetCategoryByName(category);
    }

    public void AddArtwork(ArtworkData artwork) => AllArtworks.AddExclusive(artwork);
    public void InsertArtwork(int idx, ArtworkData artwork) => AllArtworks.InsertExclusive(idx, artwork);
    public void RemoveAllArtworksOfCategory(int idx) => AllArtworks.RemoveAll(artwork => artwork.Category == idx);
    public void CleanUpBrokenRefs() => AllArtworks.RemoveAll(artwork => !artwork.MeshExist);
    public void AddBundle() => _bundles.Add(new BundleData());

    public void MoveArtworkTo(ArtworkData artwork, int insertTo)
    {
        if (GetArtworkNum(artwork) is var index and >= 0) Move(AllArtworks, index, insertTo);
    }

    /// <summary>Proposes an order: a first pack of available artworks, then the rest in a shuffled block for each kind.</summary>
    public void SetArtworksList()
    {
        List<ArtworkData> firstPack = [.. AllArtworks.Where(artwork => artwork.IsAvailableOnStart).Take(FirstPackSize)];
        List<ArtworkData> rest = [.. AllArtworks.Except(firstPack)];
        rest.Shuffle();
        proposedOrder = [.. firstPack, .. rest.OrderBy(artwork => artwork.Type)];
    }

    /// <summary>Adopts the order that <see cref="SetArtworksList"/> proposed.</summary>
    public void SetArtworks()
    {
        AllArtworks = proposedOrder ?? AllArtworks;
        proposedOrder = null;
    }

    static void Move<T>(List<T> list, int from, int to)
    {
        var item = list[from];
        list.RemoveAt(from);
        list.Insert(Math.Clamp(to, 0, list.Count), item);
    }
}
