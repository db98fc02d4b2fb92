namespace VantixTween;

/// <summary>A tween that turns elapsed time into progress.</summary>
public abstract class TweenInterval : TweenFiniteTime
{
    bool _firstTick;

    protected TweenInterval(float duration) => _duration = Math.Max(duration, float.Epsilon);

    public float Elapsed { get; private set; }
    public override bool Done => Duration <= Elapsed;

    public override void Start(ITarget target)
    {
        base.Start(target);
        (_firstTick, Elapsed) = (true, 0f);
    }

    public override void Step(float dt)
    {
        // The first frame's time passed before the tween began.
        if (_firstTick) _firstTick = false;
        else Elapsed += dt;

        Update(Duration == 0f ? 1f : Math.Min(1f, Elapsed / Duration));
    }
}
