namespace VantixTween;

/// <summary>Calls an action with a value.</summary>
public sealed class InvokeAction<T>(Action<T>? action, T val, bool reusable = false) : InvokeBase(reusable)
{
    protected override void Invoke() => action?.Invoke(val);
}
