/*
 * Turns the wrapped lines into the label's mesh. RebuildMesh prepares the mesh, material and
 * glyphs, then has WriteCopies fill a quad buffer that all labels share, and copies the buffer
 * into the mesh. WriteCopies lays down shadow, outline and text through WriteCopy, which walks a
 * pen along each line. The measured size is stored last, before listeners are told.
 */
namespace Vantix.Presentation;

public partial class TextLabel
{
    /// <summary>
    /// Greater depth lies further back: the text is at 0, the outline behind it and the shadow
    /// behind both.
    /// </summary>
    const float OutlineDepth = 1f;
    const float ShadowDepth = 2f;

    /// <summary>
    /// The diagonals are not normalised, so those copies lie about 1.41 times OutlineSize away.
    /// </summary>
    static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>
    /// Holds one label's quads at a time, from Reset to CopyTo; nothing in between may start
    /// another label's rebuild.
    /// </summary>
    static readonly GlyphQuads Quads = new();

    Mesh? _mesh;

    public void RebuildMesh()
    {
        if (!_mesh.IsAlive()) SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = _mesh = new() { Name = Name };
        UpdateMaterial();

        // This can make every label rebuild, so it comes before the shared arrays are touched.
        Font?.RequestCharacters(Text, FontSize);

        // Without a font or a text the buffer is emptied, which clears what the label showed
        // before.
        if (Lines is { } lines) WriteCopies(lines);
        else Quads.Reset(0);
        Quads.CopyTo(_mesh);

        // An effect must not change what the label is drawn in front of.
        _mesh.Bounds = _mesh.Bounds with { Center = _mesh.Bounds.Center with { Z = 0f } };
        _size = Measure();
        OnRebuilded?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Back to front, each copy of the whole text in a block of quads of its own.</summary>
    void WriteCopies(TextLabelInfo lines)
    {
        // Ten characters with both effects need 10 * (1 + 1 + 8) = 100 quads: shadow in block 0,
        // outline in 1 to 8, text in 9.
        Quads.Reset(lines.TotalCount * (1 + (HasShadow ? 1 : 0) + (HasOutline ? OutlineDirections.Length : 0)));

        var block = 0;
        if (HasShadow) WriteCopy(lines, block++, new(ShadowOffset, ShadowDepth), ShadowColor);
        if (HasOutline)
        {
            foreach (var direction in OutlineDirections)
                WriteCopy(lines, block++, new(direction * OutlineSize, OutlineDepth), OutlineColor);
        }
        // Opaque on purpose: the label's alpha is applied by the material.
        WriteCopy(lines, block, Vector3.Zero, solidColor);
    }

    void WriteCopy(TextLabelInfo lines, int block, Vector3 offset, Color32 color)
    {
        var quad = block * lines.TotalCount;
        // Three centred lines with a step of 30 and an ascent of 20 get baselines at 20, -10 and
        // -40, which spans 40 to -40.
        var firstBaseline = YPositionFromAlignment(LineStep, Ascent, lines.String.Count);
        for (var row = 0; row < lines.String.Count; row++)
        {
            var line = lines.String[row];
            var pen = offset + new Vector3(GetLineStart(lines.Length[row]), firstBaseline - row * LineStep, 0f);
            for (var i = 0; i < line.Length; i++)
            {
                // A space moves the pen but takes no quad, so the quad index can fall behind the
                // character count and a block may end with unused quads.
                if (line[i] != ' ') Quads.CreateRect(Font!.GetGlyph(line[i], FontSize), quad++, pen, color, i);
                pen.X += GetCharWidth(line[i]);
            }
        }
    }

    float GetLineStart(float width) => Horizontal switch
    {
        HorizontalAlignment.Center => -width / 2f,
        HorizontalAlignment.Right => -width,
        _ => 0f,
    };
}
