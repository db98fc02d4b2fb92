using Vantix.Presentation;

namespace Mosaikon;

/// <summary>
/// The two thin polygons around a tile, which turn against each other. They do so without tweens, which would make an idle
/// gallery allocate.
/// </summary>
public sealed class PreviewFrames : Component
{
    const float DegreesPerSecond = 90f;

    internal pxkSprite? _frame0;
    internal pxkSprite? _frame1;

    float secondsLeft;

    public void Rotate(bool pressed) => secondsLeft = pressed ? 2f : 1f;

    protected override void OnUpdate()
    {
        if (secondsLeft <= 0f || !_frame0.IsAlive() || !_frame1.IsAlive()) return;

        var seconds = MathF.Min(Time.DeltaTime, secondsLeft);
        secondsLeft -= seconds;
        _frame0.Transform.Rotate(Vector3.UnitZ, DegreesPerSecond * seconds);
        _frame1.Transform.Rotate(Vector3.UnitZ, -DegreesPerSecond * seconds);
    }
}
