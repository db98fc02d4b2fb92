/*
 * Lays a four-cornered sprite out as a grid of four by four vertices, whose outer columns and rows
 * keep their width while the inner part stretches. The size, the anchor and the flags are stored
 * through Change, which calls Reshape to redo vertices and collider. UpdateVertices has
 * SetGeometry fill positions and uvs from Area, the borders and the definition. ReshapeBounds and
 * RepositionForCell resize by setting dimensions, not the scale. With legacyMode set, Build first
 * converts the old values, once.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>A sprite cut into nine, which stretches to any size while its corners keep theirs.</summary>
public class pxkSlicedSprite : pxkBaseSprite, ILayoutCellHandler
{
    /// <summary>
    /// Vertices are numbered row by row from the lower left, so vertex 5 is the second one in the
    /// second row.
    /// </summary>
    const int GridSide = 4;
    const int VertexCount = GridSide * GridSide;
    const int IndicesPerQuad = 6;
    const float Tolerance = 1e-10f;

    /// <summary>The centre comes last, so that a frame can leave it out.</summary>
    static readonly int[] Indices =
    [
        0, 4, 1, 1, 4, 5, 1, 5, 2, 2, 5, 6, 2, 6, 3, 3, 6, 7,
        4, 8, 5, 5, 8, 9, 6, 10, 7, 7, 10, 11,
        8, 12, 9, 9, 12, 13, 9, 13, 10, 10, 13, 14, 10, 14, 11, 11, 14, 15,
        5, 9, 6, 6, 9, 10,
    ];

    /// <summary>The size is still in the scale, and the anchor in the definition. Building moves both to their places.</summary>
    public bool legacyMode;

    /// <summary>The size in the sprite's pixels, before the scale.</summary>
    public Vector2 dimensions
    {
        get;
        set
        {
            if (Vector2.DistanceSquared(value, field) >= Tolerance) Change(ref field, value);
        }
    } = new(50f);

    public Anchor anchor { get; set => Change(ref field, value); } = Anchor.MiddleCenter;
    public bool BorderOnly { get; set => Change(ref field, value); }
    public bool CreateBoxCollider { get; set => Change(ref field, value); }

    public float BorderLeft => Borders.borderLeft;
    public float BorderRight => Borders.borderRight;
    public float BorderTop => Borders.borderTop;
    public float BorderBottom => Borders.borderBottom;

    pxkSliceBorders Borders => Collection?.GetSliceBordersForSrite(spriteId) ?? new();

    Vector2 AnchorFraction => FractionOf(anchor);

    /// <summary>The stretched sprite before the scale. It starts on a whole pixel.</summary>
    Rect Area => new(-Vector2.Truncate(dimensions * AnchorFraction) * Definition.texelSize, dimensions * Definition.texelSize);

    public override void Build()
    {
        // Has to come first, since base.Build lays out the vertices from the converted size and
        // anchor.
        if (legacyMode) PermanentUpgradeLegacyMode();
        base.Build();
    }

    public override void ReshapeBounds(Vector3 dMin, Vector3 dMax)
    {
        if (!CanBuild) return;

        var unitsPerPixel = Definition.texelSize * scale.XY();
        // The corners move in units, while dimensions are pixels: at 0.01 units per pixel, moving
        // the right edge by 0.2 turns 100 into 120.
        var (lowerShift, resized) = (dMin.XY(), dimensions + (dMax - dMin).XY() / unitsPerPixel);
        for (var axis = 0; axis < 2; axis++)
        {
            const float MinPixels = 0.1f;
            // A zero scale divides to infinity or NaN. Such an axis, or one that would get too
            // small, keeps its size and isn't shifted.
            if (!float.IsFinite(resized[axis]) || resized[axis] < MinPixels)
                (lowerShift[axis], resized[axis]) = (0f, dimensions[axis]);
        }

        // Moves the origin so that the edge that wasn't dragged stays in place: those 20 pixels
        // shift a centred anchor by 0.1, half of the 0.2 gained. The old dimensions are needed
        // here, so they are replaced last.
        var anchorShift = lowerShift + (resized - dimensions) * unitsPerPixel * AnchorFraction;
        Transform.Position = Transform.TransformPoint(new(anchorShift, 0f));
        dimensions = resized;
    }

    public virtual void RepositionForCell(LayoutCellInfo info)
    {
        // A cell 200 wide gives dimensions of 100 at scale 2. A scale of zero can't be divided by,
        // so the size then stays.
        if (isLayoutSizeLocked) Transform.LocalPosition = info.Align(Transform.LocalPosition, dimensions * scale.XY());
        else if (scale is { X: not 0f, Y: not 0f }) dimensions = info.cellRect.Size / scale.XY();
    }

    protected override int GetCurrentVertexCount() => VertexCount;

    protected override void UpdateVertices()
    {
        var (definition, mesh) = (Definition, CachedMesh);
        Span<Vector3> vertices = stackalloc Vector3[VertexCount];
        Span<Vector3> normals = stackalloc Vector3[definition.normals.Length > 0 ? VertexCount : 0];
        Span<Vector4> tangents = stackalloc Vector4[definition.tangents.Length > 0 ? VertexCount : 0];
        Span<Vector2> uvs = stackalloc Vector2[VertexCount];

        // Any other shape can't be sliced, and collapses.
        if (definition is { positions.Length: 4, complexGeometry: false }) SetGeometry(definition, vertices, uvs);
        if (!normals.IsEmpty) normals.Fill(definition.normals[0]); // The sprite is flat.
        if (!tangents.IsEmpty) tangents.Fill(definition.tangents[0]);

        mesh.Vertices = vertices;
        mesh.Normals = normals;
        mesh.Tangents = tangents;
        mesh.UV = uvs;
        mesh.Triangles = Indices.AsSpan(..^(BorderOnly ? IndicesPerQuad : 0));
        mesh.Bounds = AdjustedMeshBounds(mesh.Bounds, renderLayer);
        MarkMeshModified();
    }

    protected override void UpdateCollider()
    {
        if (!CreateBoxCollider) return;

        // An existing box keeps its depth and its place along z, and only x and y follow the
        // sprite.
        var (z, depth) = GetComponent<BoxCollider>() is { } solid ? (solid.Center.Z, solid.Size.Z) : (0f, 1f);
        SetBoxCollider(new(new((Area.Center * scale.XY()).FloorVector(), z), new(Area.Size * scale.XY(), depth)));
    }

    void SetGeometry(pxkSpriteDefinition definition, Span<Vector3> vertices, Span<Vector2> uvs)
    {
        var (corners, cornerUvs, borders, area) = (definition.positions, definition.uvs, Borders, Area);
        // The unstretched size. It relies on the corners running lower left, lower right, upper
        // left.
        var size = new Vector2(corners[1].X - corners[0].X, corners[2].Y - corners[0].Y);
        var low = new Vector2(borders.borderLeft, borders.borderBottom);
        var high = new Vector2(borders.borderRight, borders.borderTop);

        // Each pair is a column (x) and a row (y) of the grid.
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * size, area.Max - high * size, area.Max];
        // Borders are fractions of the unstretched sprite. If that is 40 wide with 0.25 left and
        // right, an area from -50 to 50 has columns at -50, -40, 40 and 50, cut from the texture
        // at 0, 0.25, 0.75 and 1.
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low, Vector2.One - high, Vector2.One];
        var (across, up) = (cornerUvs[1] - cornerUvs[0], cornerUvs[2] - cornerUvs[0]);
        for (var i = 0; i < VertexCount; i++)
        {
            var (row, column) = Math.DivRem(i, GridSide);
            vertices[i] = Snapped(new Vector3(lines[column].X, lines[row].Y, 0f) * scale);
            // The texture's edges are followed as vectors, so a region that lies turned in it
            // still maps correctly.
            uvs[i] = cornerUvs[0] + up * cuts[row].Y + across * cuts[column].X;
        }
    }

    void PermanentUpgradeLegacyMode()
    {
        legacyMode = false;
        var bounds = Definition.GetUntrimmedBounds();
        var (column, row) = (FindAnchorLine(bounds.Center.X, bounds.Size.X), FindAnchorLine(bounds.Center.Y, bounds.Size.Y));
        // If either line is null, so is the sum, and no anchor is found. Row 2 and column 0 give
        // 6, which is UpperLeft.
        var found = (Anchor?)(row * 3 + column);
        if (found is null)
        {
            CustomDebug.LogError(
                $"pxkSlicedSprite ({Name}) error - Unable to determine anchor upgrading from legacy mode. "
                + "Please fix this manually.");
        }
        anchor = found ?? Anchor.MiddleCenter;
        // The old scale goes into the size, so it may be reset only afterwards: 40 pixels at scale
        // 3 become 120 at scale 1.
        dimensions = bounds.Size.XY() / Definition.texelSize * scale.XY();
        scale = Vector3.One;
    }

    /// <summary>
    /// Whether the origin is at the start (0), the middle (1) or the end (2) of a side, within a hundredth of it.
    /// </summary>
    static int? FindAnchorLine(float center, float size)
    {
        for (var line = 0; line < 3; line++)
            if (MathF.Abs(center / size - (1 - line) / 2f) < 0.01f) return line;
        return null;
    }

    void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        // Stored first, because Reshape reads the new value back through the properties.
        stored = value;
        Reshape();
    }
}
