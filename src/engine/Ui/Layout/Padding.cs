namespace Facetra.Engine;

/// <summary>The room that a layout group keeps free inside its edges.</summary>
public record struct Padding(float Left = 0f, float Right = 0f, float Top = 0f, float Bottom = 0f)
{
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}
