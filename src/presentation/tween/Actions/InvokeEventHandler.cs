/*
 * Hands an event handler, with its fixed sender and arguments, to InvokeBase; null does nothing.
 */
namespace VantixTween;

/// <summary>Calls an event handler.</summary>
public sealed class InvokeEventHandler(EventHandler? hdl, object? sender, EventArgs args, bool reusable = false)
    : InvokeBase(reusable)
{
    protected override void Invoke() => hdl?.Invoke(sender, args);
}
