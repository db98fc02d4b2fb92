namespace Facetra.Engine;

/// <summary>A texture that cameras draw into, with that many samples per pixel against jagged edges.</summary>
public sealed class RenderTexture(int width, int height, int samples = 1) : Texture(width, height)
{
    public int Samples => samples;

    /// <summary>
    /// The camera whose pass drew into the texture last; null once anything else has drawn into it since, or the device has
    /// let it go, so that it is made again, blank.
    /// </summary>
    internal Camera? LastDrawnBy { get; set; }

    /// <summary>Gives the same texture another size. What it showed is lost.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height)) return;

        Release();
        SetSize(width, height);
    }

    private protected override void OnReleased() => LastDrawnBy = null;
}
