/*
 * Checks how a label wraps, aligns, colours and measures its text, using the stub font's plain
 * numbers: 10 per character, 20 per line, 16 above the baseline. Expected values can therefore be
 * worked out by hand. Most tests show one label and read its mesh or its size; the last ones let
 * label and rectangle drive each other.
 */
namespace Vantix.Presentation.Tests;

public sealed class TextLayoutTests : LabelTest
{
    /// <summary>
    /// A limit of 0 means none. At 55, "ab cd" (50) fits and " ef" does not; the space at the break
    /// is dropped, while one before \n stays and counts. "ab," is 30.4 wide yet stays whole at 30.
    /// With breakDigits true, "12 500" is kept together.
    /// </summary>
    [EngineTheory]
    [InlineData("ab cd", 0, 0, true, "ab cd", new[] { 50f })]
    [InlineData("ab cd ef", 55, 0, true, "ab cd|ef", new[] { 50f, 20f })]
    [InlineData("ab cd", 45, 0, true, "ab|cd", new[] { 20f, 20f })]
    [InlineData("abcdefg", 30, 0, true, "abc|def|g", new[] { 30f, 30f, 10f })]
    [InlineData("ab, c", 30, 0, true, "ab,|c", new[] { 30.4f, 10f })]
    [InlineData("a\u00a0b c", 30, 0, true, "a\u00a0b|c", new[] { 30f, 10f })]
    [InlineData("\n\n", 0, 0, true, "||", new[] { 0f, 0f, 0f })]
    [InlineData("a \nb", 0, 0, true, "a |b", new[] { 20f, 10f })]
    [InlineData("a\nb\nc\nd\ne", 0, 50, true, "a|b|c", new[] { 10f, 10f, 10f })]
    [InlineData("a 12 500", 60, 0, true, "a|12 500", new[] { 10f, 60f })]
    [InlineData("a 12 500", 60, 0, false, "a 12|500", new[] { 40f, 30f })]
    public void TextWraps(string text, int maxWidth, int maxHeight, bool breakDigits, string lines, float[] widths)
    {
        var label = Show(new() { Text = text, MaxWidth = maxWidth, MaxHeight = maxHeight, BreakDigits = breakDigits });

        var wrapped = label.GetWrappedText()!;

        Assert.Equal(lines, string.Join('|', wrapped.String));
        Assert.Equal(widths, wrapped.Length);
    }

