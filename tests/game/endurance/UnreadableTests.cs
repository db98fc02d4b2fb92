namespace Facetra.Tests;

/// <summary>
/// Files of progress that are there and can't be read, as after a chmod or in a folder restored as another user. The
/// disk denies the reading whoever runs the tests, root too; one case holds a real lock on the file instead.
/// </summary>
public class UnreadableTests
{
    const int Completed = 4;
    const string Record = "Player_FileId.bson";
    const string Backup = "Player_FileId_bak.bson";
    const string Photo = "Photos/Photo_0.vexa";

    /// <param name="victim">"picture" for a finished picture's document, "all" for every file, or a file's name.</param>
    /// <param name="isLate">Reading fails only after the start, once the game has looked at its files.</param>
    [EngineTheory]
    [InlineData("picture", false)]
    [InlineData("picture", true)]
    [InlineData(Record, false)]
    [InlineData(Record, true)]
    [InlineData(Backup, false)]
    [InlineData("all", false)]
    [InlineData("all", true)]
    public void TheGameSaysSoInASentenceAndStopsAndAllIsThereOnceItCanRead(string victim, bool isLate)
    {
        var (before, pictures) = SavedFiles.Run([], FinishSome);
        string[] denied = victim switch
        {
            "picture" => [pictures[Round.Number % Completed] + ".sav"],
            "all" => [.. before.Keys],
            _ => [victim],
        };

        var (after, sentence, folder) = SavedFiles.Run(before, game =>
        {
            var disk = new WatchedDisk();
            if (!isLate) disk.Unreadable.UnionWith(denied);
            game.Host.Files = disk;

            var refusal = Assert.Throws<RefusalException>(() => game.Launch(prepare: () => disk.Unreadable.UnionWith(denied)));
            Assert.Empty(disk.Changes);
            return (SavedFiles.Read(), refusal.Message, App.Folders.Data);
        });

        Assert.Equal(before, after);
        Assert.EndsWith(".", sentence);
        Assert.DoesNotContain('\n', sentence);
        if (denied is [var one]) Assert.Contains(Path.Combine(folder, one), sentence);
        else Assert.Contains(isLate ? folder : $"the data folder {folder}", sentence);
        AssertAllThere(after, pictures);
    }

    /// <summary>A photo puzzle's file is not read again once it is made: the game only tells of it, and plays on.</summary>
    [EngineFact]
    public void APhotoPuzzleThatCannotBeReadIsLeftAsItIs()
    {
        var (before, pictures) = SavedFiles.Run([], FinishSome);

        var after = SavedFiles.Run(before, game =>
        {
            var disk = new WatchedDisk();
            disk.Unreadable.Add(Photo);
            game.Host.Files = disk;
            game.Launch();
            Assert.Contains(Path.Combine(App.Folders.Data, Photo), Assert.Single(game.TakeComplaints()));
            game.AssertPlayable(pictures);
            Assert.DoesNotContain(disk.Changes, change => change.EndsWith(Path.GetFileName(Photo), StringComparison.Ordinal));
            return SavedFiles.Read();
        });

        Assert.Equal(before[Photo], after[Photo]);
    }

    /// <summary>Another program holds the document, and the disk itself refuses: no stand-in denies anything here.</summary>
    [EngineFact]
    public void ADocumentThatIsHeldElsewhereIsLeftAsItIs()
    {
        var (before, pictures) = SavedFiles.Run([], FinishSome);
        var victim = pictures[0] + ".sav";

        var after = SavedFiles.Run(before, game =>
        {
            using var held = File.Open(Path.Combine(App.Folders.Data, victim), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            var refusal = Assert.Throws<RefusalException>(() => game.Launch());
            Assert.Contains(victim, refusal.Message);
            held.Close();
            return SavedFiles.Read();
        });

        Assert.Equal(before, after);
        AssertAllThere(after, pictures);
    }

    /// <summary>Finished pictures, a photo puzzle, and a player record that was saved twice, so that it has a backup.</summary>
    static (FileSet Files, string[] Pictures) FinishSome(WatchedGame game)
    {
        game.LaunchGallery(Completed);
        Assert.NotNull(PhotoArtwork.Save(new()
        {
            Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
            Triangles = [0, 1, 2],
            Normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            Colors = [new(255, 0, 0), new(0, 255, 0), new(0, 0, 255)],
        }));
        game.Pause();
        game.Resume();
        game.Quit();

        var files = SavedFiles.Read();
        Assert.Contains(Backup, files.Keys);
        Assert.Contains(Photo, files.Keys);
        return (files, SavedFiles.Pictures());
    }

    /// <summary>The game that can read again starts as if nothing had happened, with both copies of the player record.</summary>
    static void AssertAllThere(FileSet files, string[] pictures) => SavedFiles.Run(files, game =>
    {
        game.Launch();
        Assert.Equal(Completed, Player.Instance.FinishedCount);
        Assert.Equal(files[Backup], File.ReadAllBytes(Path.Combine(App.Folders.Data, Backup)));
        game.AssertPlayable(pictures);
        return true;
    });
}
