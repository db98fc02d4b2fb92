/*
 * Turns the formatted text of a pxkTextMeshData into quads, written to spans that the caller
 * provides. SetTextMeshGeom measures the height to place the first line, then walks the characters
 * with a pen, applying markup, placing a quad and advancing; each finished line is shifted to its
 * anchor. Measuring and layout both move by GetAdvance and NextLine, and have to go on sharing
 * them, or anchors would no longer fit the glyphs. GeomData tells beforehand whether more quads
 * are needed, since text beyond the room is dropped.
 */
namespace Vantix.Presentation;

/// <summary>Measures formatted texts, and lays their glyphs out as quads.</summary>
public static class pxkTextGeomGen
{
    public const int VerticesPerQuad = 4;

    /// <summary>
    /// Indexed by a glyph's channel, which therefore has to be from 0 to 3.
    /// </summary>
    static readonly Color32[] ChannelSelectors = [new(0, 0, 255, 0), new(0, 255, 0, 0), new(255, 0, 0, 0), new(0, 0, 0, 255)];

    public static Vector2 GetMeshDimensionsForString(pxkTextMeshData data, string text) =>
        GetMeshDimensionsForString(data, new pxkColoredText(text, Color.White));

    /// <summary>The widest line, and the height, which is negative because lines go down.</summary>
    public static Vector2 GetMeshDimensionsForString(
        pxkTextMeshData data, pxkColoredText text, int start = 0, int count = int.MaxValue)
    {
        if (data.FontInst is not { } font) return Vector2.Zero;

        var (pen, widest) = (Vector2.Zero, 0f);
        // Compares a difference, since start + count could overflow with the default count.
        for (var i = start; i < text.Length && i - start < count; i++)
        {
            if (text[i] == '\n') (widest, pen) = (MathF.Max(widest, pen.X), NextLine(data, pen));
            else pen.X += GetAdvance(data, font, text, i);
        }
        // No line break closes the last line, so it is counted here. With a line height of 1 and a
        // line step of 1.2, two lines give -2.2.
        return new(MathF.Max(widest, pen.X), pen.Y - data.ActualLineHeight);
    }

    /// <summary>
    /// Gives the y of the first line. It compares enum values, so upper anchors must stay first and
    /// lower ones last. The height is negative: for -2.2 and a line height of 1, an upper anchor
    /// gives -1, a lower one 1.2, and a middle one 0.1 before snapping.
    /// </summary>
    public static float GetYAnchorForHeight(pxkTextMeshData data, float height) => data.anchor switch
    {
        <= TextAnchor.UpperRight => -data.ActualLineHeight,
        >= TextAnchor.LowerLeft => -height - data.ActualLineHeight,
        _ => SnapToTexel(data, -height / 2f - data.ActualLineHeight, axis: 1),
    };

