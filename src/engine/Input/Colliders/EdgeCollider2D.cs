/*
 * Measures the distance from the point to each segment between neighbouring points; fewer than two
 * points make no segment and are never hit.
 */
namespace Facetra.Engine;

/// <summary>An open path, and what lies within a radius of it.</summary>
public sealed class EdgeCollider2D : PathCollider2D
{
    public float Radius { get; set; }

    protected override bool ContainsLocal(Vector2 point)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var (edge, offset) = (Points[i] - Points[i - 1], point - Points[i - 1]);
            // The clamped share keeps the nearest spot between the segment's ends; a zero-length
            // edge gives share 0, its start.
            var nearest = edge * Maths.InverseLerp(0f, edge.LengthSquared(), Vector2.Dot(offset, edge));
            if (Vector2.Distance(offset, nearest) <= Radius) return true;
        }
        return false;
    }
}
