/*
 * Saves the finished picture from the result screen and checks the file against the match's own
 * mesh. The puzzle and the Screenshoter must still be there, as they give the scale from mesh
 * units to pixels.
 */
using Mosaikon;

namespace Facetra.Tests;

public sealed partial class Walkthrough
{
    void SaveThePicture()
    {
        game.Click("SaveButton");
        game.PlayUntil(() => OnScreen.Texts.Contains(Text("Result.AddedToLibrary")), "the toast");
        game.Play(0.7f);
        game.Shoot("saved");

        var file = Assert.Single(Directory.GetFiles(game.Home["Pictures/Facetra"], "*.png"));
        game.Keep(file, "saved-file");
        AssertShowsTheArtworkAlone(ImageCodec.Decode(File.ReadAllBytes(file)));
    }

    /// <summary>Each facet is in its place and its colour, and together they are all that is not plain ground.</summary>
    static void AssertShowsTheArtworkAlone(Texture2D saved)
    {
        const int Side = 1080;
        Assert.Equal((Side, Side), (saved.Width, saved.Height));

        var (picture, frame) = (Match.Puzzle, Scenes.FindFirst<Screenshoter>()!.SceneObject.Rect);
        // With a frame 10.8 units high and a puzzle scaled by 2, a unit of the mesh is 1080 / 10.8
        // × 2 = 200 pixels.
        var pixelsPerUnit = Side / frame.Size.Y * picture.Transform.LocalScale.X;
        var mesh = picture.Mesh!;
        var artworkArea = 0f;
        foreach (var corners in mesh.Triangles.ToArray().Chunk(3))
        {
            var (a, b, c) = (PixelOf(corners[0]), PixelOf(corners[1]), PixelOf(corners[2]));
            var area = MathF.Abs(Vector2.Cross(b - a, c - a)) / 2f;
            var middle = (a + b + c) / 3f;
            var seen = (Color)saved.Pixels[(int)middle.Y * Side + (int)middle.X];
            // Facets of 200 pixels or less skip the colour check but still count towards the area.
            if (area > 200f) Assert.InRange(Vector4.Distance(seen, (Color)mesh.Colors[corners[0]]), 0f, 0.02f);
            artworkArea += area;
        }

        // The corner pixel stands for the ground. Pixels that differ from it must match the
        // facets' summed area within 2 percent, so extra content shows up as well as missing
        // facets.
        var ground = saved.Pixels[0];
        Assert.InRange(saved.Pixels.Count(pixel => pixel != ground) / artworkArea, 0.98f, 1.02f);

        Vector2 PixelOf(int vertex) => mesh.Vertices[vertex].XY() * pixelsPerUnit + new Vector2(Side / 2f);
    }
}
