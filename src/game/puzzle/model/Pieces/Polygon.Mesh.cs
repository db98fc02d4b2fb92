/*
 * Builds a piece's mesh in one pass: first the coloured body, then, for a dark piece outside light
 * mode, a ring of six more vertices around its first three corners. The choice is fixed in the
 * mesh, so a later change of mode does not alter a piece already built.
 */
using Modules.General;

namespace Mosaikon;

// The piece's triangle, and the outline that keeps a dark one from vanishing on the dark ground.
public sealed partial class Polygon
{
    const float DarkLightness = 0.2f;
    const int RingVertices = 6;

    static readonly Vector2[] CornerUV = [new(0f, 1f), new(0f, 0f), new(1f, 0f)];

    /// <summary>Counted from the ring's first vertex: each corner has an inner one and then an outer one.</summary>
    static readonly int[] RingTriangles = [2, 1, 0, 1, 2, 3, 4, 3, 2, 3, 4, 5, 5, 0, 1, 0, 5, 4];

    public static Mesh CreateMeshPolygon(PolygonData data)
    {
        var corners = data.Vertices;
        var hasOutline = NeedsOutline(data.Color);
        var count = corners.Length + (hasOutline ? RingVertices : 0);
        var (positions, colors, uv, normals) = (new Vector3[count], new Color32[count], new Vector2[count], new Vector3[count]);
        List<int> triangles = [];
        var added = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            Add(corners[i], data.Color, CornerUV[i % 3], new(data.Idx, 1f, 1f));
            // A fan around corner 0: four corners give 0, 1, 2 and 0, 2, 3.
            if (i >= 2) triangles.AddRange(0, i - 1, i);
        }

        if (hasOutline)
        {
            for (var k = 0; k < 3; k++)
            {
                Add(corners[k], Palette.LightColor, Vector2.Zero, Vector3.One);
                // Both ring vertices sit on the corner itself, so the ring has no width until the
                // shader moves the outer one, whose UV carries the mitre.
                var mitre = GeometryHelper.Mitre(corners[(k + 2) % 3], corners[k], corners[(k + 1) % 3]);
                Add(corners[k], Palette.LightColor, mitre, Vector3.One);
            }
            foreach (var index in RingTriangles) triangles.Add(corners.Length + index);
        }
        return new() { Vertices = positions, Colors = colors, UV = uv, Normals = normals, Triangles = triangles.ToArray() };

        // The order of calls sets the indices, so the ring's start at corners.Length.
        void Add(Vector3 position, Color32 color, Vector2 coordinates, Vector3 normal)
        {
            (positions[added], colors[added], uv[added], normals[added]) = (position, color, coordinates, normal);
            added++;
        }
    }

    static bool NeedsOutline(Color color) => !Player.Instance.LightMode && color.GetBrightness() < DarkLightness;
}
