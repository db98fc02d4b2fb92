namespace VantixTween;

/// <summary>A tween whose length is known, so that it can be part of another.</summary>
public abstract class TweenFiniteTime : BaseTween
{
    protected float _duration;

    public virtual float Duration => _duration;
}
