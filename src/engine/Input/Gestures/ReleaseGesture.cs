namespace Facetra.Engine;

/// <summary>A pointer that went down here came up, wherever it is by then, or was cancelled.</summary>
public sealed class ReleaseGesture : Gesture
{
    public event Action? Released;

    internal void Raise() => Raise(Released);
}
