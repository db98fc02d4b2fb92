/*
 * Draws four-coloured pictures, decodes them through ImageCodec.DecodePhoto and reads the corners
 * back as initials, so that one string shows both turning and mirroring.
 */
using SkiaSharp;
using static Facetra.Tests.TestPhotos;

namespace Facetra.Tests;

public class PhotoDecodingTests
{
    [Theory]
    [InlineData(1, "RGBY")]
    [InlineData(2, "GRYB")]
    [InlineData(3, "YBGR")]
    [InlineData(4, "BYRG")]
    [InlineData(5, "RBGY")]
    [InlineData(6, "BRYG")]
    [InlineData(7, "YGBR")]
    [InlineData(8, "GYRB")]
    public void APhotoIsSetUpright(byte orientation, string corners)
    {
        var photo = ImageCodec.DecodePhoto(WithOrientation(orientation, Quarters(96, 64, SKEncodedImageFormat.Jpeg)), 40);

        // Orientations 5 to 8 swap the sides. 96 is halved to 48 but not to 24, which would fall
        // below the requested 40.
        Assert.Equal(orientation <= 4 ? (48, 32) : (32, 48), (photo.Width, photo.Height));
        Assert.Equal(corners, Corners(photo));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Webp)]
    public void OtherFormatsAreShrunkTooAndLaidOverWhite(SKEncodedImageFormat format)
    {
        var photo = ImageCodec.DecodePhoto(Quarters(403, 200, format), 64);
        Assert.Equal(("RGBY", 50), (Corners(photo), photo.Height));

        // Black at alpha 55 over white leaves 255 - 55 = 200.
        var veil = Draw(8, 8, format, canvas => canvas.Clear(new SKColor(0, 0, 0, 55)));
        Assert.Equal(new Color32(200, 200, 200), ImageCodec.DecodePhoto(veil, 64).Pixels[0]);
    }

    /// <summary>
    /// Row 0 is the bottom one, so the last row is read first to start at the top left.
    /// </summary>
    static string Corners(Texture2D photo) =>
        Initials(photo.Pixels[^photo.Width], photo.Pixels[^1], photo.Pixels[0], photo.Pixels[photo.Width - 1]);
}
