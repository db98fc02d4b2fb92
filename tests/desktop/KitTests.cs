/*
 * Launches stage scenes in a real window and checks single pixels of their screenshots at fixed
 * places, which hold only for the window size given at launch. Each test first waits for a pixel
 * that shows the scene is drawn, then takes the screenshot that it examines.
 */
namespace Facetra.Desktop.Tests;

public sealed class KitTests : WindowTest
{
    [Fact]
    public void TheKitShowsItsWidgetsAndItsScrollCanBeThrown()
    {
        using var kit = Screen.Launch("stage", "Kit", "--size", "540x960");

        // The hint bubble has slid in and opened.
        kit.WaitForPicture(shot => shot.Shows(80, 870, Color.White) && shot.Shows(460, 870, Color.White));
        var shot = kit.TakeScreenshot();
        Assert.True(shot.Shows(400, 680, Color.FromHex(0x6C4DF6)), "The scroll's disc is missing.");
        // Any white pixel along the row will do, so the lines may cross it anywhere.
        Assert.Contains(Enumerable.Range(30, 200), x => shot.Shows(x, 640, Color.White)); // The wireframe.
        Assert.Contains(Enumerable.Range(30, 480), x => shot.Shows(x, 438, Color.FromHex(0x2BC4A8))); // A tile of the atlas.

        // Dragging 150 pixels to the left throws the scroll to its right border.
        kit.Drag(new(400, 680), new(250, 680));
        Assert.Equal("Right", kit.WaitForLine("border"));
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void APackedFontShowsEachGlyphFromItsOwnChannelAlone()
    {
        using var stage = Screen.Launch("stage", "PackedText", "--size", "540x960");

        stage.WaitForPicture(shot => shot.Shows(530, 10, Color.Blue));

        var shot = stage.TakeScreenshot();
        for (var glyph = 0; glyph < 4; glyph++)
            for (var row = 0; row < 4; row++)
            {
                // Only the diagonal is white: glyph 2 shows in row 2 at (250, 710), while (250,
                // 810) in row 1 stays blue. A glyph that also drew another's channel would turn a
                // second row white.
                var expected = row == glyph ? Color.White : Color.Blue;
                Assert.True(shot.Shows(50 + 100 * glyph, 910 - 100 * row, expected), $"Glyph {glyph} is wrong in row {row}.");
            }
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void ATriangulationIsDrawnWithItsPointsItsCellsAndItsFrame()
    {
        using var stage = Screen.Launch("stage", "Triangulation", "--size", "540x540");

        stage.WaitForPicture(shot => shot.Shows(270, 270, Color.Red));
        var shot = stage.TakeScreenshot();
        Assert.True(shot.Shows(220, 220, Color.Magenta), "A triangle's side is missing.");
        Assert.True(shot.Shows(220, 119, Color.White), "A cell's side is missing.");
        Assert.True(shot.Shows(20, 150, new Color(1f, 1f, 0f)), "The frame is missing.");
        Assert.Empty(stage.Errors);
    }
}
