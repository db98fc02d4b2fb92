namespace Facetra.Engine;

/// <summary>A pointer went down and came up here, without starting a drag.</summary>
public sealed class TapGesture : Gesture
{
    public event Action? Tapped;

    public Vector2 ScreenPosition { get; private set; }

    internal void Raise(Vector2 position)
    {
        ScreenPosition = position;
        Raise(Tapped);
    }
}
