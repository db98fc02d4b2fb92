using VantixTween;

namespace Facetra;

/// <summary>A button that gives under the finger, and springs back.</summary>
public class ScaleButton : Button
{
    const float ReleaseTime = 0.2f;

    /// <summary>What is scaled. Left unset, it is the button itself.</summary>
    public Transform View = null!;

    public float PressScale = 0.95f;
    public float ReleaseScale = 1f;
    public bool Blocked;

    BaseTween? _tween;

    /// <summary>Runs a tween on the view, in place of the last one.</summary>
    public void Play(BaseTween tween)
    {
        StopOldTween();
        View.RunTween(_tween = tween);
    }

    public void StopOldTween()
    {
        if (_tween is not null) View.StopTween(_tween);
        _tween = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        View ??= Transform;
    }

    protected override void PressEffect()
    {
        Play(new EaseExponentialIn(new ScaleTo(PressScale, 0f, Axes.XY)));
        base.PressEffect();
    }

    protected override void ReleaseEffect()
    {
        Play(new EaseExponentialOut(new ScaleTo(ReleaseScale, ReleaseTime, Axes.XY)));
        base.ReleaseEffect();
    }
}
