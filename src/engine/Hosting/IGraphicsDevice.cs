namespace Facetra.Engine;

/// <summary>What draws triangles. Colours in targets and sampled textures are premultiplied; rows run from the bottom.</summary>
public interface IGraphicsDevice
{
    /// <summary>The screen in pixels, as the game lays itself out. It is fixed at launch.</summary>
    (int Width, int Height) LayoutSize { get; }

    /// <summary>The pixels that show that screen now; it differs after the window was resized.</summary>
    (int Width, int Height) OutputSize { get; }

    /// <summary>
    /// Directs the following draws to a texture, or to the screen for null. An area, from (0, 0) at the target's lower left
    /// to (1, 1), confines the clear and the draws to the pixels within it; the rest of the target stays as it was.
    /// </summary>
    void BeginPass(RenderTexture? target, Color? clear, Rect? area = null);

    void Draw(in DrawCall call);

    /// <summary>Whether draws with a material reach their target: not where its shader doesn't compile. It may compile it now.</summary>
    bool Draws(Material material);

    /// <summary>
    /// Starts to get ready for a draw beside the game's own work, where the device can, so that the draw itself, later,
    /// finds that done. It draws nothing that can be seen.
    /// </summary>
    void Foresee(ForeseenDraw draw);

    void ReadPixels(RenderTexture source, Span<Color32> pixels);

    /// <summary>Frees what the device holds for a texture. Should it be used again, it is made anew.</summary>
    void Release(Texture texture);
}
