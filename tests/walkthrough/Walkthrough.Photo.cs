/*
 * Takes a photo from the file dialog through the preview and the match back to the gallery.
 * PickAPhoto ends on the preview that SolveThePhoto starts from. Both compare a screenshot with
 * known spots of the test photo, which also shows that a photo stored on its side comes out
 * upright.
 */
using Mosaikon;

namespace Facetra.Tests;

public sealed partial class Walkthrough
{
    static PhotoImportPage PhotoPage => Scenes.FindFirst<PhotoImportPage>()!;
    /// <summary>
    /// Each piece is a triangle with three vertices of its own; without a mesh the count is 0.
    /// </summary>
    static int PreviewPieces => (PhotoPage.PuzzleViewFilter.SharedMesh?.VertexCount ?? 0) / 3;

    /// <summary>From the gallery to a preview of a 12-megapixel photo, which is stored on its side.</summary>
    void PickAPhoto(string name)
    {
        game.Click("PhotoButton");
        game.WaitForScenes(SceneNames.PhotoImport);
        game.Shoot($"photo-page-{name}");

        File.WriteAllBytes(game.Home["seascape.jpg"], TestPhotos.Seascape());
        // The photo and the script that answers with its path must be in place before the click
        // opens the dialog.
        game.AnswerFileDialogs(game.Home["seascape.jpg"]);
        game.Click("ChooseButton");
        game.PlayUntil(() => PreviewPieces > 0, "the preview");
        game.Play(1f);
        AssertShowsTheSeascape(game.Shoot($"photo-preview-{name}"));
    }

    /// <summary>From the preview back to the gallery.</summary>
    void SolveThePhoto()
    {
        var (knob, piecesBefore) = (OnScreen.PointOf("Knob"), PreviewPieces);
        game.Drag(knob, knob with { X = Display.Width * 0.9f });
        // Until the generating ends, the count could still be that of the coarser preview.
        game.PlayUntil(() => !PhotoPage.IsGenerating, "the finer preview");
        AssertShowsTheSeascape(game.Shoot("photo-fine"));
        Assert.True(PreviewPieces > piecesBefore, "The slider adds no detail.");

        game.Click("PlayButton");
        game.WaitForScenes(SceneNames.Gameplay);
        game.Play(3f);
        game.Shoot("photo-match");

        game.Drag(Middle, Middle + new Vector2(40f, 0f), moves: 5);
        game.Click("HelpButton");
        game.Click("SkipButton");
        WatchItComeTogether("photo");
        game.Click("CloseButton");
        game.WaitForScenes(SceneNames.Gallery);
    }

    static void AssertShowsTheSeascape(Screenshot shot)
    {
        Assert.True(At(-0.59f, 0.6f) is { R: > 200, G: > 180, B: < 190 }, "The sun is not in the upper left.");
        Assert.True(At(0.45f, -0.25f) is { R: > 180, G: < 130 }, "The red sail is not on the right.");
        Assert.True(At(0f, -0.9f) is { R: < 100, B: > 100 }, "The sea is not below.");

        // Takes a point of the picture from -1 to 1 on both axes, so (0, -0.9) is close to the
        // middle of the lower edge. Screen points count from below and screenshot rows from above,
        // hence 1 - share.Y.
        Color32 At(float x, float y)
        {
            var local = new Vector3(x, y, 0f) * PhotoImportPage.MeshSize / 2f;
            var world = PhotoPage.PuzzleViewFilter.Transform.TransformPoint(local);
            var share = Game.Instance.WorldCamera.WorldToScreenPoint(world) / Display.Size;
            return shot[(int)(share.X * shot.Width), (int)((1f - share.Y) * shot.Height)];
        }
    }
}
