using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

/// <summary>The two thin polygons around a tile, which turn against each other.</summary>
public sealed class PreviewFrames : Component
{
    const float DegreesPerSecond = 90f;

    internal pxkSprite? _frame0;
    internal pxkSprite? _frame1;

    public void Rotate(bool pressed)
    {
        if (!_frame0.IsAlive() || !_frame1.IsAlive()) return;

        var seconds = pressed ? 2f : 1f;
        _frame0.RunTween(new RotationBy(0f, 0f, DegreesPerSecond * seconds, seconds, Space.Local));
        _frame1.RunTween(new RotationBy(0f, 0f, -DegreesPerSecond * seconds, seconds, Space.Local));
    }
}