    [EngineTheory]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Center, -12f, 4f)]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 0f, 24f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, -24f, -16f)]
    public void AlignmentAndSpacingPlaceThePen(HorizontalAlignment horizontal, VerticalAlignment vertical, float x, float y)
    {
        // Spacing follows the last character too: 2 * (10 + 2) = 24 wide, and 16 + 20 + 4 = 40
        // high. Top puts the text above the origin, so the first baseline is at 40 - 16 = 24.
        var label = Show(new() { Text = "ab\ncd", Horizontal = horizontal, Vertical = vertical, SpacingX = 2, SpacingY = 4 });

        Assert.Equal(new(24f, 40f), label.Size);
        // The glyph box, 1 to 9 by 0 to 14, grows by 0.5 on each side; corners run clockwise from
        // the top left.
        Assert.Equal(
            [new(0.5f, 14.5f), new(9.5f, 14.5f), new(9.5f, -0.5f), new(0.5f, -0.5f)],
            MeshOf(label).Vertices[..4].ToArray().Select(vertex => vertex.XY() - new Vector2(x, y)));
        // The line break has no quad, so vertex 12 begins "d".
        Assert.Equal(new(x + 12.5f, y - 9.5f, 0f), MeshOf(label).Vertices[12]);
        // The x offset counts from the start of the line, whatever the alignment; y includes it.
        Assert.Equal(new(12f, y - 24f), label.GetOffsetOfChar(4));
    }

    [EngineFact]
    public void CopiesLieInBlocksFromBackToFront()
    {
        var label = Show(
            new() { Text = "a b", Effect = TextEffect.OutlineAndShadow, OutlineSize = 2f, Color = new(0f, 0f, 1f, 0.5f) });
        var mesh = MeshOf(label);
        // Three quads for each of ten copies: the shadow comes first and the text itself last,
        // from quad 27.
        var main = mesh.Vertices[27 * 4];

        Assert.Equal((120, 180), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.Equal((main + new Vector3(3f, -3f, 2f), (Color32)label.ShadowColor), (mesh.Vertices[0], mesh.Colors[0]));
        Assert.Equal((main + new Vector3(-2f, -2f, 1f), (Color32)Color.Red), (mesh.Vertices[24 * 4], mesh.Colors[24 * 4]));
        // The label's alpha of 0.5 is not in the vertex colour, which is opaque blue.
        Assert.Equal((main + new Vector3(20f, 0f, 0f), (Color32)Color.Blue), (mesh.Vertices[28 * 4], mesh.Colors[28 * 4]));
        Assert.Equal(0f, Vector3.Distance(new(Vector2.Normalize(new(-9f, 15f)), 2f), mesh.Normals[28 * 4]), 1e-5f);
        Assert.Equal([new(0.25f, 1f), new(0.5f, 1f), new(0.5f, 0.5f), new(0.25f, 0.5f)], mesh.UV[..4].ToArray());
        // The space draws nothing, so "b" is the second quad of its copy and the third is left
        // with empty triangles.
        Assert.Equal([112, 113, 114, 112, 114, 115, 0, 0, 0, 0, 0, 0], mesh.Triangles[(28 * 6)..].ToArray());

        label.Text = "";
        Step();
        Assert.Equal((0, Vector2.Zero), (mesh.VertexCount, label.Size));
    }

    [EngineFact]
    public void APartOfTheTextIsFoundAroundTheAnchoredPosition()
    {
        var label = Show(new() { Text = "abcdef" });
        label.rectTransform.AnchoredPosition = new(100f, 50f);

        // The text is 60 wide and centred on 100, so "cde" starts at 100 - 30 + 20 = 90; y is 50 -
        // 8.
        Assert.Equal(new(90f, 42f, 30f, 16f), label.GetStringRectInText("cde"));
        Assert.Equal(default, label.GetStringRectInText("x"));
        Assert.Equal("No enter of x in abcdef", Assert.Single(TakeLog()).Message);
    }

    /// <summary>
    /// Ten characters are 5 * size wide, which first fits 75 at size 15. Width 0 never fits, so
    /// size 1 ends the search.
    /// </summary>
    [EngineTheory]
    [InlineData(75f, 15)]
    [InlineData(0f, 1)]
    public void DownscaleStopsWhenTheTextFitsOrAtSizeOne(float width, int size) =>
        Assert.Equal(size, Show(new() { Text = "abcdefghij", RectBind = RectBindMode.Downscale }, width).FontSize);

    [EngineFact]
    public void TheLabelAndItsRectangleFollowEachOther()
    {
        var label = Show(new() { Text = "ab cd", RectBind = RectBindMode.FitIn }, 300.9f, 90f);
        Assert.Equal((300, 90), (label.MaxWidth, label.MaxHeight));

        label.rectTransform.SizeDelta = new(40f, 90f);
        // At 40 wide the text breaks into two lines, 16 + 20 high, without waiting for a step.
        Assert.Equal(new(20f, 36f), label.Size);

        label.RectBind = RectBindMode.DriveSize;
        Step();
        Assert.Equal(new(50f, 16f), label.rectTransform.Size);

        var bare = new SceneObject().AddComponent<TextLabel>();
        bare.RectBind = RectBindMode.FitIn;
        Assert.Equal(RectBindMode.None, bare.RectBind);
        Assert.Contains("Rect Transform not found", Assert.Single(TakeLog()).Message);
    }
}
