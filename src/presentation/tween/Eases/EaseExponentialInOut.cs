namespace VantixTween;

/// <summary>Creeps at both ends and rushes between them.</summary>
public sealed class EaseExponentialInOut(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Expo.EaseInOut(f, 0f, 1f, 1f);
}
