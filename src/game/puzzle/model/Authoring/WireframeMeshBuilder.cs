namespace Vantix.Geometry;

/// <summary>Collects outlines into one mesh. They have no width until a shader moves each vertex along its normal.</summary>
public sealed class WireframeMeshBuilder(int capacity)
{
    /// <summary>Outside any texture: it tells a line's vertex from a digit's.</summary>
    static readonly Vector2 LineUV = new(2f, 2f);

    public Color Color = Color.White;

    readonly List<Vector3> _vertices = new(capacity);
    readonly List<Vector3> _normals = new(capacity);
    readonly List<Vector2> _uvs = new(capacity);
    readonly List<Color32> _colors = new(capacity);
    readonly List<int> _triangles = new(3 * capacity);

    /// <summary>Adds a closed ring: for each corner a vertex that stays, and one whose normal is the corner's mitre.</summary>
    public void AddPolygon(IList<Vector3> perimeterVertices, Color? color = null)
    {
        var (count, first) = (perimeterVertices.Count, _vertices.Count);
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 3, nameof(perimeterVertices));

        for (var k = 0; k < count; k++)
        {
            var (corner, inner) = (perimeterVertices[k], first + 2 * k);
            var (previous, next) = (perimeterVertices[(k + count - 1) % count], perimeterVertices[(k + 1) % count]);
            _vertices.AddRange(corner, corner);
            _normals.AddRange(Vector3.Zero, new(GeometryHelper.Mitre(previous, corner, next), 0f));
            _uvs.AddRange(LineUV, LineUV);
            _colors.AddRange(color ?? Color, color ?? Color);
            if (k > 0) _triangles.AddRange(inner, inner - 1, inner - 2, inner - 1, inner, inner + 1);
        }

        var last = _vertices.Count - 1;
        _triangles.AddRange(last, first, first + 1, first, last, last - 1);
    }

    public Mesh BuildMesh()
    {
        var mesh = new Mesh();
        FillMesh(mesh);
        return mesh;
    }

    public void FillMesh(Mesh mesh)
    {
        mesh.Vertices = [.. _vertices];
        mesh.Normals = [.. _normals];
        mesh.Colors = [.. _colors];
        mesh.UV = [.. _uvs];
        mesh.Triangles = [.. _triangles];
    }
}
