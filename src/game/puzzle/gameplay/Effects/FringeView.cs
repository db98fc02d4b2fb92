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

    /// <summary>The quad has its room from the start: the first frame to show it may be one that allocates nothing.</summary>
    public FringeView() => quad.SetQuad(Rect.Unit, Rect.Unit, Color32.White);

    public Texture? Texture
    {
        get => Overrides?.GetTexture(PropertyId.MainTexture);
        set => (Overrides ??= new()).SetTexture(PropertyId.MainTexture, value);
    }

    /// <summary>The farthest that the fringe moves a colour, as a share of the screen's width and height.</summary>
    public Vector2 Reach { get; set; }

    protected override Mesh? CurrentMesh
    {
        get
        {
            // The camera has drawn by now: textures are drawn before the screen.
            var drawn = camera.DrawnArea;
            if (drawn.Width <= 0f || drawn.Height <= 0f) return null;

            var spare = Reach + new Vector2(SparePixels) / new Vector2(Display.OutputSize.Width, Display.OutputSize.Height);
            var min = Vector2.Clamp(drawn.Min - spare, Vector2.Zero, Vector2.One);
            var max = Vector2.Clamp(drawn.Max + spare, min, Vector2.One);

            var whole = SceneObject.Rect.Rect;
            quad.SetQuad(Rect.Between(whole.Min + min * whole.Size, whole.Min + max * whole.Size), Rect.Between(min, max), Color32.White);
            return quad;
        }
    }
}
