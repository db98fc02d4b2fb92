namespace VantixTween;

/// <summary>Moves some axes of a vector from where they were at the start, and leaves the others free.</summary>
public abstract class VectorTween(Vector3 delta, float duration, Axes axes) : TweenInterval(duration)
{
    protected Vector3 _startValue;
    protected Vector3 _delta = delta;

    protected abstract Vector3 Value { get; set; }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _startValue = Value;
        _delta = GetDelta();
    }

    public override void Update(float f) => Value = Value.With(axes, _startValue + _delta * f);

    /// <summary>The whole way to go, once the start is known.</summary>
    protected virtual Vector3 GetDelta() => _delta;
}
