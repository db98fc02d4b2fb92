namespace Facetra.Engine;

/// <summary>Shows a part of its material's texture, tinted, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    readonly Mesh quad = new();

    /// <summary>The quad has its room from the start: the first frame to show it may be one that allocates nothing.</summary>
    public SpriteRenderer()
    {
        SharedMaterial = Material.Default;
        quad.SetQuad(Rect.Unit, Rect.Unit, Color32.White);
    }

    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public Rect TextureArea { get; set; } = Rect.Unit;

    protected internal override Mesh? CurrentMesh
    {
        get
        {
            quad.SetQuad(new(-Size / 2f, Size), TextureArea, Color);
            return quad;
        }
    }

    protected internal override bool IsPassive => true;
}
