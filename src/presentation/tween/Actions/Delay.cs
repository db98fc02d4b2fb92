namespace VantixTween;

/// <summary>A pause in a sequence.</summary>
public sealed class Delay(float duration) : TweenInterval(duration)
{
    public override void Update(float f) { }
}
