namespace Vantix.Presentation.Tests;

/// <summary>The base of tests that need a sprite or a bitmap font, on a screen that is not retina.</summary>
public abstract class KitTest : EngineTest
{
    protected KitTest() => Host.Graphics.LayoutSize = (540, 960);

    /// <summary>A centred sprite of 50 by 50.</summary>
    protected static pxkSprite Sprite() => new SceneObject("Sprite")
        .With(new pxkSpriteFromTexture { texture = new Texture2D(50, 50) }).GetComponent<pxkSprite>()!;

    /// <summary>Every glyph fills 10 by 20.</summary>
    protected static pxkFontData Font() => new()
    {
        lineHeight = 20f,
        material = Material.Default,
        chars = [.. Enumerable.Repeat(new pxkFontChar { p0 = new(0f, 20f, 0f), p1 = new(10f, 0f, 0f), advance = 10f }, 128)],
    };

    protected static pxkTextMesh Label(string text) =>
        new SceneObject("Label").Add(new pxkTextMesh { font = Font(), text = text });
}
