/*
 * Runs the game on a WatchedDisk that refuses to save while IsFull is set, and follows what
 * reaches the disk and what the player and the log are told. Runs are chained: the file set that
 * one returns is what the next starts from, which shows what was really saved. FullDiskTests
 * covers play and the save on quitting; FullDiskNoticeTests covers the toasts, the retries and the
 * quiet afterwards. Told only sees toasts from the moment it is called, so it comes before the
 * launch.
 */
namespace Facetra.Tests;

public class FullDiskTests
{
    [EngineTheory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheGamePlaysOnSpoilsNoFileAndSavesItAllOnceThereIsRoom(int completed)
    {
        // With 0 the full disk meets a game that has no files yet; with 4 there are good files
        // that a failed save could harm.
        FileSet before = completed == 0 ? [] : SavedFiles.Run([], game =>
        {
            game.LaunchGallery(completed);
            game.Quit();
            return SavedFiles.Read();
        });

        var (full, freed, pictures) = SavedFiles.Run(before, game =>
        {
            var disk = new WatchedDisk { IsFull = true };
            game.Host.Files = disk;
            game.Launch();
            // The names must differ: the first artwork counts as solved in memory although it
            // could not be saved.
            Assert.NotEqual(game.PlayNext(), game.PlayNext());
            game.Pause();
            game.Resume();
            Assert.NotEmpty(game.TakeComplaints());
            var whileFull = SavedFiles.Read();

            // Nothing is played from here on, so quitting alone has to save both artworks.
            disk.IsFull = false;
            game.Quit();
            Assert.Empty(game.TakeComplaints());
            return (whileFull, SavedFiles.Read(), SavedFiles.Pictures());
        });

        Assert.Equal(before, full);
        // Both artworks played on the full disk are counted: 4 + 2 = 6, or 0 + 2 = 2.
        Assert.Equal(completed + 2, pictures.Length);
        SavedFiles.Run(freed, game =>
        {
            game.Launch();
            game.AssertPlayable(pictures);
            return true;
        });
    }
}

/// <summary>What the player is told of a full disk, and how the game goes on trying it.</summary>
public class FullDiskNoticeTests
{
    const int Completed = 4;

    [EngineFact]
    public void ThePlayerIsToldAtOnceAndAgainWhenThereIsRoomAndNothingEarlierIsLost()
    {
        var (before, pictures) = SavedFiles.Run([], game =>
        {
            game.LaunchGallery(Completed);
            game.Pause();
            game.Resume();
            game.Quit();
            return (SavedFiles.Read(), SavedFiles.Pictures());
        });

        var (full, toldThen) = SavedFiles.Run(before, game =>
        {
            var told = Told(game);
            game.Host.Files = new WatchedDisk { IsFull = true };
            game.Launch();
            game.PlayNext();
            game.Pause();
            game.Resume();
            game.PlayNext();
            game.Quit();
            AssertOneLineEach(game.TakeComplaints());
            return (SavedFiles.Read(), told);
        });
        Assert.Equal(["Saving.Refused.Full"], toldThen);
        Assert.Equal(before, full);

        var (freed, played, toldNext) = SavedFiles.Run(full, game =>
        {
            var told = Told(game);
            var disk = new WatchedDisk();
            game.Host.Files = disk;
            game.Launch();
            game.WaitUntilSettled();
            // What the full disk refused was lost when that run ended, so the count is back at 4,
            // with no earlier picture missing.
            Assert.Empty(pictures.Except(SavedFiles.Pictures()));
            Assert.Equal(Completed, Player.Instance.FinishedCount);

            disk.IsFull = true;
            var played = game.PlayNext();
            disk.IsFull = false;
            game.Pause();
            game.Resume();
            // Leaves frames in which the second toast can show and be gathered before the game
            // quits.
            game.StepSeconds(3f);
            game.Quit();
            AssertOneLineEach(game.TakeComplaints());
            return (SavedFiles.Read(), played, told);
        });
        Assert.Equal(["Saving.Refused.Full", "Saving.Resumed"], toldNext);

        SavedFiles.Run(freed, game =>
        {
            game.Launch();
            // 4 + 1 = 5: the artwork solved while the disk was full was saved once there was room.
            Assert.Equal(Completed + 1, Player.Instance.FinishedCount);
            game.AssertPlayable([.. pictures, played]);
            return true;
        });
    }

