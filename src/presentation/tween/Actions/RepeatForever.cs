namespace VantixTween;

/// <summary>Runs a tween over and over, until it is stopped.</summary>
public sealed class RepeatForever(TweenInterval tween) : BaseTween
{
    public override bool Done => false;

    public override void Start(ITarget target)
    {
        base.Start(target);
        tween.Start(target);
    }

    public override void Stop()
    {
        base.Stop();
        tween.Stop();
    }

    public override void Step(float dt)
    {
        tween.Step(dt);
        if (Target is null || !tween.Done) return;

        var overshoot = tween.Elapsed - tween.Duration;
        tween.Stop();
        tween.Start(Target);
        if (overshoot >= tween.Duration) return;

        // The first step, whose time is ignored, is spent here: the loop keeps its beat.
        tween.Step(0f);
        if (Target is not null && overshoot > 0f) tween.Step(overshoot);
    }

    public override void Update(float f) { }
}
