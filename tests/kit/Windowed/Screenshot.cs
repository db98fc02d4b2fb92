/*
 * Holds a picture that code such as VirtualScreen.Capture fills through the indexer, to be checked
 * by colour or saved.
 */
namespace Facetra.TestKit;

/// <summary>A window's pixels, counted from its upper left as the mouse's are.</summary>
public sealed class Screenshot(int width, int height)
{
    /// <summary>Drivers round differently.</summary>
    const int Tolerance = 3;

    readonly Texture2D picture = new(width, height);

    public int Width => picture.Width;
    public int Height => picture.Height;

    /// <summary>
    /// Rows are flipped: in a 4 by 3 picture, (1, 0) is Pixels[9]. Being a ref, it also writes.
    /// </summary>
    public ref Color32 this[int x, int y] => ref picture.Pixels[(Height - 1 - y) * Width + x];

    /// <summary>
    /// Alpha is not compared.
    /// </summary>
    public bool Shows(int x, int y, Color32 expected) => this[x, y] is var seen
        && Math.Abs(seen.R - expected.R) <= Tolerance
        && Math.Abs(seen.G - expected.G) <= Tolerance
        && Math.Abs(seen.B - expected.B) <= Tolerance;

    public void Save(string pngPath) => File.WriteAllBytes(pngPath, ImageCodec.EncodePng(picture));
}
