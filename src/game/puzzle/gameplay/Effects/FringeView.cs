namespace Mosaikon;

/// <summary>
/// Lays the fringe camera's picture over the screen through the fringe's material, but only where that camera drew, and as
/// far around it as the fringe moves a colour: elsewhere the picture is clear, and the fringe adds nothing to the screen.
/// </summary>
sealed class FringeView : Renderer
{
    /// <summary>Around what is drawn, for the texture's filtering, and for rounding.</summary>
    const float SparePixels = 2f;

    readonly Mesh quad = new();

    internal Camera camera = null!;

    /// <summary>What the quad was last set from: where the camera drew, the reach, the screen's pixels and the view's rect.</summary>
    (Rect Drawn, Vector2 Reach, (int Width, int Height) OutputSize, Rect Rect)? setFrom;

    /// <summary>The quad has its room from the start: the first frame to show it may be one that allocates nothing.</summary>
    public FringeView() => quad.SetQuad(Rect.Unit, Rect.Unit, Color32.White);

    public Texture? Texture
    {
        get => Overrides?.GetTexture(PropertyId.MainTexture);
        set => (Overrides ??= new()).SetTexture(PropertyId.MainTexture, value);
    }

    /// <summary>The farthest that the fringe moves a colour, as a share of the screen's width and height.</summary>
    public Vector2 Reach { get; set; }

    /// <summary>
    /// The quad is read several times a frame, and set at the first read after the camera drew: textures are drawn before the
    /// screen. It keeps what it was set from, and is set again when any of that has changed.
    /// </summary>
    protected override Mesh? CurrentMesh
    {
        get
        {
            var drawn = camera.DrawnArea;
            if (drawn.Width <= 0f || drawn.Height <= 0f) return null;

            var from = (drawn, Reach, Display.OutputSize, SceneObject.Rect.Rect);
            if (setFrom != from) SetQuad(drawn, from.OutputSize, from.Rect);
            setFrom = from;
            return quad;
        }
    }

    void SetQuad(Rect drawn, (int Width, int Height) pixels, Rect whole)
    {
        var spare = Reach + new Vector2(SparePixels) / new Vector2(pixels.Width, pixels.Height);
        var min = Vector2.Clamp(drawn.Min - spare, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(drawn.Max + spare, min, Vector2.One);
        quad.SetQuad(Rect.Between(whole.Min + min * whole.Size, whole.Min + max * whole.Size), Rect.Between(min, max), Color32.White);
    }
}
