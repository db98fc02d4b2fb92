namespace Facetra.Tests;

public class FullDiskTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheGamePlaysOnSpoilsNoFileAndSavesItAllOnceThereIsRoom(int completed)
    {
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
            Assert.NotEqual(game.PlayNext(), game.PlayNext());
            game.Pause();
            game.Resume();
            Assert.NotEmpty(game.TakeComplaints());
            var whileFull = SavedFiles.Read();

            disk.IsFull = false;
            game.Quit();
            Assert.Empty(game.TakeComplaints());
            return (whileFull, SavedFiles.Read(), SavedFiles.Pictures());
        });

        Assert.Equal(before, full);
        Assert.Equal(completed + 2, pictures.Length);
        SavedFiles.Run(freed, game =>
        {
            game.Launch();
            game.AssertPlayable(pictures);
            return true;
        });
    }
}
