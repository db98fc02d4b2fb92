/*
 * Plays one child tween several times within a single interval, whose length is the child's times
 * the count. Update splits the whole progress into cycles, and between cycles it stops and starts
 * the child, so that it begins from the state the last cycle left. A child of no length has no
 * progress to split, so its runs are counted by updates instead.
 */
namespace VantixTween;

/// <summary>Runs a tween a number of times, starting it anew for each.</summary>
public sealed class Repeat : TweenInterval
{
    readonly TweenFiniteTime _tween;
    readonly bool _isInstant;
    readonly int _times;
    readonly float _step;
    int _current;

    public Repeat(TweenFiniteTime tween, int times) : base(tween.Duration)
    {
        if (times <= 0)
        {
            throw new ArgumentException(
                "The value of argument 'times' must be greater than zero. Perhaps you have wanted to use TweenRepeatForever?");
        }
        (_tween, _times, _step, _isInstant) = (tween, times, 1f / times, tween.Duration == 0f);
        // The base raises a length of 0 to float.Epsilon, so _isInstant is read from the child,
        // not from Duration.
        _duration *= times;
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        _tween.Start(target);
        _current = 0;
    }

    public override void Stop()
    {
        base.Stop();
        _tween.Stop();
    }

    public override void Update(float f)
    {
        if (_isInstant) UpdateInstant(f);
        else UpdateCycles(f);
    }

    /// <summary>Acts once per update, and at the end as often as is still owed.</summary>
    void UpdateInstant(float f)
    {
        // With 3 times, an update at 0 acts once, and the next at 1 acts the other two.
        var due = f < 1f ? Math.Min(_current + 1, _times) : _times;
        for (; _current < due && Target is not null; _current++)
        {
            if (_current > 0) RestartCycle();
            _tween.Update(1f);
        }
    }

    void UpdateCycles(float f)
    {
        // With 4 times, 0.6 / 0.25 = 2.4 gives cycle 2 and a child progress of 0.4; at 1 the clamp
        // gives cycle 3, not 4.
        var cycle = Math.Clamp((int)(f / _step), 0, _times - 1);
        while (cycle != _current)
        {
            var isForward = cycle > _current;
            _tween.Update(isForward ? 1f : 0f);
            if (Target is null) return; // A callback has stopped us.

            RestartCycle();
            _current += isForward ? 1 : -1;
        }
        if (Target is not null) _tween.Update(f is 0f or 1f ? f : f / _step - _current);
    }

    void RestartCycle()
    {
        _tween.Stop();
        _tween.Start(RunningTarget);
    }
}
