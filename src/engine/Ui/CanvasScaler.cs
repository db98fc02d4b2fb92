namespace Facetra.Engine;

/// <summary>Measures its canvas in layout units: the reference fits whole, and grows on one side to the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    protected internal override bool IsPassive => true;

    public Vector2 SizeFor(Vector2 screen) => Vector2.Max(
        ReferenceResolution,
        new(ReferenceResolution.Y * screen.X / screen.Y, ReferenceResolution.X * screen.Y / screen.X));
}
