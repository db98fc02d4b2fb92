/*
 * Tests how a text mesh turns its source into glyph quads: markup, number grouping, line fitting,
 * anchors, colours and clickable links. Label supplies a font whose glyphs are 10 wide and 20
 * high, so expected sizes can be worked out by counting letters. Changes to a label reach
 * CachedMesh with the next Step, while FormattedText and the line scale can be read without one.
 */
namespace Vantix.Presentation.Tests;

public sealed class TextMeshTests : KitTest
{
    /// <summary>
    /// Short codes double each digit, so 0f08 becomes 00FF0088, and an invalid digit gives magenta.
    /// Unreadable tags are hidden and leave the text white. "^^" shows one caret, and a code cut
    /// off at the end is dropped. Grouping turns 1234 into "1 234" even with a code between the
    /// digits, and the added space has a quad too.
    /// </summary>
    [EngineTheory]
    [InlineData("<color=rgb(255;0;0)>ab</color>c", "abc", "FF0000FF FF0000FF FFFFFFFF")]
    [InlineData("<color=hex(00;80;ff)>a<color=flt(0.5;0;1)>b", "ab", "0080FFFF 7F00FFFF")]
    [InlineData("<color=hsv(1;2;3)>a<color=rgb(x;;)><color=rgb><b>", "ab", "FFFFFFFF FFFFFFFF")]
    [InlineData("^^1^2^x^", "^1x", "FFFFFFFF FFFFFFFF FFFFFFFF")]
    [InlineData("^c0f08a^c0z00b^C12", "ab", "00FF0088 FF00FFFF")]
    [InlineData("^Gffffffff01020304a^gffff1234b", "ab", "01020304 11223344")]
    [InlineData("12^c000F34", "1 234", "FFFFFFFF FFFFFFFF FFFFFFFF 000000FF 000000FF")]
    public void MarkupColoursTheGlyphsAndIsNotShown(string source, string shown, string bottomColors)
    {
        var label = Label(source);
        Step();

        // Each glyph has four vertices; the last one carries the lower colour of a gradient.
        var colors = label.CachedMesh.Colors.ToArray().Chunk(4).Select(quad => quad[3]);
        Assert.Equal(shown, label.FormattedText.ToString());
        Assert.Equal(bottomColors, string.Join(' ', colors.Select(c => $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}")));
    }

    /// <summary>
    /// At 60 wide, six glyphs fit. A longer word is kept whole on its own line, and the spaces that
    /// group digits do not break. Three dots take up 30, leaving room for three letters. Five lines
    /// need a height of 100, so the limit of 80 scales them by 0.8 even with DoNothing.
    /// </summary>
    [EngineTheory]
    [InlineData("aaaa bbbb", LineBreakMode.LineBreak, 60f, "aaaa\nbbbb", 1f)]
    [InlineData("a b cccccccc d eeeeeeee", LineBreakMode.LineBreak, 60f, "a b\ncccccccc\nd\neeeeeeee", 1f)]
    [InlineData("1234567", LineBreakMode.LineBreak, 60f, "1 234 567", 1f)]
    [InlineData("abcdefgh", LineBreakMode.ThreeDots, 60f, "abc...", 1f)]
    [InlineData("abcdefgh", LineBreakMode.ThreeDots, 5f, "...", 1f)]
    [InlineData("abcdefgh", LineBreakMode.ScaleDown, 40f, "abcdefgh", 0.5f)]
    [InlineData("a\nb\nc\nd\ne", LineBreakMode.DoNothing, 5f, "a\nb\nc\nd\ne", 0.8f)]
    public void TextIsFittedToItsLimits(string source, LineBreakMode mode, float width, string shown, float scale)
    {
        var label = Label(source);
        (label.BreakMode, label.MaxTextLength, label.MaxTextHeight) = (mode, width, 80f);

        Assert.Equal((shown, scale), (label.FormattedText.ToString(), label.Data.lineBreakScale.X));
    }

    /// <summary>
    /// Kerning pulls b back by 2, so the first line is 28 wide, and two lines are 40 high. The
    /// second line is aligned separately: its single letter ends at 10, 5 or 0.
    /// </summary>
    [EngineTheory]
    [InlineData(TextAnchor.UpperLeft, 0f, -40f, 10f)]
    [InlineData(TextAnchor.MiddleCenter, -14f, -20f, 5f)]
    [InlineData(TextAnchor.LowerRight, -28f, 0f, 0f)]
    public void EachLineIsAnchored(TextAnchor anchor, float left, float bottom, float lastRight)
    {
        var label = Label("abc\nd");
        (label.anchor, label.kerning, label.font!.kerning) = (anchor, true, [new('a', 'b', -2f)]);
        Step();

        Assert.Equal(new(left, bottom, 0f), label.CachedMesh.Bounds.Min);
        Assert.Equal(label.CurrentMeshBounds, label.CachedMesh.Bounds);
        Assert.Equal(lastRight, label.LastLetterVertices[3].X);
    }

    [EngineFact]
    public void AShorterTextKeepsItsQuadsAndAnEmptyOneIsHarmless()
    {
        var label = Label("abcdefghij");
        Step();
        (label.font!.textureGradients, label.font.gradientCount) = (true, 0);
        (label.text, label.textureGradient) = ("abc^2de", 3);
        Step();

        Assert.Equal(40, label.CachedMesh.VertexCount);
        // Five letters use 20 vertices. The other 20 are collapsed to zero, so the mesh keeps its
        // size without showing old glyphs.
        Assert.All(label.CachedMesh.Vertices[20..].ToArray(), vertex => Assert.Equal(Vector3.Zero, vertex));
        // The label's gradient 3 applies until the ^2 code changes it for d and e.
        Assert.Equal([3f, 3f, 3f, 2f, 2f], label.CachedMesh.UV2[..20].ToArray().Chunk(4).Select(quad => quad[2].X));

        (label.text, label.ShouldScaleInCellSize) = ("", true);
        Step();
        Assert.True(label.LastLetterVertices.IsEmpty);
    }

    [EngineFact]
    public void ATextWaitsForItsFontAndFollowsItsColours()
    {
        var label = new SceneObject().Add(new pxkTextMesh { text = "</color>a", useGradient = true, color2 = Color.Red });
        // Without a font there is nothing to build yet; these steps must pass without an error,
        // and the text appears once a font is set.
        Step(2);
        label.font = Font();
        Step();
        label.colorS = Color.Magenta;
        Step();

        Assert.Equal<Color32>([Color.Magenta, Color.Magenta, Color.Red, Color.Red], label.CachedMesh.Colors.ToArray());
    }

    [EngineFact]
    public void ALinkIsCoveredAndUnderlinedEvenWhenItWraps()
    {
        var box = new SceneObject().AddComponent<BoxCollider>();
        var label = new SceneObject().Add(new pxkTextMeshClickable
        {
            font = Font(),
            text = "aa bb cc",
            BreakMode = LineBreakMode.LineBreak,
            colliderExtends = new(1f),
            clickables = [new() { clickableText = "bb cc", boxCollider = box }],
        });

        label.RepositionForCell(new(default, AnchorType.Left, new(0f, 0f, 200f, 100f)));
        // The link's five glyphs are 50 wide and 20 high, and 1 is added on each side. It starts
        // 30 to the right of the cell's edge at -100, so its centre is -100 + 30 + 25 = -45.
        Assert.Equal((new Vector3(-45f, 0f, 0f), new Vector3(52f, 22f, 100f)), (box.Center, box.Size));

        label.RepositionForCell(new(default, AnchorType.Left, new(0f, 0f, 60f, 100f)));
        // Now cc wraps below aa. One box spans both lines, from the left edge of cc to the right
        // edge of bb, so the width stays 52 and the height becomes 42.
        Assert.Equal(new(52f, 42f, 100f), box.Size);
        Assert.Equal(4, Assert.Single(label.Transform.Children.ToArray()).GetComponent<MeshFilter>()!.SharedMesh!.VertexCount);
    }
}
