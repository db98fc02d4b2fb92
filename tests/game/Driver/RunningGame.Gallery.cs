using Modules.General;
using Mosaikon;

namespace Facetra.Tests;

public partial class RunningGame
{
    /// <summary>The gallery's tiles in their order. Each is named after its artwork.</summary>
    public List<PreviewButton> Tiles => Scenes.FindAll<PreviewButton>();

    /// <summary>Launches into a gallery whose open packs have all been unlocked before.</summary>
    public void LaunchGallery(int completed = 3, LaunchOptions? options = null)
    {
        Launch(completed, options, () => CustomPrefs.SetInt(
            Gallery.LAST_OPEN_PACK_INDEX_KEY,
            ArtworksLibrary.Instance.ArtworksCountForUnlockPack.Values.Count(needed => needed <= completed)));
        WaitForScenes(SceneNames.Gallery);
    }

    /// <summary>Turns the wheel until the tile of that number, from 1, is wholly in view, and gives its name.</summary>
    public string ScrollToTile(int number)
    {
        var tile = Tiles[number - 1];
        for (var turns = 0; !IsInView(tile); turns++)
        {
            Assert.True(turns < 1000, $"The wheel does not reach tile {number}.");
            Input.PostWheel(Display.Size / 2f, MathF.Sign(tile.Transform.Position.Y));
            Step(3);
        }
        StepSeconds(1f);
        return tile.Name;
    }

    public bool IsInView(PreviewButton tile) =>
        MathF.Abs(tile.Transform.Position.Y) <= (Background.Instance.Height - Gallery.VERTICAL_CELL_SIZE) / 2f;

    public void OpenSettings()
    {
        TapWhenReady("MenuButton");
        WaitForScenes(SceneNames.Gallery, SceneNames.Settings);
    }
}