    public static float GetXAnchorForWidth(pxkTextMeshData data, float width) => data.anchor switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => -width,
        _ => SnapToTexel(data, -width / 2f, axis: 0),
    };

    /// <summary>
    /// Fills the allocated quads from a vertex on, and tells how many show a glyph. The others are left empty, and so is
    /// <paramref name="uv2"/> for a font without gradients.
    /// </summary>
    public static int SetTextMeshGeom(
        GeomData geomData, Span<Vector3> pos, Span<Vector2> uv, Span<Vector2> uv2, Span<Color32> color, int offset = 0)
    {
        var data = geomData.textMeshData;
        if (data.FontInst is not { } font) return 0;

        var text = data.FormattedText;
        var styler = new InlineStyler { curGradientCount = font.gradientCount };
        styler.SelectGradient(data.TextureGradient);
        // The whole height is needed before the first glyph, while x starts at 0 and is corrected
        // line by line.
        var pen = new Vector2(0f, GetYAnchorForHeight(data, GetMeshDimensionsForString(data, text).Y));
        var (lineStart, next, end) = (offset, offset, offset + geomData.currentAllocatedCharacters * VerticesPerQuad);

        for (var i = 0; i < text.Length && next < end; i++)
        {
            // Comes before the glyph is shaded, so a command at this index already applies to it.
            text.ApplyColorCommand(ref styler, i);
            if (text[i] == '\n')
            {
                // A line's width is known only at its end, so its vertices are shifted now.
                AlignLine(data, pos[lineStart..next], pen.X);
                (lineStart, pen) = (next, NextLine(data, pen));
                continue;
            }

            var glyph = font.GetCharForIndex(text[i]);
            // The start is read before next moves on: from 8, the quad is 8..12 and next becomes
            // 12.
            var quad = next..(next += VerticesPerQuad);
            PlaceGlyph(glyph, pen, data.TotalScale.XY(), pos[quad], uv[quad]);
            if (font.textureGradients) ShadeGlyph(glyph, styler, uv2[quad]);
            // For a packed font the colour selects the channel, so the markup's tint isn't
            // written.
            if (font.isPacked) color[quad].Fill(ChannelSelectors[glyph.channel]);
            else Set(color[quad], styler.meshTopColor, styler.meshTopColor, styler.meshBottomColor, styler.meshBottomColor);
            pen.X += GetAdvance(data, font, text, i);
        }
        AlignLine(data, pos[lineStart..next], pen.X);

        // Spare quads may still hold a longer text. Once zeroed, their corners coincide and they
        // cover nothing.
        pos[next..end].Clear();
        uv[next..end].Clear();
        color[next..end].Clear();
        if (font.textureGradients) uv2[next..end].Clear();
        // Line breaks take no quad, so two letters, a break and one more letter count as 3.
        return (next - offset) / VerticesPerQuad;
    }

    static void PlaceGlyph(pxkFontChar glyph, Vector2 pen, Vector2 scale, Span<Vector3> pos, Span<Vector2> uv)
    {
        var (from, to) = (pen + glyph.p0.XY() * scale, pen + glyph.p1.XY() * scale);
        Set(pos, new(from, 0f), new(to.X, from.Y, 0f), new(from.X, to.Y, 0f), new(to, 0f));

        var (uv0, uv1) = (glyph.uv0.XY(), glyph.uv1.XY());
        // For a flipped glyph, swapping the first and the last corner makes u run along its height
        // and v along its width.
        Set(uv, glyph.flipped ? uv1 : uv0, new(uv1.X, uv0.Y), new(uv0.X, uv1.Y), glyph.flipped ? uv0 : uv1);
    }

    static void ShadeGlyph(pxkFontChar glyph, InlineStyler styler, Span<Vector2> uv2)
    {
        for (var i = 0; i < uv2.Length; i++) uv2[i] = glyph.gradientUv[i] + new Vector2(styler.meshGradientTexU, 0f);
    }

    static void Set<T>(Span<T> quad, params ReadOnlySpan<T> corners) => corners.CopyTo(quad);

    static void AlignLine(pxkTextMeshData data, Span<Vector3> line, float width)
    {
        var shift = GetXAnchorForWidth(data, width);
        foreach (ref var vertex in line) vertex.X += shift;
    }

    static Vector2 NextLine(pxkTextMeshData data, Vector2 pen) => new(0f, pen.Y - data.ActualLineSpaceHeight);

    static float GetAdvance(pxkTextMeshData data, pxkFontData font, pxkColoredText text, int index)
    {
        var advance = font.GetCharForIndex(Shown(index)).advance + data.Spacing;
        // The last character has no partner to be kerned with.
        if (data.kerning && index + 1 < text.Length) advance += font.GetKerning(Shown(index), Shown(index + 1));
        return advance * data.TotalScale.X;

        char Shown(int i) => text[i] == pxkTextMeshData.GroupSeparator ? ' ' : text[i];
    }

    /// <summary>Half a texel would blur a centred text. The oldest fonts don't know their texel size.</summary>
    static float SnapToTexel(pxkTextMeshData data, float value, int axis)
    {
        // 0 means no snapping, which also avoids a division by zero. With a texel of 0.5, -5.3
        // becomes -5.5, as Floor goes down for negative values too.
        var texel = data.FontInst is { version: >= 2 } font ? font.texelSize[axis] * data.TotalScale[axis] : 0f;
        return texel == 0f ? value : MathF.Floor(value / texel) * texel;
    }

    /// <summary>A text and the number of quads that there is room for.</summary>
    public readonly record struct GeomData(pxkTextMeshData textMeshData, int currentAllocatedCharacters)
    {
        /// <summary>
        /// Never less than the present room: with 16 quads, a need of 10 stays at 16, and a need of
        /// 20 asks for a new allocation.
        /// </summary>
        public int RequiredAllocatedCharacters => Math.Max(currentAllocatedCharacters, textMeshData.RequiredCharactersCount);
        public bool ReallocRequired => RequiredAllocatedCharacters != currentAllocatedCharacters;
    }

    /// <summary>The look that the markup has set so far.</summary>
    public struct InlineStyler()
    {
        public Color32 meshTopColor = Color32.White, meshBottomColor = Color32.White;
        public float meshGradientTexU;
        public int curGradientCount;

        /// <summary>
        /// Gives the gradient's offset along u: index 1 of 4 gives 0.25. A count of 0 is taken as
        /// 1, to avoid dividing by zero.
        /// </summary>
        public void SelectGradient(float index) => meshGradientTexU = index / Math.Max(curGradientCount, 1);
    }
}
