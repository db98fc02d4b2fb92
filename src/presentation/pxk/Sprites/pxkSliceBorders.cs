namespace Vantix.Presentation;

/// <summary>The margins of a sprite that are not stretched, as fractions of its width or height.</summary>
public sealed record pxkSliceBorders(
    float borderTop = 0.5f, float borderBottom = 0.5f, float borderLeft = 0.5f, float borderRight = 0.5f);
