/*
 * Runs JumpBy's hops over a distance worked out from the start position instead of a given one.
 */
namespace VantixTween;

/// <summary>Hops to a place.</summary>
public sealed class JumpTo(Vector3 position, int jumps, float height, float duration, Space space)
    : JumpBy(Vector3.Zero, jumps, height, duration, space)
{
    protected override Vector3 GetDelta() => position - _startValue;
}
