/*
 * Counts the edges that a line from the point towards positive X crosses; an odd count means
 * inside.
 */
namespace Facetra.Engine;

/// <summary>The area inside a closed path.</summary>
public sealed class PolygonCollider2D : PathCollider2D
{
    protected override bool ContainsLocal(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var (from, to) = (Points[i], Points[(i + 1) % Points.Length]);
            // Skipping edges with both ends on one side also keeps level edges from dividing by
            // zero below.
            if (from.Y > point.Y == to.Y > point.Y) continue;
            if (point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y))) isInside = !isInside;
        }
        return isInside;
    }
}
