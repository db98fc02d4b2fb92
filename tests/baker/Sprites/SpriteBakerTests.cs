/*
 * Bakes small SVG drawings into an atlas in a temporary folder, then reads back the picture and
 * its index. Write puts a drawing in the input folder of the set, Bake runs a new Oven over it,
 * and Index and Read open what came out. Each test has its own folder and log, since xUnit makes a
 * new instance of the class for each.
 */
using System.Numerics;
using Facetra.Baker.Sprites;
using Facetra.Engine;

namespace Facetra.Baker.Tests;

public sealed class SpriteBakerTests : IDisposable
{
    readonly TempFolder root = new();
    readonly StringWriter log = new();

    public void Dispose() => root.Dispose();

    /// <summary>
    /// Here y counts upwards from the bottom of a drawing 10 high, so y 8 is SVG's y 2. The point
    /// at -3, -3 lies outside the sprite, where its edge colour must go on. Group opacity applies
    /// once to the overlapping circles, giving 128 rather than 191. In the gradient, (14.75 - 10) /
    /// 10 of 255 is 121.
    /// </summary>
    [Theory]
    [InlineData("<rect width='20' height='5' fill='#f00'/>", 10, 8, 255, 255)]
    [InlineData("<rect width='20' height='5' fill='#f00'/>", 10, 2, 0, 0)]
    [InlineData("<rect width='20' height='10' fill='#f00'/>", -3, -3, 255, 255)]
    [InlineData("<g stroke='#f00' stroke-width='8'><path d='M8 5h4' stroke-linecap='round'/></g>", 5, 5, 255, 255)]
    [InlineData("<g opacity='.5' fill='#f00'><circle id='c' r='9'/><use href='#c' x='1'/></g>", 2, 8, 255, 128)]
    [InlineData("""
        <linearGradient id='g'><stop/><stop offset='100%' stop-color='#f00'/></linearGradient>
        <rect x='10' width='10' height='10' fill='url(#g)'/>
        """, 14.75f, 5, 121, 255)]
    public void ADrawingLandsUprightInItsPlaceWithItsEdgeContinued(string shapes, float x, float y, int red, int alpha)
    {
        // A green neighbour has no red, so its colour in the subject's margin would fail the
        // check.
        Write("other", "<rect width='20' height='10' fill='#0f0'/>");
        Write("subject", shapes);
        Assert.True(Bake());

        var atlas = ImageCodec.Decode(Read(AtlasFile.PicturePathOf("set", 2)));
        // The picture holds two texels for each unit of the drawing.
        var texel = (Index().Sprites.Single(sprite => sprite.Name == "subject").Area.Min + new Vector2(x, y)) * 2f;
        var pixel = atlas.Pixels[(int)texel.Y * atlas.Width + (int)texel.X];

        Assert.InRange(pixel.R, red - 2, red + 2);
        Assert.InRange(pixel.A, alpha - 2, alpha + 2);
    }

    /// <summary>
    /// The four slice numbers run top, right, bottom, left, so 1 2 3 4 gives left 4 and bottom 3,
    /// then right 2 and top 1. The second bake goes into the same output folder, where the removed
    /// sprite was already listed.
    /// </summary>
    [Fact]
    public void TheIndexCarriesBordersAndForgetsARemovedSprite()
    {
        Write("kept", "", "data-slice='1 2 3 4'");
        var removed = Write("removed", "");
        Assert.True(Bake());

        File.Delete(removed);
        Assert.True(Bake());

        var sprite = Assert.Single(Index().Sprites);
        Assert.Equal((new Vector2(4f, 3f), new Vector2(2f, 1f)), (sprite.LeftBottomBorders, sprite.RightTopBorders));
    }

    /// <summary>
    /// A slice of 6 from both top and bottom needs 12 of the 10 units of height.
    /// </summary>
    [Theory]
    [InlineData("<text/>", "", "<text> is not supported")]
    [InlineData("<circle r='4' fill='url(#lost)'/>", "", "leads nowhere")]
    [InlineData("<use id='u' href='#u'/>", "", "refers to itself")]
    [InlineData("", "data-slice='6'", "overlap")]
    public void ABadSpriteFailsTheBakeByName(string shapes, string attributes, string reason)
    {
        Write("bad", shapes, attributes);

        Assert.False(Bake());
        Assert.Contains("bad.svg", log.ToString());
        Assert.Contains(reason, log.ToString());
    }

    string Write(string name, string shapes, string attributes = "")
    {
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(root.Path, "in/sprites/set")).FullName, $"{name}.svg");
        File.WriteAllText(file, $"<svg viewBox='0 0 20 10' {attributes}>{shapes}</svg>");
        return file;
    }

    bool Bake()
    {
        var oven = new Oven(Path.Combine(root.Path, "in"), Path.Combine(root.Path, "out"));
        SpriteBaker.Bake(oven);
        return oven.Finish(log);
    }

    byte[] Read(string path) => File.ReadAllBytes(Path.Combine(root.Path, "out", path));
    AtlasFile Index() => AtlasFile.Parse(Read(AtlasFile.PathOf("set")));
}
