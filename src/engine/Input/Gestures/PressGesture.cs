namespace Facetra.Engine;

/// <summary>A pointer went down.</summary>
public sealed class PressGesture : Gesture
{
    public event Action? Pressed;

    internal void Raise() => Raise(Pressed);
}
