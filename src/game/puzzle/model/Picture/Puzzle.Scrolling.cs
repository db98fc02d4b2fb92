/*
 * Moves the picture while HorizontaShift or VerticalShift names a direction, faster the longer it
 * is held. Each frame OnUpdate advances the hold times, eases them into a shift, and then has the
 * gesture target clamp the position, which must come after the move. Without a living target it
 * does nothing.
 */
using Ease;

namespace Mosaikon;

// The player's pan and zoom, and the scrolling of a picture that is held against an edge.
public sealed partial class Puzzle
{
    const float MAX_SHIFTING_SPEED = 20f;
    const float SHIFT_ACCEL_TIME = 0.8f;

    public TransformGestureTarget? GestureTarget;
    public Horizontal HorizontaShift;
    public Vertical VerticalShift;

    Vector2 _shiftingTime;

    public enum Horizontal { None, Left, Right }
    public enum Vertical { None, Up, Down }

    public bool ActiveInput
    {
        get => GestureTarget is { Collider.Enabled: true };
        set => GestureTarget?.Collider.Enabled = value;
    }

    public void UpdateShiftTimeX() => _shiftingTime.X = Accelerated(_shiftingTime.X, HorizontaShift != Horizontal.None);
    public void UpdateShiftTimeY() => _shiftingTime.Y = Accelerated(_shiftingTime.Y, VerticalShift != Vertical.None);

    protected override void OnUpdate()
    {
        if (!GestureTarget.IsAlive()) return;

        UpdateShiftTimeX();
        UpdateShiftTimeY();
        // None needs no case here: its time is 0, where the ease gives 0 whichever sign is chosen.
        var shifting = new Vector3(
            Sine.EaseIn(_shiftingTime.X, 0f, HorizontaShift == Horizontal.Left ? 1f : -1f, SHIFT_ACCEL_TIME),
            Sine.EaseIn(_shiftingTime.Y, 0f, VerticalShift == Vertical.Down ? 1f : -1f, 1f),
            0f);
        Transform.LocalPosition += Vector3.Transform(shifting * MAX_SHIFTING_SPEED, Transform.LocalRotation);
        GestureTarget.ClampPosition();
    }

    /// <summary>
    /// Dropping to 0 at once makes the next shift start slowly again.
    /// </summary>
    static float Accelerated(float time, bool isShifting) => isShifting ? MathF.Min(time + Time.DeltaTime, SHIFT_ACCEL_TIME) : 0f;
}
