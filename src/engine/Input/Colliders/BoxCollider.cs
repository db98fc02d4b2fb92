/*
 * Tests a ray against the box by narrowing, axis by axis, the stretch of the ray that lies between
 * each pair of faces; it hits if something is left.
 */
namespace Facetra.Engine;

/// <summary>A solid box.</summary>
public sealed class BoxCollider : Collider3D
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override bool IsHitByLocal(Ray ray)
    {
        var (origin, extents) = (ray.Origin - Center, Vector3.Abs(Size) / 2f);
        // Starting at zero leaves out a box wholly behind the origin.
        var (enters, leaves) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var speed = ray.Direction[axis];
            if (speed == 0f)
            {
                // A ray parallel to these faces never crosses them, and dividing by zero is
                // avoided.
                if (MathF.Abs(origin[axis]) > extents[axis]) return false;
                continue;
            }

            var (middle, half) = (-origin[axis] / speed, extents[axis] / MathF.Abs(speed));
            (enters, leaves) = (MathF.Max(enters, middle - half), MathF.Min(leaves, middle + half));
        }
        return enters <= leaves;
    }
}
