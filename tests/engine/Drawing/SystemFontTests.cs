/*
 * Checks how fonts keep their glyphs in a texture, when the view's density changes, when the
 * texture fills up and when nothing new is asked for. Ink tells whether a glyph is really drawn
 * there, and at what scale.
 */
namespace Facetra.Engine.Tests;

public sealed class SystemFontTests : EngineTest
{
    const string Text = "Twirl Сферу";

    [EngineTheory]
    [InlineData("PT Sans")]
    [InlineData("No Such Family")]
    public void ANewDensityRedrawsTheGlyphsAndChangesNoMeasure(string family)
    {
        var camera = new SceneObject().AddComponent<Camera>();
        var font = new SystemFont(family);
        font.RequestCharacters(Text, 80);
        var (advance, glyph, ink) = (font.GetAdvance('ф', 80), font.GetGlyph('ф', 80), Ink(font, 'ф', 80));
        var rebuilds = 0;
        Font.TextureRebuilt += _ => rebuilds++;

        // Half the view's height on the same screen doubles the pixels to a unit. The next request
        // must notice it and redraw, with four times the ink for the same size.
        camera.OrthographicSize /= 2f;
        font.RequestCharacters(Text, 80);

        Assert.Equal(1, rebuilds);
        Assert.Equal(advance, font.GetAdvance('ф', 80));
        Assert.InRange(Vector2.Distance(glyph.Box.Center, font.GetGlyph('ф', 80).Box.Center), 0f, 1f);
        Assert.InRange(Ink(font, 'ф', 80) / ink, 3.9f, 4.1f);
    }

    [EngineFact]
    public void AFullTextureDropsForgottenGlyphsAndKeepsTheWantedOnes()
    {
        var font = Resources.Require<Font>("Fonts/PT_Sans-Bold");
        var texture = font.Material.MainTexture;
        font.RequestCharacters("ab", 70);
        var ink = Ink(font, 'a', 70);

        // Sixty sizes overfill the texture. Each round is a frame of its own and asks for "a"
        // again, but never for "b", which is therefore dropped.
        for (var size = 100; size < 160; size++)
        {
            Step();
            font.RequestCharacters("a", 70);
            font.RequestCharacters(Text, size);
        }

        Assert.Same(texture, font.Material.MainTexture);
        Assert.InRange(texture!.Width, 1, 1024);
        Assert.Equal(ink, Ink(font, 'a', 70));
        Assert.Equal(default, font.GetGlyph('b', 70));
    }

    [EngineFact]
    public void RequestingKnownGlyphsAllocatesNothing()
    {
        var font = Resources.Require<Font>("Fonts/PT_Sans-Regular");
        font.RequestCharacters(Text, 40);

        Assert.Equal(0, Allocations.OnSecondRun(() => font.RequestCharacters(Text, 40)));
    }

    static float Ink(Font font, char character, int size)
    {
        var texture = (Texture2D)font.Material.MainTexture!;
        var area = font.GetGlyph(character, size).TextureArea;
        var textureSize = new Vector2(texture.Width, texture.Height);
        // Counts a pixel if its centre, hence the 0.5, lies in the glyph's area, which is given in
        // fractions of the texture.
        return texture.Pixels
            .Where((_, i) => area.Contains(new Vector2(i % texture.Width + 0.5f, i / texture.Width + 0.5f) / textureSize))
            .Sum(pixel => pixel.A);
    }
}
