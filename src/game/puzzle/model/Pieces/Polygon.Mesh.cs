using Modules.General;

namespace Mosaikon;

// The piece's triangle, and the outline that keeps a dark one from vanishing on the dark ground.
public sealed partial class Polygon
{
    const float DarkLightness = 0.2f;

    static readonly Vector2[] CornerUV = [new(0f, 1f), new(0f, 0f), new(1f, 0f)];

    /// <summary>Counted from the ring's first vertex: each corner has an inner one and then an outer one.</summary>
    static readonly int[] RingTriangles = [2, 1, 0, 1, 2, 3, 4, 3, 2, 3, 4, 5, 5, 0, 1, 0, 5, 4];

    public static Mesh CreateMeshPolygon(PolygonData data)
    {
        var corners = data.Vertices;
        List<(Vector3 Position, Color32 Color, Vector2 UV, Vector3 Normal)> vertices = [];
        List<int> triangles = [];
        for (var i = 0; i < corners.Length; i++)
        {
            vertices.Add((corners[i], data.Color, CornerUV[i % 3], new(data.Idx, 1f, 1f)));
            if (i >= 2) triangles.AddRange(0, i - 1, i);
        }

        if (NeedsOutline(data.Color))
        {
            for (var k = 0; k < 3; k++)
            {
                vertices.Add((corners[k], Palette.LightColor, Vector2.Zero, Vector3.One));
                var mitre = GeometryHelper.Mitre(corners[(k + 2) % 3], corners[k], corners[(k + 1) % 3]);
                vertices.Add((corners[k], Palette.LightColor, mitre, Vector3.One));
            }
            foreach (var index in RingTriangles) triangles.Add(corners.Length + index);
        }

        return new()
        {
            Vertices = [.. vertices.Select(vertex => vertex.Position)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            UV = [.. vertices.Select(vertex => vertex.UV)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Triangles = [.. triangles],
        };
    }

    static bool NeedsOutline(Color color) => !Player.Instance.LightMode && color.GetBrightness() < DarkLightness;
}
