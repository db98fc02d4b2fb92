/*
 * Checks what saved progress is left on disk after a completion, a kill, a wipe or a full disk. A
 * test plays through Run, which starts the game in a fresh process on a temporary folder with
 * twenty artworks, and then usually runs again on that folder to see what a restart makes of the
 * files. The folder is the only link between runs, so a value found by a later run must have been
 * written by an earlier one. The watched disk lists file changes in order and can act out a kill
 * or a lack of space.
 */
using Vantix.IO.StorageFiles;
using static Facetra.Tests.ProgressSandbox;

namespace Facetra.Tests;

public sealed class SavedProgressTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// The total comes first and the count for artworks outside bundles second; the tuples that the
    /// tests expect rely on this order.
    /// </summary>
    static (int, int) Counters => (Statistics.ArtworksCompleteCount, Statistics.NotBundleArtworksCompleteCount);
    static string PlayerFile => IOHelper.GetAbsolutePath("Player_FileId.bson");

    public void Dispose() => folder.Dispose();

    [EngineFact]
    public void ACompletionFlushesTheCountersThenTheDocumentThenThePlayerAndAReplayIsNotCounted()
    {
        Run(folder, game =>
        {
            // The first launch writes documents of its own, so it comes before the list is
            // cleared, or its flush would be counted with those of the completion.
            Library.Initialize();
            game.Files.Changes.Clear();
            Solve(0);

            // Assert.Collection wants exactly three flushes in this order. With the counters on
            // disk first, a kill in between can leave them ahead of the documents but not behind.
            Assert.Collection(game.Files.Changes.Where(change => change.StartsWith("flush")),
                change => Assert.Contains("preferences", change),
                change => Assert.Contains("art0.sav", change),
                change => Assert.Contains("Player", change));
            Assert.True(Artwork(0).isNeedShowUnlockAnimation);
            Solve(0, isReplay: true);
        });
        Run(folder, _ =>
        {
            Assert.Equal((1, 1), Counters);
            // Both completions count for the player, the replay included, while the statistics
            // above stay at one.
            Assert.Equal(2, Player.Instance.FinishedCount);
            Assert.True(Artwork(0).CachedStateData is { isComplete: true, isHardArtwork: true });
        });
    }

    [EngineFact]
    public void AKillAtAnyChangeOfACompletionLeavesAnUnsolvedPuzzleToGoOnWith()
    {
        // Tries a kill at every point in turn: none of the second completion's changes allowed
        // for, then one, then two, until an attempt gets through it alive and leaves the marker
        // file.
        for (var changes = 0; !File.Exists(folder["survived"]); changes++)
        {
            using var attempt = new TempFolder();
            // The marker lies in the test's own folder, because the attempt's folder is deleted at
            // the end of each pass.
            var (killAfter, survived) = (changes, folder["survived"]);
            Run(attempt, game =>
            {
                Library.Initialize();
                Solve(0);
                // KillAfter counts from the start of the run, so the changes made so far are added
                // to aim the kill at the second completion.
                game.Files.KillAfter = game.Files.Changes.Count + killAfter;
                Solve(1);
                if (game.Files.IsKilled) game.TakeLog(); // What a killed game says no longer counts.
                else File.WriteAllText(survived, "");
            });
            Run(attempt, game =>
            {
                Library.Initialize();

                Assert.Empty(game.TakeErrors());
                Assert.True(Artwork(0).CachedStateData.isComplete);
                Assert.InRange(Player.Instance.FinishedCount, 1, 2);
                // The counter may be ahead of the solved documents, as it is flushed first, but
                // falling behind them would lose a completion.
                Assert.InRange(Statistics.NotBundleArtworksCompleteCount, Library.CountCompleteArtworks(), 2);
                // At most art0 and art1 are solved by now, so one of the three tutorials must
                // still be on offer, and unsolved.
                Assert.False(Library.GetTutorialGameplayData()!.ArtworkData.CachedStateData.isComplete);
            });
        }
    }

    [EngineTheory]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(40)]
    [InlineData(41)]
    public void AKillDuringTheFirstLaunchHidesNoArtwork(int killAfter)
    {
        Run(folder, game =>
        {
            game.Files.KillAfter = killAfter;
            Library.Initialize();
            // Proves that the kill fell within the first launch; with a larger number the second
            // run would test an undisturbed start.
            Assert.True(game.Files.IsKilled);
        });
        Run(folder, game =>
        {
            Library.Initialize();
            Assert.Equal(20, Library.GetArtworksIsAvailable().Length);
            Assert.Empty(game.TakeErrors());
        });
    }

    [EngineTheory]
    [InlineData(new[] { 0, 1, 2, 19 }, 4, 4)]
    [InlineData(new[] { 1 }, 2, 1)]
    public void CountersThatFellBehindTheDocumentsCatchUpAtStartUp(int[] solved, int completeCount, int packCount)
    {
        Run(folder, _ =>
        {
            foreach (var index in solved) Solve(index);
            // Puts the counters behind the documents, which still say solved. The pause then gets
            // the zeros to disk before the run ends as if killed.
            Statistics.ArtworksCompleteCount = Statistics.NotBundleArtworksCompleteCount = 0;
            PauseAndResume();
        });
        Run(folder, _ =>
        {
            Library.Initialize();
            Assert.Equal((completeCount, packCount), Counters);
        });
    }

    [EngineFact]
    public void ASolvedPhotoCountsOnceAndKeepsItsCreditAtStartUp()
    {
        Run(folder, _ =>
        {
            Library.Initialize();
            for (var index = 0; index < 3; index++) Solve(index);
            // A photo is not in the catalogue, so the library counts three solved artworks while
            // the counters reach four. The next start must not lower them to the library's number.
            var photo = new ArtworkData { Mesh = new Mesh { Name = "photo", Triangles = new int[3] } };
            SavedProgress.RecordCompletion(new() { ArtworkData = photo }, isHard: false);
        });
        Run(folder, _ =>
        {
            Library.Initialize();
            Assert.Equal(((4, 4), 3), (Counters, Library.CountCompleteArtworks()));
            // With the three tutorials solved, there is none left to offer.
            Assert.Null(Library.GetTutorialGameplayData());
        });
    }

    [EngineFact]
    public void AFullDiskBreaksNothingOffAndSpoilsNoFile()
    {
        Run(folder, game =>
        {
            game.Files.IsFull = true;
            Library.Initialize();
            game.Files.IsFull = false;
            Solve(0);
            // Gives art1 an intact document before the disk fills up again, so that the failed
            // write has something it could spoil.
            Artwork(1).CachedStateData.Save();

            game.TakeLog();
            game.Files.IsFull = true;
            Solve(1);
            PauseAndResume();
            Assert.Contains(game.TakeErrors(), error => error.Contains("art1.sav"));
            // In memory art1 counts as solved although its write failed, so play moves on to art2.
            // The second run finds only art0 solved.
            Assert.Same(Artwork(2), Library.GetTutorialGameplayData()!.ArtworkData);
        });
        Run(folder, game =>
        {
            Library.Initialize();
            Assert.Empty(game.TakeErrors());
            Assert.Equal((1, 1), Counters);
            Assert.Equal((1, 1), (Library.CountCompleteArtworks(), Player.Instance.FinishedCount));
        });
    }

    [EngineFact]
    public void TheFirstStartWritesEachDocumentOnceAndLaterOnesWriteNothingAndReadNoMesh()
    {
        Run(folder, game =>
        {
            Library.Initialize();
            Assert.Equal(20, game.Files.Changes.Count(change => change.StartsWith("write art")));
            Assert.Single(game.Files.Changes, change => change.StartsWith("flush"));
        });
        Run(folder, game =>
        {
            // Replaces one mesh by a loader that throws, so a start that reads it can't pass
            // unnoticed.
            Resources.Register("Artworks/art7", () => throw new InvalidOperationException("The mesh was read."));
            Library.Initialize();
            // Saving a state that has not changed must not touch the disk either.
            Artwork(3).CachedStateData.Save();
            Assert.Empty(game.Files.Changes);
        });
    }

    [EngineFact]
    public void AfterAWipeTheGameStartsOverAndThePlayerGoesOnBeingSaved()
    {
        Run(folder, _ =>
        {
            Player.Instance.EcoMode = true;
            Solve(0);
            var photo = PhotoArtwork.Save(new() { Vertices = [Vector3.Zero], Triangles = [0], Normals = [Vector3.UnitZ], Colors = [new(0, 0, 0)] });
            Assert.True(new ArtworkStateData { name = photo }.Save());
        });
        Run(folder, game =>
        {
            SavedProgress.Wipe();
            Assert.False(File.Exists(PlayerFile) || ArtworkStateData.IsExists("art0") || Player.Instance.EcoMode);
            Assert.False(IOHelper.FileExists("Photos/Photo_0.vexa") || ArtworkStateData.IsExists("Photo_0"));

            Library.Initialize();
            Assert.Equal((0, 0), Counters);
            // Changed after the wipe, so the last run can find 0.9 only if the player is still
            // being saved.
            Player.Instance.ImportLevel = 0.9f;
            PauseAndResume();
            Assert.Empty(game.TakeErrors());
        });
        Run(folder, _ => Assert.Equal(0.9f, Player.Instance.ImportLevel));
    }

    [EngineFact]
    public void DeletedPersonalDataIsNotWrittenBack() => Run(folder, _ =>
    {
        Player.Instance.Save();
        // Without this check the last assertion would also pass if the file had never been made.
        Assert.True(File.Exists(PlayerFile));

        StorageFilesDataManager.Instance.UnloadAndDeleteAllFiles();
        // A pause is when the game saves, so this is where a player still held in memory would
        // bring its file back.
        PauseAndResume();

        Assert.False(File.Exists(PlayerFile));
    });
}
