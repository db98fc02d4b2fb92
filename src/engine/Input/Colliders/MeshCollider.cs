/*
 * Tests a ray, already in the mesh's local space, against triangles until one is hit: those of the
 * index list, or in convex mode those that any three vertices span. A missing mesh is never hit.
 */
namespace Facetra.Engine;

/// <summary>The triangles of a mesh, or the hull around its vertices.</summary>
public sealed class MeshCollider : Collider3D
{
    public Mesh? SharedMesh { get; set; }

    /// <summary>Fills the dents and holes. It tries every three vertices, so it is for small meshes.</summary>
    public bool Convex { get; set; }

    protected override bool IsHitByLocal(Ray ray)
    {
        if (!SharedMesh.IsAlive()) return false;

        var points = SharedMesh.Vertices;
        if (Convex) return HitsHull(ray, points);

        var triangles = SharedMesh.Triangles;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            if (Hits(ray, points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]])) return true;
        return false;
    }

    static bool HitsHull(Ray ray, ReadOnlySpan<Vector3> points)
    {
        // A ray through the hull crosses its surface, which is made of triangles between vertices,
        // and no such triangle reaches outside the hull.
        for (var a = 0; a < points.Length; a++)
            for (var b = 0; b < a; b++)
                for (var c = 0; c < b; c++)
                    if (Hits(ray, points[a], points[b], points[c])) return true;
        return false;
    }

    static bool Hits(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var along = Vector3.Dot(a - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        var point = ray.Origin + ray.Direction * along;
        // A ray parallel to the plane, or a triangle without area, divides by zero and fails the
        // finite check; a negative distance lies behind the origin.
        return float.IsFinite(along) && along >= 0f && IsInside(a, b) && IsInside(b, c) && IsInside(c, a);

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0f;
    }
}
