namespace Facetra.Desktop;

/// <summary>A rectangle of whole pixels, from the lower left of a target.</summary>
readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels whose centres lie in a part of a target, from (0, 0) to (1, 1), of that many pixels.</summary>
    public static PixelArea Of(Rect part, (int Width, int Height) size)
    {
        var (left, right) = Edges(part.X, part.Width, size.Width);
        var (bottom, top) = Edges(part.Y, part.Height, size.Height);
        return new(left, bottom, right - left, top - bottom);
    }

    public PixelArea Union(PixelArea other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;

        var (left, bottom) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var (right, top) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
        return new(left, bottom, right - left, top - bottom);
    }

    static (int, int) Edges(float start, float length, int pixels)
    {
        var first = Math.Clamp((int)MathF.Round(start * pixels), 0, pixels);
        return (first, Math.Clamp((int)MathF.Round((start + length) * pixels), first, pixels));
    }
}
