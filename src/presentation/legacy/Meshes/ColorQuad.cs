/*
 * A new tint goes straight to the renderer once the component is attached, while size changes wait
 * for Build, which remakes the mesh and then refreshes visibility and tint.
 */
namespace Vantix.Presentation;

/// <summary>A rectangle that is tinted through its material, and not drawn while it can't be seen.</summary>
public sealed class ColorQuad : BaseQuad
{
    const float Negligible = 0.01f;

    static readonly PropertyId TintProperty = "_TintColor";

    public Color TintColor
    {
        get;
        set
        {
            if (value == field) return;

            field = value;
            if (IsAttached) UpdateRenderer();
        }
    } = Color.White;

    protected override void Build(Mesh target)
    {
        base.Build(target);
        UpdateRenderer();
    }

    void UpdateRenderer()
    {
        // Alpha and both scale products must exceed 0.01, but Size need only be above zero on both
        // axes.
        CachedRenderer.Enabled = TintColor.A > Negligible
            && Vector2.GreaterThanAll(Scale * SizeMultiplier, new(Negligible))
            && Vector2.GreaterThanAll(Size, Vector2.Zero);
        CachedRenderer.SharedMaterial?.SetColor(TintProperty, TintColor);
    }
}
