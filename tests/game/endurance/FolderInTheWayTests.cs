/*
 * Saves a normal game, puts folders with a note inside where two of the earlier copies would go,
 * and then plays two artworks with a pause between them. The notes must come through unchanged,
 * the player must be told on screen, and the log must name both folders.
 */
namespace Facetra.Tests;

/// <summary>A folder of the player's stands where the game keeps an earlier copy: what it holds is not the game's.</summary>
public class FolderInTheWayTests
{
    static readonly string[] Notes = ["Player_FileId_bak.bson/notes", "preferences.json.previous/notes"];

    [EngineFact]
    public void ItStaysWithWhatItHoldsThroughEverySaveAndTheSavesAreToldRefused()
    {
        var before = SavedFiles.Run([], game =>
        {
            game.LaunchGallery();
            game.Quit();
            return SavedFiles.Read();
        });
        foreach (var note in Notes)
        {
            // A path cannot be a file and a folder at once, so a saved copy of that name has to go
            // first.
            before.Remove(Path.GetDirectoryName(note)!);
            before[note] = "mine"u8.ToArray();
        }

        var (after, isToldRefused, complaints) = SavedFiles.Run(before, game =>
        {
            List<string> told = [];
            // Toasts come and go, so they are gathered at the end of each frame and not looked for
            // afterwards.
            GameLoop.FrameEnding += () => told.AddRange(Scenes.FindAll<PopupMessage>().Select(toast => toast.Text));
            game.Launch();
            game.PlayNext();
            game.Pause();
            game.Resume();
            game.PlayNext();
            game.Quit();
            var refused = LocalizationCatalog.Instance.GetText("Saving.Refused.FolderInTheWay");
            return (SavedFiles.Read(), told.Contains(refused), game.TakeComplaints());
        });

        Assert.All(Notes, note => Assert.Equal("mine"u8.ToArray(), after[note]));
        Assert.True(isToldRefused);
        Assert.All(Notes, note => Assert.Contains(complaints, line => line.Contains(Path.GetDirectoryName(note)!)));
    }
}
