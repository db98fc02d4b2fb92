/*
 * Builds the catalogue from one JSON resource on first use of Instance, then answers lookups by
 * scanning lists in memory. Parse fills the artworks, the packs and the tutorial entries; the last
 * two refer to artworks only by name. Tutorial names are resolved through GetArtworkByName when a
 * question is asked, so a name that matches nothing shows up there and not while parsing. Answers
 * that depend on progress read CachedStateData or StatisticsManager.
 */
using System.Text.Json;
using Mosaikon;

namespace Facetra;

/// <summary>The catalogue: every artwork in the order of the game, the themed packs and the tutorial puzzles.</summary>
public sealed partial class ArtworksLibrary
{
    public const string FIRST_SOCIAL_SLOT = "strawberry";
    public const string SECOND_SOCIAL_SLOT = "diamond";
    public const string ResourcePath = "Library/ArtworksLibrary";

    readonly List<BundleData> _bundles = [];
    readonly List<TutorialData> tutorialDatas = [];

    /// <summary>
    /// When parsing throws, nothing is stored, so the next access tries again.
    /// </summary>
    public static ArtworksLibrary Instance => field ??= Parse(Resources.Require<TextAsset>(ResourcePath).Bytes);

    public List<ArtworkData> AllArtworks { get; set; } = [];
    public int TotalArtworks => AllArtworks.Count;

    public ArtworkData[] GetArtworks() => [.. AllArtworks];
    public ArtworkData[] GetArtworksIsAvailable() => [.. AllArtworks.Where(artwork => artwork.CachedStateData.isAvailable)];
    public ArtworkData[] GetArtworksOfCategory(int idx) => [.. AllArtworks.Where(artwork => artwork.Category == idx)];
    /// <summary>
    /// Zero-based, or -1 for an artwork outside the list.
    /// </summary>
    public int GetArtworkNum(ArtworkData artwork) => AllArtworks.IndexOf(artwork);

    /// <summary>
    /// Case is ignored here, while GetBundleByName needs an exact match.
    /// </summary>
    public ArtworkData? GetArtworkByName(string? name) =>
        AllArtworks.Find(artwork => string.Equals(artwork.Name, name, StringComparison.OrdinalIgnoreCase));

    public BundleData[] GetBundles() => [.. _bundles];
    public BundleData? GetBundleByName(string? name) => _bundles.Find(bundle => bundle.Name == name);

    /// <summary>The tutorial puzzle that is due, or null when there is none.</summary>
    public Data? GetTutorialGameplayData()
    {
        var statistics = StatisticsManager.Instance;
        if (statistics.IsTutorialComplete) return null;

        // The count must match exactly: an entry for 3 is due at 3 completed artworks, and at 4 it
        // is passed over.
        var tutorial = tutorialDatas.Find(entry => entry.completeArtworkCount == statistics.ArtworksCompleteCount);
        if (tutorial is null || GetArtworkByName(tutorial.workName) is not { } artwork) return null;

        // The state is a blank record and not the saved one, so the puzzle starts with no piece
        // placed whatever the artwork's progress.
        return new Data
        {
            ArtworkData = artwork,
            ArtworkStateData = ArtworkStateData.Create(artwork),
            tutorialStartRotation = tutorial.tutorialStartRotation,
        };
    }

    /// <summary>By the state documents, not by the counters.</summary>
    internal int CountCompleteArtworks() =>
        AllArtworks.Count(artwork => !artwork.IsPartOfBundle && artwork.CachedStateData.isComplete);

    /// <summary>The least completion count at which no solved tutorial puzzle is still to come.</summary>
    internal int CountPassedTutorials() => tutorialDatas
        .Where(tutorial => GetArtworkByName(tutorial.workName) is { CachedStateData.isComplete: true })
        .Select(tutorial => tutorial.completeArtworkCount + 1)
        .DefaultIfEmpty()
        .Max();

    static ArtworksLibrary Parse(byte[] json)
    {
        // The document is disposed on return. GetString and the number getters hand out values of
        // their own, so the library keeps nothing that points into it.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var library = new ArtworksLibrary();

        // The order in the resource becomes the order of the game, and so the number that
        // GetArtworkNum gives.
        foreach (var artwork in Items(root, "artworks"))
        {
            library.AllArtworks.Add(new ArtworkData(Text(artwork, "name"))
            {
                Bundle = Text(artwork, "bundle"),
                Type = ArtworkType.Free,
                IsAvailableOnStart = true,
            });
        }

        foreach (var bundle in Items(root, "bundles"))
        {
            var entry = new BundleData { Name = Text(bundle, "name") };
            foreach (var name in Items(bundle, "artworks")) entry.Artworks.Add(name.GetString()!);
            library._bundles.Add(entry);
        }

        foreach (var tutorial in Items(root, "tutorials"))
        {
            // An array of x, y and z; with fewer than three numbers the indexing throws.
            var angles = tutorial.GetProperty("startRotation");
            library.tutorialDatas.Add(new TutorialData(
                Text(tutorial, "workName"),
                tutorial.GetProperty("completeArtworkCount").GetInt32(),
                new Vector3(angles[0].GetSingle(), angles[1].GetSingle(), angles[2].GetSingle())));
        }

        return library;

        // A missing member throws, so the resource needs all three arrays, even if empty.
        static JsonElement.ArrayEnumerator Items(JsonElement owner, string member) => owner.GetProperty(member).EnumerateArray();
        static string Text(JsonElement owner, string member) => owner.GetProperty(member).GetString() ?? "";
    }
}
