namespace Facetra.Desktop.Tests;

public sealed class RenderingTests : WindowTest
{
    static readonly (string What, int X, int Y, Color Color)[] CardPixels =
    [
        ("the nearer mesh on top", 50, 50, Color.Green),
        ("half white over red", 150, 50, new(1f, 0.5f, 0.5f)),
        ("a material's property", 250, 50, Color.Magenta),
        ("the property's default, afterwards", 350, 50, Color.White),
        ("a filtered edge without the hidden colour", 50, 150, new(0.5f, 0f, 0.5f)),
        ("a texture that was changed", 150, 150, Color.Green),
        ("fine stripes, averaged by mipmaps", 250, 150, new(0.25f, 0.25f, 0.25f)),
        ("the background", 350, 150, Color.Blue),
        ("a render texture's top", 50, 220, Color.Red),
        ("its half-covered row", 50, 245, new(0.5f, 0f, 0.5f)),
        ("its clear bottom", 50, 280, Color.Blue),
        ("the read-back copy's top", 150, 220, Color.Red),
        ("its half-covered row", 150, 245, new(0.5f, 0f, 0.5f)),
        ("its clear bottom", 150, 280, Color.Blue),
    ];

    [Fact]
    public void TheTestCardIsDrawnRightAndASteadyFrameAllocatesNothing()
    {
        using var card = Stage("TestCard");
        var allocated = card.WaitForLine("allocated");
        var shot = card.TakeScreenshot();

        Assert.All(CardPixels, pixel => Assert.True(shot.Shows(pixel.X, pixel.Y, pixel.Color), $"{shot[pixel.X, pixel.Y]}"));
        Assert.Equal("0", allocated);
        Assert.Empty(card.Errors);

        // Г and П: both have a bar on top, and one or two stems that stand open on the baseline.
        Assert.Equal([1, 1, 1], [Strokes(200, y: 223), Strokes(200, y: 260), Strokes(200, y: 287)]);
        Assert.Equal([1, 2, 2], [Strokes(300, y: 223), Strokes(300, y: 260), Strokes(300, y: 287)]);

        int Strokes(int left, int y) => Enumerable.Range(left, 99).Count(x => shot[x, y].R < 128 && shot[x + 1, y].R >= 128);
    }

    [Fact]
    public void ACameraStaysInsideItsViewportTheRightWayUp()
    {
        (int X, int Y, Color Color)[] pixels =
        [
            (201, 151, Color.Red), (398, 223, Color.Red), (201, 226, Color.Green), (398, 298, Color.Green),
            (198, 151, Color.Blue), (201, 148, Color.Blue), (198, 298, Color.Blue),
            (1, 1, Color.Red), (198, 73, Color.Red), (198, 76, Color.Blue), (201, 1, Color.Blue),
        ];
        using var stage = Stage("Viewports");

        var shot = stage.WaitForPicture(shot => shot.Shows(100, 299, Color.Blue)); // The last row to arrive.

        Assert.All(pixels, pixel => Assert.True(shot.Shows(pixel.X, pixel.Y, pixel.Color), $"{shot[pixel.X, pixel.Y]}"));
        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// The square's corners, the pixels just beside each of its sides, where it was before, and the corner where something
    /// else drew: the camera can't take its target as clear where that happened, nor where the texture was made again, nor on
    /// the screen.
    /// </summary>
    [Theory]
    [InlineData("", "Blue")]
    [InlineData("a camera", "Blue")]
    [InlineData("a blit", "Blue")]
    [InlineData("made again", "Green")]
    [InlineData("the screen", "Green")]
    public void ATrimmedCameraLeavesNothingWhereItDrewBefore(string beside, string background)
    {
        var (red, around) = (Color.Red, background == "Green" ? Color.Green : Color.Blue);
        (int X, int Y, Color Color)[] pixels =
        [
            (70, 240, red), (89, 240, red), (70, 259, red), (89, 259, red),
            (69, 250, around), (90, 250, around), (80, 239, around), (80, 260, around),
            (20, 250, around), (15, 285, around),
        ];
        using var stage = Stage("Trimming", $"TRIMMING={beside}");

        var shot = stage.WaitForPicture(shot => shot.Shows(80, 250, Color.Red));

        Assert.All(pixels, pixel => Assert.True(shot.Shows(pixel.X, pixel.Y, pixel.Color), $"{shot[pixel.X, pixel.Y]}"));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void APassWhoseCoverDoesNotCompileIsClearedAfterAll()
    {
        (int X, int Y)[] pixels = [(0, 0), (200, 150), (399, 299)];
        using var stage = Stage("Uncovered");

        var shot = stage.WaitForPicture(shot => shot.Shows(200, 150, Color.Green) || shot.Shows(200, 150, Color.Blue));

        Assert.All(pixels, pixel => Assert.True(shot.Shows(pixel.X, pixel.Y, Color.Green), $"{shot[pixel.X, pixel.Y]}"));
        Assert.Contains(stage.Errors, line => line.StartsWith("Error: The shader 'Uncompiled'", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryShaderCompilesInEveryVariantAndAFaultyOneIsOnlyLogged()
    {
        using var stage = Stage("EveryShader");

        Assert.Equal(0, stage.WaitForExit());
        var failures = stage.Errors.Where(line => line.StartsWith("Error:", StringComparison.Ordinal)).ToList();
        Assert.True(failures is ["Error: The shader 'Faulty' (variant 2) does not compile:"], string.Join('\n', stage.Errors));
    }

    [Fact]
    public void OnlyABackdropReachesIntoTheMargins()
    {
        using var backdrop = Stage("Backdrop");
        backdrop.Resize(1000, 600);
        backdrop.WaitForPicture(shot => shot.Width == 1000
            && shot.Shows(0, 0, Color.Green) && shot.Shows(99, 300, Color.Green)
            && shot.Shows(100, 300, Color.Red) && shot.Shows(999, 599, Color.Green));
    }

    [Theory]
    [InlineData(1000, 600, 100, 0)]
    [InlineData(200, 400, 0, 125)]
    public void AResizedWindowScalesAndCentresTheScreenAndItsInput(int width, int height, int left, int top)
    {
        using var echo = Echo();
        var (marginX, marginY) = (Math.Max(left - 1, 0), Math.Max(top - 1, 0));

        echo.Resize(width, height);
        echo.WaitForPicture(shot =>
            shot.Shows(left, top, Color.Red) && shot.Shows(width - 1 - left, height - 1 - top, Color.Red)
            && shot.Shows(marginX, marginY, Color.Blue) && shot.Shows(width - 1 - marginX, height - 1 - marginY, Color.Blue));
        echo.Click(marginX / 2, marginY / 2);
        echo.Click(left + (width - 2 * left) / 4, top + (height - 2 * top) / 3);

        Assert.Equal("100 200", echo.WaitForLine("tap"));
    }
}
