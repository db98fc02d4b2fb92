namespace Facetra;

/// <summary>Plane geometry on points in space: only x and y count, and z is carried along.</summary>
public static class GeometryHelper
{
    /// <summary>Three points that coincide give not-a-number.</summary>
    public static Vector2 ComputeTriangleIncenter(IList<Vector3> vertices)
    {
        if (vertices.Count != 3)
        {
            Log.Error("Trying to find incenter for non triangle polygon!");
            return Vector2.Zero;
        }

        var (a, b, c) = (vertices[0].XY(), vertices[1].XY(), vertices[2].XY());
        var (oppositeA, oppositeB, oppositeC) = (Vector2.Distance(b, c), Vector2.Distance(a, c), Vector2.Distance(a, b));
        return (oppositeA * a + oppositeB * b + oppositeC * c) / (oppositeA + oppositeB + oppositeC);
    }

    public static void MoveToIncenter(IList<Vector3> vertices) => MoveOriginTo(vertices, ComputeTriangleIncenter(vertices));

    /// <summary>Moves the points so that the centre of the box around them is the origin.</summary>
    public static void OptimizeCenter(IList<Vector3> vertices) =>
        MoveOriginTo(vertices, Bounds.Around([.. vertices]).Center.XY());

    public static void MoveOriginTo(IList<Vector3> vertices, Vector2 origin)
    {
        for (var i = 0; i < vertices.Count; i++) vertices[i] -= new Vector3(origin, 0f);
    }

    public static Vector2 Compute2DPolygonCentroid(IList<Vector3> vertices)
    {
        var (weighted, doubleArea) = (Vector2.Zero, 0f);
        for (var i = 0; i < vertices.Count; i++)
        {
            var (from, to) = (vertices[i].XY(), vertices[(i + 1) % vertices.Count].XY());
            weighted += (from + to) * Vector2.Cross(from, to);
            doubleArea += Vector2.Cross(from, to);
        }
        return weighted / (3f * doubleArea);
    }

    /// <summary>From a point to the line through two others.</summary>
    public static float GetDistance(Vector2 p, Vector2 a, Vector2 b) => MathF.Abs(GetSide(p, a, b)) / Vector2.Distance(a, b);
    public static float GetDistance(Vector3 p, Vector3 a, Vector3 b) => GetDistance(p.XY(), a.XY(), b.XY());

    /// <summary>Positive to the right of the line from a to b, negative to its left.</summary>
    public static float GetSide(Vector2 p, Vector2 a, Vector2 b) => Vector2.Cross(p - a, b - a);
    public static float GetSide(Vector3 p, Vector3 a, Vector3 b) => GetSide(p.XY(), a.XY(), b.XY());

    /// <summary>For either winding.</summary>
    public static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var isLeft = GetSide(p, b, c) < 0f;
        return isLeft == GetSide(p, a, b) < 0f && isLeft == GetSide(p, c, a) < 0f;
    }

    public static bool InTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c) => InTriangle(p.XY(), a.XY(), b.XY(), c.XY());

    /// <summary>The move that takes a corner one unit away from both of its edges. A corner with no angle has none.</summary>
    public static Vector2 Mitre(Vector3 previous, Vector3 corner, Vector3 next)
    {
        var (to, from) = ((previous - corner).XY().Normalized(), (next - corner).XY().Normalized());
        var halfAngleSine = Vector2.Distance(to, from) / 2f;

        // Across the two edges' difference, which is also right where they form a straight line.
        var across = (from - to).Normalized();
        return halfAngleSine > 0f ? new Vector2(across.Y, -across.X) / halfAngleSine : Vector2.Zero;
    }

    /// <summary>Scales the points evenly, about the origin, to fit a square.</summary>
    public static void Rescale(IList<Vector3> vertices, float newSize) => Rescale(vertices, new Vector2(newSize));

    public static void Rescale(IList<Vector3> vertices, Vector2 newSize)
    {
        var room = newSize / Bounds.Around([.. vertices]).Size.XY();
        var scale = MathF.Min(room.X, room.Y);
        for (var i = 0; i < vertices.Count; i++) vertices[i] *= scale;
    }

    public static void RescaleMesh(Mesh mesh, float newSize)
    {
        var vertices = mesh.Vertices.ToArray();
        Rescale(vertices, newSize);
        mesh.Vertices = vertices;
    }
}
