namespace VantixTween;

/// <summary>Runs tweens one after another. Each starts when its turn comes, from what the one before has left.</summary>
public sealed class Sequence : TweenInterval
{
    readonly TweenFiniteTime[] _tweens;
    int _current;

    public Sequence(params TweenFiniteTime[] tweens) : base(0f)
    {
        _tweens = tweens;
        _duration = tweens.Aggregate(0f, (sum, tween) => sum + tween.Duration);
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _current = 0;
        _tweens[0].Start(target);
    }

    public override void Stop()
    {
        base.Stop();
        if (_current < _tweens.Length) _tweens[_current].Stop();
    }

    public override void Update(float f)
    {
        var (index, start, end) = Locate(f);
        while (index != _current)
        {
            var isForward = index > _current;
            _tweens[_current].Update(isForward ? 1f : 0f);
            if (Target is null) return; // A callback has stopped us.

            _tweens[_current].Stop();
            _current += isForward ? 1 : -1;
            _tweens[_current].Start(Target);
        }
        if (Target is not null) _tweens[_current].Update(start == end ? 1f : (f - start) / (end - start));
    }

    /// <summary>The child that a progress falls in, and the stretch of progress that is that child's.</summary>
    (int Index, float Start, float End) Locate(float f)
    {
        var start = 0f;
        for (var i = 0; f < 1f && i < _tweens.Length - 1; i++)
        {
            var end = Duration == 0f ? 0f : start + _tweens[i].Duration / Duration;
            if (end >= f) return (i, start, end);
            start = end;
        }
        return (_tweens.Length - 1, Duration == 0f ? 1f : (Duration - _tweens[^1].Duration) / Duration, 1f);
    }
}
