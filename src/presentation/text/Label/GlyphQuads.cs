/*
 * Collects four vertices and six indices per character in arrays that are reused from one text to
 * the next. Reset must come first with the number of quads, then CreateRect fills them by index,
 * and CopyTo hands over the part in use.
 */
namespace Vantix.Presentation;

/// <summary>The vertex arrays of a text while it is being built. Quads that are not written stay degenerate.</summary>
sealed class GlyphQuads
{
    /// <summary>
    /// These may be longer than the text needs; count tells how many quads are valid.
    /// </summary>
    Vector3[] vertices = [];
    Vector3[] normals = [];
    Vector2[] uv = [];
    Color32[] colors = [];
    int[] triangles = [];
    int count;

    public void Reset(int quadCount)
    {
        count = quadCount;
        Reset(ref vertices, count * 4);
        Reset(ref normals, count * 4);
        Reset(ref uv, count * 4);
        Reset(ref colors, count * 4);
        Reset(ref triangles, count * 6);
    }

    /// <summary>The normals let the shader move each character: they point outwards, and z is its place in its line.</summary>
    public void CreateRect(Glyph glyph, int quad, Vector3 pen, Color32 color, int indexInLine)
    {
        ReadOnlySpan<Vector2> corners = [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)];
        var margin = new Vector2(Glyph.Margin);
        // The box grows by the margin on each side, while the texture area is used as it is.
        var box = Rect.Between(glyph.Box.Min - margin, glyph.Box.Max + margin);
        var first = quad * 4;
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = box.Min + box.Size * corners[i];
            vertices[first + i] = pen + new Vector3(corner, 0f);
            normals[first + i] = new((corner - box.Center).Normalized(), indexInLine);
            uv[first + i] = glyph.TextureArea.Min + glyph.TextureArea.Size * corners[i];
            colors[first + i] = color;
        }

        ReadOnlySpan<int> indices = [first, first + 1, first + 2, first, first + 2, first + 3];
        indices.CopyTo(triangles.AsSpan(quad * 6));
    }

    public void CopyTo(Mesh mesh)
    {
        mesh.Vertices = vertices.AsSpan(0, count * 4);
        mesh.Normals = normals.AsSpan(0, count * 4);
        mesh.UV = uv.AsSpan(0, count * 4);
        mesh.Colors = colors.AsSpan(0, count * 4);
        mesh.Triangles = triangles.AsSpan(0, count * 6);
    }

    static void Reset<T>(ref T[] array, int length)
    {
        // Growing to twice the length spares later allocations: 40 gives room for 80, so a
        // following 60 only clears. Clearing wipes the previous text from quads that are not
        // written again.
        if (array.Length < length) array = new T[length * 2];
        else Array.Clear(array, 0, length);
    }
}
