/*
 * Feeds one progress to several children, rescaled so that each finishes at its own length. Start
 * and Stop reach every child, while Update goes through them in array order and breaks off if a
 * callback stops the union.
 */
namespace VantixTween;

/// <summary>Runs tweens side by side, for as long as the longest takes.</summary>
public sealed class Union : TweenInterval
{
    readonly TweenFiniteTime[] _tweens;

    public Union(params TweenFiniteTime[] tweens) : base(0f)
    {
        _tweens = tweens;
        _duration = tweens.Aggregate(0f, (longest, tween) => Math.Max(longest, tween.Duration));
    }

    public override void Start(ITarget target)
    {
        base.Start(target);
        foreach (var tween in _tweens) tween.Start(target);
    }

    public override void Stop()
    {
        foreach (var tween in _tweens) tween.Stop();
        base.Stop();
    }

    public override void Update(float f)
    {
        foreach (var tween in _tweens)
        {
            if (Target is null) return; // A callback has stopped us.

            var share = Duration == 0f ? 1f : tween.Duration / Duration;
            // Of lengths 1 and 2, the shorter has a share of 0.5: at 0.25 it gets 0.5, and from
            // 0.5 on it stays at 1.
            tween.Update(share switch { 1f => f, 0f => 1f, _ => Math.Min(1f, f / share) });
        }
    }
}
