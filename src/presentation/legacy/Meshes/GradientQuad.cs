namespace Vantix.Presentation;

/// <summary>A rectangle that shades from one colour at its top to another at its bottom.</summary>
public sealed class GradientQuad : BaseQuad
{
    public Color TopColor { get; set => Change(ref field, value); } = Color.White;
    public Color BottomColor { get; set => Change(ref field, value); } = Color.White;

    protected override void Build(Mesh target)
    {
        base.Build(target);
        target.Colors = [BottomColor, TopColor, TopColor, BottomColor];
    }
}
