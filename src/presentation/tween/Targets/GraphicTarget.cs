namespace VantixTween;

/// <summary>Tweens the colour of a UI image.</summary>
public sealed class GraphicTarget : TweenTarget<UiImage>
{
    public override Color Color { get => Target.Color; set => Target.Color = value; }
}
