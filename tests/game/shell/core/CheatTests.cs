/*
 * Checks that the cheat controls exist only when the game is launched with the Cheats option, and
 * what a tester can do with them.
 */
namespace Facetra.Tests;

public sealed class CheatTests : GameTest
{
    [EngineFact]
    public void AnOrdinaryBuildHasNoPanel()
    {
        LaunchGallery();
        Assert.Null(TryFind("CheatButton"));
        Assert.Null(TryFind("HideUiToggle"));
    }

    [EngineFact]
    public void TestersCanHideTheControlsAndPlayLockedTiles()
    {
        LaunchGallery(options: new(Cheats: true));
        var firstTile = Tiles[0].Transform.Position;

        TapWhenReady("CheatButton");
        TapWhenReady("HideUiToggle");
        Assert.Null(TryFind("MenuButton"));
        TapWhenReady("HideUiToggle");
        TapWhenReady("CheatButton");
        Assert.NotNull(TryFind("MenuButton"));
        // Hiding and showing the controls must neither drop a tile nor shift the list, hence the
        // position noted before the first tap.
        Assert.Equal((150, firstTile), (Tiles.Count, Tiles[0].Transform.Position));

        TapWhenReady(ScrollToTile(20));
        WaitForMatch();
        Assert.Empty(TakeComplaints());
    }
}
