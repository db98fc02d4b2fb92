namespace Vantix.Presentation;

/// <summary>The arithmetic of snapping meshes to whole units.</summary>
public static class PXK_RoundShiftExtentions
{
    public static Vector2 FloorVector(this Vector2 vector) => Vector2.Round(vector, MidpointRounding.ToNegativeInfinity);
    public static Vector3 FloorVector(this Vector3 vector) => Vector3.Round(vector, MidpointRounding.ToNegativeInfinity);
    public static Vector3 RoundVector(this Vector3 vector) => Vector3.Round(vector, MidpointRounding.ToEven);

    /// <summary>The sum of the fractions of the local positions, from here to the root.</summary>
    public static Vector2 RoundShift(this Transform transform, bool useSelfShift)
    {
        var shift = Vector2.Zero;
        for (var step = useSelfShift ? transform : transform.Parent; step is not null; step = step.Parent)
            shift += step.LocalPosition.XY() - step.LocalPosition.XY().FloorVector();
        return shift;
    }
}
