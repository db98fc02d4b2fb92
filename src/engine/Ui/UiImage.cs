namespace Facetra.Engine;

/// <summary>Fills its <see cref="UiRect"/> with a colour or a texture, wholly or from the left.</summary>
public sealed class UiImage : Renderer
{
    readonly Mesh quad = new();

    /// <summary>The quad has its room from the start: the first frame to show it may be one that allocates nothing.</summary>
    public UiImage()
    {
        SharedMaterial = Material.Default;
        quad.SetQuad(Rect.Unit, Rect.Unit, Color32.White);
    }

    public Color Color { get; set; } = Color.White;

    public Texture? Texture
    {
        get => Overrides?.GetTexture(PropertyId.MainTexture);
        set => (Overrides ??= new()).SetTexture(PropertyId.MainTexture, value);
    }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect TextureArea { get; set; } = Rect.Unit;

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    protected internal override Mesh? CurrentMesh
    {
        get
        {
            if (Color.A <= 0f) return null;

            quad.SetQuad(Filled(SceneObject.Rect.Rect), Filled(TextureArea), Color);
            return quad;
        }
    }

    protected internal override bool IsPassive => true;

    Rect Filled(Rect whole) => whole with { Width = whole.Width * FillAmount };
}
