namespace VantixTween;

/// <summary>A tween that takes no time.</summary>
public abstract class TweenInstant : TweenFiniteTime
{
    public override void Step(float dt) => Update(1f);
}
