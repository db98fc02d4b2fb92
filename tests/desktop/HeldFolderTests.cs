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
}
