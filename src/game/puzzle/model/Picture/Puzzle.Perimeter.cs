/*
 * Lists the sides of a mesh's triangles and, independently of that, draws lines from a flat list
 * of points taken two by two.
 */
namespace Mosaikon;

// The picture's edges, and drawing them as lines.
public sealed partial class Puzzle
{
    const float LineWidth = 4f;
    const float LineDepth = 10f;

    public Material? colorMaterial;

    public readonly record struct Edge(Vector3 v1, Vector3 v2);

    /// <summary>
    /// Sides are not merged: two triangles give six edges, even where they touch. Edges compare by
    /// direction too, so (a, b) differs from (b, a).
    /// </summary>
    public static Edge[] GetMeshEdges(Mesh mesh)
    {
        List<Edge> edges = [];
        foreach (var triangle in mesh.Triangles.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            edges.AddRange(new Edge(a, b), new Edge(a, c), new Edge(b, c));
        }

        return [.. edges];
    }

    /// <summary>Draws a line for each pair of points, up to a pair that is all zero.</summary>
    public void DrawPerimeter(IList<Vector2> points)
    {
        // An odd last point is left out: five points give pairs at k = 0 and k = 2 only.
        for (var k = 0; k + 1 < points.Count; k += 2)
        {
            var (from, to) = (new Vector3(points[k], 0f), new Vector3(points[k + 1], 0f));
            if (from.IsNearlyZero() && to.IsNearlyZero()) return;

            var line = new SceneObject($"line{k}", new Transform { LocalPosition = new(0f, 0f, LineDepth) });
            line.Add(new LineRenderer { SharedMaterial = colorMaterial, WidthMultiplier = LineWidth }).Positions = [from, to];
            SceneObject.WithChildren(line);
        }
    }
}
