/*
 * Plays once to get a good set of saved files, then spoils one file at a time in a copy of that
 * set and starts the game on it. Each start has to keep the settings and the count of finished
 * artworks, and the artworks that were not hit must stay playable. A WatchedDisk reports the
 * changes made meanwhile, so spoilt bytes are caught when they land under another saved name. The
 * nested classes differ only in how they spoil the bytes.
 */
namespace Facetra.Tests;

/// <summary>Each saved file in turn is spoilt. Of the artworks' documents, one complete and one open stand for all.</summary>
public abstract class DamageTests(Func<byte[], byte[]?> spoil)
{
    const int Completed = 5;

    [EngineFact]
    public void TheGameStartsKeepsAllElseAndReplacesNoGoodCopyByABadOne()
    {
        var (files, pictures, open) = SavedFiles.Run([], PlayForAWhile);
        // The round chooses the finished artwork to hit: round 7 gives 7 % 5 = 2, the third in the
        // list.
        var lost = pictures[Round.Number % Completed];
        var victims = files.Keys.Where(name => !name.EndsWith(".sav", StringComparison.Ordinal))
            .Concat([lost + ".sav", open + ".sav"]);

        Assert.All(victims.Order(), victim =>
        {
            // A fresh copy for each victim, so that damage does not add up from one start to the
            // next.
            var spoilt = new FileSet(files);
            if (spoil(files[victim]) is { } bytes) spoilt[victim] = bytes;
            else spoilt.Remove(victim);
            AssertSurvived(spoilt, victim, [.. pictures.Where(picture => picture + ".sav" != victim)]);
        });
    }

    /// <summary>The settings are saved twice, so that the earlier copies hold them too.</summary>
    static (FileSet Files, string[] Pictures, string Open) PlayForAWhile(WatchedGame game)
    {
        game.LaunchGallery(Completed);
        game.OpenSettings();
        // AssertSurvived looks for the outcome of these two taps: light mode off and the language
        // ru-RU.
        game.TapWhenReady("ThemeButton");
        game.TapWhenReady("LanguageButton");
        game.Pause();
        game.Resume();
        game.StepSeconds(2f);
        game.Quit();
        return (SavedFiles.Read(), SavedFiles.Pictures(), ArtworksLibrary.Instance.AllArtworks[Completed].Name);
    }

    static void AssertSurvived(FileSet files, string victim, string[] pictures) => SavedFiles.Run(files, game =>
    {
        // The watched disk is put in before the launch, so that repairs made while starting are
        // seen too.
        var disk = new WatchedDisk();
        disk.Changing += change => AssertNoCopyTurnedBad(files, victim, change);
        game.Host.Files = disk;

        game.Launch();
        var complaints = string.Join('\n', game.TakeComplaints());
        // The game may recover without a word, but if it complains, the spoilt file has to be
        // named.
        if (complaints != "") Assert.Contains(victim, complaints);
        Assert.Equal((false, "ru-RU"), (Player.Instance.LightMode, LocalizationCatalog.Instance.Language));
        // The count stays at 5 even when the victim is a finished artwork's own document.
        Assert.Equal(Completed, StatisticsManager.Instance.ArtworksCompleteCount);
        game.AssertPlayable(pictures);
        return true;
    });

    /// <summary>The spoilt bytes may stay where they are or be kept aside, but never take another file's place.</summary>
    static void AssertNoCopyTurnedBad(FileSet files, string victim, string change)
    {
        // A victim that was removed has no bytes that could spread.
        if (!files.TryGetValue(victim, out var bad)) return;

        foreach (var path in files.Keys.Where(name => name != victim).Select(name => Path.Combine(App.Folders.Data, name)))
            Assert.False(File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bad), $"'{path}' is spoilt at '{change}'.");
    }

    public sealed class Empty() : DamageTests(_ => []);
    /// <summary>
    /// Next leaves out its upper bound, so of 100 bytes 1 to 98 are kept. The file needs at least
    /// two bytes. The round is the seed, so a failing cut can be repeated.
    /// </summary>
    public sealed class CutShort() : DamageTests(bytes => bytes[..new Random(Round.Number).Next(1, bytes.Length - 1)]);
    public sealed class Zeroed() : DamageTests(bytes => new byte[bytes.Length]);
    public sealed class Missing() : DamageTests(_ => null);
}
