/*
 * Hands its action to InvokeBase, which decides when to call it; null does nothing.
 */
namespace VantixTween;

/// <summary>Calls an action.</summary>
public sealed class InvokeAction(Action? action, bool reusable = false) : InvokeBase(reusable)
{
    protected override void Invoke() => action?.Invoke();
}
