namespace VantixTween;

/// <summary>Tweens the colour of a renderer's shared material, and so of everything that is drawn with it.</summary>
public sealed class RendererTarget : TweenTarget<Renderer>
{
    public override Color Color { get => Material.Color; set => Material.Color = value; }

    Material Material => Target.SharedMaterial ?? throw new InvalidOperationException($"'{Name}' has no material to tween.");
}
