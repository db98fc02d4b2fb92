namespace Facetra.Desktop.Tests;

/// <summary>Before each change in the data folder, the game makes sure that the folder at its path is the one it holds.</summary>
public sealed class HeldFolderTests
{
    /// <summary>
    /// A folder removed, whether or not something has made one again at its path meanwhile, is held again before the change
    /// reaches it: then a second game is kept out, though nothing else would tell it that this one plays there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderRemovedIsHeldAgainBeforeAnythingIsWrittenInIt(bool isMadeAgainMeanwhile)
    {
        using var home = new TempFolder();
        var data = home["data"];
        using var held = DataFolderLock.Take(data);
        Directory.Delete(data, recursive: true);
        if (isMadeAgainMeanwhile) Directory.CreateDirectory(data);

        new HeldFolderFiles(data, held).Write(Path.Combine(data, "fox.sav"), "fox"u8, flush: false);

        Assert.Equal("fox", File.ReadAllText(Path.Combine(data, "fox.sav")));
        var second = Record.Exception(() => DataFolderLock.Take(data).Dispose());
        Assert.Contains("already running", Assert.IsAssignableFrom<LaunchException>(second).Message);
    }

    /// <summary>
    /// A game refused in play, here by what stands in the way of the lock file in the folder made again, ends its log as
    /// that of a game that played: the next start keeps it aside, even where that start is refused in turn.
    /// </summary>
    [Fact]
    public void ARefusalInPlayLeavesItsLogForTheNextStartToKeepAside()
    {
        using var home = new TempFolder();
        var data = home["data"];
        var (played, keptAside) = FreshProcess.Run(() => // A refusal stops the game for good: these statics are its own.
        {
            var log = new LogFile();
            Log.Written += log.Write;
            using (var held = DataFolderLock.Take(data, log))
            {
                Directory.Delete(data, recursive: true);
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(data, ".lock")).FullName, "notes"), "");
                var save = () => new HeldFolderFiles(data, held).Write(Path.Combine(data, "fox.sav"), "fox"u8, flush: false);
                log.End(Assert.IsType<RefusalException>(Record.Exception(save)).Message, hasPlayed: true); // As the launcher does.
            }
            var played = File.ReadAllText(Path.Combine(data, LogFile.FileName));

            Assert.Throws<LaunchException>(() => DataFolderLock.Take(data, new LogFile()));
            var previous = Path.Combine(data, LogFile.PreviousFileName);
            return (played, File.Exists(previous) ? File.ReadAllText(previous) : null);
        });

        Assert.Contains("was removed while the game played", played, StringComparison.Ordinal);
        Assert.Contains("is in the way", played, StringComparison.Ordinal);
        Assert.Equal(played, keptAside);
    }
}
