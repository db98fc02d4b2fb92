global using FileSet = System.Collections.Generic.Dictionary<string, byte[]>;

namespace Facetra.Tests;

/// <summary>A data folder in memory, by relative path. It can pass from one run of the game to another.</summary>
static class SavedFiles
{
    public static FileSet Read() => Directory.EnumerateFiles(App.Folders.Data, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(App.Folders.Data, path), File.ReadAllBytes);

    /// <summary>Launches a game of its own on these files, in a fresh process.</summary>
    public static T Run<T>(FileSet files, Func<WatchedGame, T> play) => FreshProcess.Run(() =>
    {
        using var game = new WatchedGame(folder: null, Round.Number + 1);
        foreach (var (name, bytes) in files)
            Disk.Write(Path.Combine(App.Folders.Data, name), bytes, flush: false);
        return play(game);
    });

    /// <summary>The names of the complete artworks, as the running game has them.</summary>
    public static string[] Pictures() => [.. ArtworksLibrary.Instance.AllArtworks
        .Where(artwork => artwork.CachedStateData.isComplete).Select(artwork => artwork.Name)];

    /// <summary>The game starts with these pictures, shows every tile, opens what they earn, and can be played on.</summary>
    public static void AssertPlayable(this WatchedGame game, IEnumerable<string> pictures)
    {
        game.WaitUntilSettled();
        var had = Pictures();
        Assert.Empty(pictures.Except(had));
        Assert.Equal(ArtworksLibrary.Instance.TotalArtworks, ArtworksLibrary.Instance.GetArtworksIsAvailable().Length);
        Assert.InRange(StatisticsManager.Instance.NotBundleArtworksCompleteCount, had.Length, had.Length + 1);

        var played = game.PlayNext();
        Assert.DoesNotContain(played, had);
        Assert.True(ArtworkStateData.Read(played)!.isComplete);
        game.Quit();
        Assert.Empty(game.TakeComplaints());
    }
}
