namespace Facetra.Engine;

/// <summary>Hears the pointers that land on a collider of its object or below, unless one of its kind is nearer.</summary>
public abstract class Gesture : Component
{
    protected internal sealed override bool IsPassive => true;

    private protected void Raise(Action? handlers)
    {
        if (IsActiveAndEnabled) Log.Guard(handlers);
    }
}
