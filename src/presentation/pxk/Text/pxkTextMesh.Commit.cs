/*
 * Turns the text's settings into mesh data. The commit sizes the arrays, lets the geometry
 * generator fill them, then offsets and tints the result and hands it to the cached mesh. The
 * update manager calls it late in the frame, and the clickable text calls it directly because it
 * needs the new corners at once. The arrays outlive the commit, since GetQuads reads the finished
 * corners from them.
 */
using Modules.General;
using static Vantix.Presentation.pxkTextGeomGen;

namespace Vantix.Presentation;

public partial class pxkTextMesh
{
    static readonly int[] QuadIndices = [0, 1, 3, 2, 0, 3];

    Vector3[] vertices = [];
    Vector2[] uvs = [];
    Vector2[] uv2 = [];
    Color32[] colors = [];
    Color32[] untintedColors = [];
    int[] triangles = [];

    /// <summary>The gradient coordinates once more, as the normals that carry them to the shader.</summary>
    Vector3[] gradientNormals = [];

    /// <summary>The quads that there is room for. It never shrinks.</summary>
    int currentNumberOfCharacters;

    int shownCharacters;

    /// <summary>The corners of the last glyph of the mesh; none for an empty text.</summary>
    public ReadOnlySpan<Vector3> LastLetterVertices => shownCharacters == 0 ? [] : GetQuads(shownCharacters - 1, 1);

    /// <summary>Rebuilds the mesh now. False while there is no font to do it with.</summary>
    public bool DoNotUse__CommitInternal()
    {
        // The flags stay set here, so the update manager keeps the text queued and tries again at
        // its next flush.
        if (FontInst is not { } instance) return false;

        var geometry = new GeomData(Data, currentNumberOfCharacters);
        if (geometry.ReallocRequired) Allocate(geometry.RequiredAllocatedCharacters);
        // The geometry was given the old count by value, so it still asks for a reallocation after
        // Allocate. That gets the new, empty arrays filled even when no flag is set.
        if (geometry.ReallocRequired || updateFlags != UpdateFlags.UpdateNone) Rebuild(instance);
        updateFlags = UpdateFlags.UpdateNone;
        return true;
    }

    /// <summary>
    /// Both arguments count quads, not vertices, and the span is only good until the next
    /// reallocation.
    /// </summary>
    protected ReadOnlySpan<Vector3> GetQuads(int first, int count) =>
        vertices.AsSpan(first * VerticesPerQuad, count * VerticesPerQuad);

    /// <summary>
    /// Multiplies channel by channel, with 255 as one and fractions cut off. With premultiply, a
    /// red of 200 under a white tint of alpha 128 becomes 200 * 128 / 255 = 100.
    /// </summary>
    static Color32 Tint(Color32 untinted, Color32 tint, bool premultiply)
    {
        var alpha = Times(untinted.A, tint.A);
        var light = premultiply ? alpha : byte.MaxValue;
        return new(Channel(untinted.R, tint.R), Channel(untinted.G, tint.G), Channel(untinted.B, tint.B), alpha);

        byte Channel(byte a, byte b) => Times(Times(a, b), light);
        static byte Times(byte a, byte b) => (byte)(a * b / byte.MaxValue);
    }

    void Allocate(int quads)
    {
        var count = quads * VerticesPerQuad;
        (vertices, uvs, colors, untintedColors) =
            (new Vector3[count], new Vector2[count], new Color32[count], new Color32[count]);
        triangles = new int[quads * QuadIndices.Length];
        // Index 7, for example, belongs to quad 1 and is its second entry, so it names vertex 4 +
        // 1 = 5.
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = i / QuadIndices.Length * VerticesPerQuad + QuadIndices[i % QuadIndices.Length];
        currentNumberOfCharacters = quads;
    }

    void Rebuild(pxkFontData instance)
    {
        uv2 = uv2.EnsureLength(instance.textureGradients ? vertices.Length : 0);
        gradientNormals = gradientNormals.EnsureLength(uv2.Length);
        shownCharacters = SetTextMeshGeom(new(Data, currentNumberOfCharacters), vertices, uvs, uv2, untintedColors);

        // An offset along z alone is dropped; z counts only together with x or y.
        var offset = instance.resultMeshCustomOffset.XY() == Vector2.Zero ? Vector3.Zero : instance.resultMeshCustomOffset;
        Color32 top = color, bottom = useGradient ? color2 : color;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = Snapped(vertices[i]) + offset;
            // A packed font keeps the generator's colours, so the text colours do not reach it.
            // Otherwise corners 0 and 1 of each quad take the top colour, and 2 and 3 the bottom
            // one.
            colors[i] = instance.isPacked
                ? untintedColors[i]
                : Tint(untintedColors[i], i % VerticesPerQuad < 2 ? top : bottom, instance.premultipliedAlpha);
        }
        for (var i = 0; i < uv2.Length; i++) gradientNormals[i] = new(uv2[i], 0f);

        var mesh = CachedMesh;
        mesh.Vertices = vertices;
        mesh.UV = uvs;
        mesh.UV2 = uv2;
        mesh.Normals = gradientNormals;
        mesh.Colors = colors;
        mesh.Triangles = triangles;
        mesh.Bounds = pxkBaseSprite.AdjustedMeshBounds(mesh.Bounds, Data.renderLayer);
        if (cachedRenderer.SharedMaterial is null) UpdateMaterial(); // The font's variant has only just been found.
        MarkMeshModified();
    }
}
