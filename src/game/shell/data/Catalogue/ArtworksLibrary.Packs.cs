using Modules.General;
using static Facetra.ImagePackesIDs;

namespace Facetra;

// Pack 0 opens the gallery. After it, free packs (odd keys) and themed packs (even keys) take turns.
public sealed partial class ArtworksLibrary
{
    /// <summary>Present once this version of the game has copied its artworks' availability into their documents.</summary>
    public const string INITIALIZED_KEY = "initialized_key";

    const int FirstPackSize = 18;
    const int FreePackSize = 14;

    /// <summary>At the keys 2, 4, 6 and so on.</summary>
    static readonly string[] ThemedPacks = [PACK_8, PACK_6, PACK_3, PACK_5, PACK_4, PACK_2, PACK_1, PACK_7];

    readonly Dictionary<int, List<ArtworkData>> artworksByPackDict = [];

    public static event Action? OnArtworksLibraryInitialized;

    public static bool IsArtworksLibraryInitialized { get; private set; }

    public int ArtworkInPack => FreePackSize;

    public Dictionary<int, List<ArtworkData>> ArtworksByPackDict
    {
        get
        {
            if (artworksByPackDict.Count == 0) Initialize();
            return artworksByPackDict;
        }
    }

    /// <summary>For each pack but the first, how many artworks must be complete to open it: all those before it.</summary>
    public Dictionary<int, int> ArtworksCountForUnlockPack => field ??= CountArtworksBeforePacks();

    /// <summary>Reads every state document, builds the packs, and mends counters that a crash left behind.</summary>
    public void Initialize()
    {
        var isNewVersion = !CustomPrefs.HasKey(INITIALIZED_KEY);
        for (var index = 0; index < AllArtworks.Count; index++)
            ReloadState(AllArtworks[index], refreshAvailability: isNewVersion || index < FirstPackSize);

        BuildPacks();
        SavedProgress.CatchUpCounters(this);

        if (isNewVersion)
        {
            StatisticsManager.Instance.LastCurrnetDate = Time.Now;
            CustomPrefs.SetBool(INITIALIZED_KEY, true, isSaveImmediately: true);
        }

        IsArtworksLibraryInitialized = true;
        OnArtworksLibraryInitialized?.Invoke();
    }

    static void ReloadState(ArtworkData artwork, bool refreshAvailability)
    {
        artwork.CachedStateData = null;
        var state = artwork.CachedStateData;
        if (state.isComplete) artwork.isNeedShowUnlockAnimation = false;
        if (!refreshAvailability || state.isAvailable == artwork.IsAvailableOnStart) return;

        state.isAvailable = artwork.IsAvailableOnStart;
        state.Save();
    }

    void BuildPacks()
    {
        artworksByPackDict.Clear();
        artworksByPackDict[0] = [.. AllArtworks.Take(FirstPackSize)];

        List<ArtworkData> rest = [.. AllArtworks.Skip(FirstPackSize)];
        for (var index = 0; index < ThemedPacks.Length; index++)
            artworksByPackDict[2 * (index + 1)] = rest.FindAll(artwork => artwork.Bundle == ThemedPacks[index]);

        rest.RemoveAll(artwork => ThemedPacks.Contains(artwork.Bundle));
        var pack = AddFreePack();
        foreach (var artwork in rest.Where(artwork => artwork.IsAvailableOnStart))
        {
            pack.Add(artwork);
            if (pack.Count == FreePackSize) pack = AddFreePack();
        }

        pack.AddRange(rest.Where(artwork => !artwork.IsAvailableOnStart));
    }

    List<ArtworkData> AddFreePack()
    {
        var key = 1;
        while (artworksByPackDict.ContainsKey(key)) key++;
        return artworksByPackDict[key] = [];
    }

    Dictionary<int, int> CountArtworksBeforePacks()
    {
        Dictionary<int, int> counts = [];
        var sum = 0;
        for (var key = 0; key < ArtworksByPackDict.Count - 1; key++)
            if (ArtworksByPackDict.TryGetValue(key, out var pack)) counts[key + 1] = sum += pack.Count;
        return counts;
    }
}