    /// <summary>
    /// While the disk is full, what it refused is tried again every few seconds, and nothing else; once there is room, it is
    /// saved and told without a pause, and then nothing more is written.
    /// </summary>
    [EngineFact]
    public void WhatTheDiskRefusedIsTriedAgainEveryFewSecondsUntilItIsSaved()
    {
        SavedFiles.Run([], game =>
        {
            var told = Told(game);
            var disk = new WatchedDisk();
            game.Host.Files = disk;
            game.Launch();
            game.WaitUntilSettled();

            disk.IsFull = true;
            var played = game.PlayNext();
            game.StepUntil(() => told.Count > 0);
            // Taking the log here and clearing the changes next leaves only the retries to be
            // looked at below.
            AssertOneLineEach(game.TakeComplaints());
            disk.Changes.Clear();
            game.StepSeconds(60f);
            var retries = game.TakeLog();
            Assert.Contains(retries, line => line.Message.Contains("No space left on device", StringComparison.Ordinal));
            Assert.All(retries, line => Assert.Equal(LogLevel.Info, line.Level)); // The terminal shows none of them.
            // Counts changes by path, the part after the first space: "write preferences.json.tmp"
            // and "flush preferences.json.tmp" both go to preferences.json.tmp.
            var tries = disk.Changes.Where(change => change.StartsWith("write ", StringComparison.Ordinal)
                    || change.StartsWith("flush ", StringComparison.Ordinal))
                .CountBy(change => change[(change.IndexOf(' ') + 1)..]).ToDictionary();
            string[] refused = ["preferences.json.tmp", $"{played}.sav.tmp", "Player_FileId_tmp.bson.tmp"];
            Assert.Equal(refused.Order(), tries.Keys.Order());
            // In 60 s a file must show at least 60 / 15 = 4 changes, and a try on every frame
            // would pass the upper limit.
            Assert.All(tries.Values, count => Assert.InRange(count, 60 / 15, 60)); // Within 15 s of room, not every frame.

            disk.IsFull = false;
            disk.Changes.Clear();
            // As long as the longest wait between tries allowed above, with no pause or quit to
            // bring the save about.
            game.StepSeconds(15f);
            Assert.Equal(["Saving.Refused.Full", "Saving.Resumed"], told);
            // TakeComplaints leaves out Info lines, so this notice is logged at a higher level,
            // and it has to be the only one.
            Assert.Equal([$"The player is told: {LocalizationCatalog.Instance.GetText("Saving.Resumed")}"], game.TakeComplaints());
            // Data is written under a temporary name and then moved to its own, so the moves show
            // that the saves were completed.
            string[] saved = ["move preferences.json", $"move {played}.sav", "move Player_FileId.bson"];
            Assert.Empty(saved.Except(disk.Changes));
            Assert.True(ArtworkStateData.Read(played)!.isComplete);

            disk.Changes.Clear();
            game.StepSeconds(60f);
            Assert.Empty(disk.Changes);
            return true;
        });
    }

    /// <summary>The keys of the texts that the toasts have shown, in their order.</summary>
    static List<string> Told(WatchedGame game)
    {
        List<string> told = [];
        GameLoop.FrameEnding += () =>
        {
            // A toast stays up for many frames, so a text equal to the last one noted is skipped;
            // the same notice twice in a row therefore counts once. A toast with any other text
            // makes First throw.
            foreach (var toast in Scenes.FindAll<PopupMessage>())
                if (told.Count == 0 || LocalizationCatalog.Instance.GetText(told[^1]) != toast.Text)
                    told.Add(new[] { "Saving.Refused.Full", "Saving.Resumed" }.First(key => LocalizationCatalog.Instance.GetText(key) == toast.Text));
        };
        return told;
    }

    /// <summary>
    /// An empty log fails too, since a refused save must be reported; an entry that carries a stack
    /// trace would fail by its line breaks.
    /// </summary>
    static void AssertOneLineEach(string[] complaints)
    {
        Assert.NotEmpty(complaints);
        Assert.All(complaints, line => Assert.DoesNotContain('\n', line));
    }
}
