namespace Vantix.Presentation;

/// <summary>The view that a collection is drawn for: half its height in units, and its whole height in pixels.</summary>
public readonly record struct pxkSpriteCollectionSize(float OrthoSize, float TargetHeight)
{
    public static pxkSpriteCollectionSize Default => PixelsPerMeter(1f);

    public float UnitsPerPixel => 2f * OrthoSize / TargetHeight;

    public static pxkSpriteCollectionSize PixelsPerMeter(float pixels) => new(0.5f, pixels);
}
