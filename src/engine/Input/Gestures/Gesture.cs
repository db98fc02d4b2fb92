namespace Facetra.Engine;

/// <summary>Listens to the pointers that land on a collider of its object or below it. Of each kind, the nearest one hears.</summary>
public abstract class Gesture : Component
{
    internal sealed override bool IsPassive => true;

    private protected void Raise(Action? handlers)
    {
        if (IsActiveAndEnabled) Log.Guard(handlers);
    }
}
