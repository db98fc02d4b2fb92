namespace VantixTween;

/// <summary>Runs another tween with its progress reshaped.</summary>
public abstract class TweenEase(TweenInterval tween) : TweenInterval(tween.Duration)
{
    public override void Start(ITarget target)
    {
        base.Start(target);
        tween.Start(target);
    }

    public override void Stop()
    {
        tween.Stop();
        base.Stop();
    }

    public override void Update(float f) => tween.Update(Shape(f));

    protected abstract float Shape(float f);

    /// <summary>Makes an equation that is off by a rounding error start and end exactly.</summary>
    protected static float KeepEnds(float f, float shaped) => f is 0f or 1f ? f : shaped;
}
