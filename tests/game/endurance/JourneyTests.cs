namespace Facetra.Tests;

public class JourneyTests() : WatchedGame(folder: null, seed: Round.Number + 1)
{
    const int Artworks = 150;

    /// <summary>By then every kind of match, effect and sound has been seen, and is cached.</summary>
    const int WarmUp = 40;

    /// <summary>Pools and caches may still grow a little. What is left behind by one match in five exceeds this.</summary>
    const int Slack = (Artworks - WarmUp) / 5;

    [EngineFact]
    public void FromAFirstLaunchToTheLastArtworkEveryPackOpensAndNothingPilesUp()
    {
        Launch();
        var played = Play(WarmUp);
        var (early, earlyTextures) = CountOnThePhotoPage();
        played.AddRange(Play(Artworks - WarmUp));
        var (late, lateTextures) = CountOnThePhotoPage();

        var packs = ArtworksLibrary.Instance.ArtworksByPackDict.OrderBy(pack => pack.Key);
        Assert.Equal(packs.SelectMany(pack => pack.Value).Select(artwork => artwork.Name), played);
        Assert.Equal(Artworks, StatisticsManager.Instance.NotBundleArtworksCompleteCount);

        var piles = late.Where(kind => kind.Value.Count > early.GetValueOrDefault(kind.Key).Count + Slack)
            .Select(kind => $"{early.GetValueOrDefault(kind.Key).Count} to {kind.Value.Count}: {kind.Value.HeldBy}").ToList();
        Assert.True(piles.Count == 0, $"Piled up:\n{string.Join('\n', piles)}");
        Assert.InRange(lateTextures, 1, earlyTextures);
    }

    List<string> Play(int matches) => [.. Enumerable.Range(0, matches).Select(_ =>
    {
        var artwork = PlayNext();
        Assert.Empty(TakeComplaints());
        return artwork;
    })];

    /// <summary>That page looks the same however far the player is, so whatever is more was left behind.</summary>
    (Dictionary<Type, (int Count, string HeldBy)> Objects, int Textures) CountOnThePhotoPage()
    {
        LeaveBy("PhotoButton");
        StepSeconds(5f);
        var counts = (Census.Take(), Host.Graphics.HeldTextures.Count);
        LeaveBy("BackButton");
        return counts;
    }
}
