namespace Vantix.Presentation;

/// <summary>How large a collection's pixels are: by the view that it is drawn for, or by so many to a unit.</summary>
public readonly record struct pxkSpriteCollectionSize(
    pxkSpriteCollectionSize.Type type, float orthoSize, float pixelsPerMeter, float width, float height)
{
    public enum Type { Explicit, PixelsPerMeter }

    public static pxkSpriteCollectionSize Default => PixelsPerMeter(1f);

    /// <summary>Half the height of the view, in units.</summary>
    public float OrthoSize => type == Type.Explicit ? orthoSize : 0.5f;

    /// <summary>The whole height of the view, in pixels.</summary>
    public float TargetHeight => type == Type.Explicit ? height : pixelsPerMeter;

    public float UnitsPerPixel => 2f * OrthoSize / TargetHeight;

    public static pxkSpriteCollectionSize Explicit(float orthoSize, float height) =>
        new(Type.Explicit, orthoSize, 0f, 0f, height);
    public static pxkSpriteCollectionSize PixelsPerMeter(float pixels) => new(Type.PixelsPerMeter, 0f, pixels, 0f, 0f);
}
