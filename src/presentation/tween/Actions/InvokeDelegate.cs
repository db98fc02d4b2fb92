namespace VantixTween;

/// <summary>Calls back with the tween's target.</summary>
public sealed class InvokeDelegate(TweenDelegate? d, bool reusable = false) : InvokeBase(reusable)
{
    protected override void Invoke() => d?.Invoke(RunningTarget);
}
