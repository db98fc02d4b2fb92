namespace Facetra.Tests;

/// <summary>
/// Where a saved file should be stands something that the game never wrote: a link to a device that never ends, or a named
/// pipe, which keeps a reader waiting for ever. It is damaged: the game plays on with all else that it has, and what stood
/// there is kept aside, or goes where a save replaces an earlier copy.
/// </summary>
public class NoFileTests
{
    const int Completed = 4;
    const string Record = "Player_FileId.bson";
    const string Backup = "Player_FileId_bak.bson";
    const string Settings = "preferences.json";

    /// <param name="victim">"picture" for the document of the picture that is played next, or a file's name.</param>
    /// <param name="isKeptAside">Whether it is found kept aside after the game has played on, or has gone.</param>
    [EngineTheory]
    [InlineData("picture", "/dev/zero", true)]
    [InlineData("picture", "pipe", true)]
    [InlineData(Record, "/dev/zero", true)]
    [InlineData(Record, "pipe", true)]
    [InlineData(Backup, "/dev/zero", false)]
    [InlineData(Backup, "pipe", false)]
    [InlineData(Settings, "/dev/zero", true)]
    [InlineData(Settings, "pipe", true)]
    public void TheGamePlaysOnWithAllElse(string victim, string stranger, bool isKeptAside)
    {
        var (before, pictures, next) = SavedFiles.Run([], PlayForAWhile);
        var name = victim == "picture" ? next + ".sav" : victim;
        var files = new FileSet(before);
        files.Remove(name);

        var strangers = SavedFiles.Run(files, game =>
        {
            var path = Path.Combine(App.Folders.Data, name);
            if (stranger == "pipe") NamedPipe.Make(path);
            else File.CreateSymbolicLink(path, stranger);

            game.Launch();
            Assert.All(game.TakeComplaints(), complaint =>
            {
                Assert.Contains(name, complaint);
                Assert.DoesNotContain('\n', complaint); // A fault of the disk's, not of the program's, has no stack.
            });
            Assert.Equal((Completed, false), (Player.Instance.FinishedCount, Player.Instance.LightMode));
            Assert.Equal(next, game.PlayNext());
            game.AssertPlayable([.. pictures, next]);
            return Strangers();
        });

        Assert.Equal(isKeptAside ? [name + ".damaged"] : [], strangers);
    }

    /// <summary>Finished pictures, and the settings and the player record saved twice, so that both have copies before.</summary>
    static (FileSet Files, string[] Pictures, string Next) PlayForAWhile(WatchedGame game)
    {
        game.LaunchGallery(Completed);
        game.OpenSettings();
        game.TapWhenReady("ThemeButton");
        game.Pause();
        game.Resume();
        game.StepSeconds(2f);
        game.Quit();

        var files = SavedFiles.Read();
        Assert.Contains(Backup, files.Keys);
        Assert.Contains(Settings + ".previous", files.Keys);
        return (files, SavedFiles.Pictures(), ArtworksLibrary.Instance.AllArtworks[Completed].Name);
    }

    /// <summary>What the game takes for no file of its own, by the paths relative to the data folder.</summary>
    static string[] Strangers() => [.. Directory.EnumerateFiles(App.Folders.Data, "*", SearchOption.AllDirectories)
        .Where(IsStranger).Select(path => Path.GetRelativePath(App.Folders.Data, path))];

    static bool IsStranger(string path)
    {
        try
        {
            Disk.OpenRead(path).Dispose();
            return false;
        }
        catch (InvalidDataException)
        {
            return true;
        }
    }
}
