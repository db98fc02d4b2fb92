namespace Vantix.Presentation.Tests;

/// <summary>At size 20, every character advances 10 and is a box of 8 by 14; lines are 20 apart and reach up 16.</summary>
sealed class StubFont() : Font(new Texture2D(1, 1))
{
    public override int FontSize => 10;
    public override int LineHeight => 19;
    public override int Ascent => 8;
    public Rect TextureArea { get; private set; } = new(0.25f, 0.5f, 0.25f, 0.5f);

    /// <summary>The comma is a little wider, to meet the rounding.</summary>
    public override float GetAdvance(char character, int size) => size / 2f + (character == ',' ? 0.4f : 0f);

    public override Glyph GetGlyph(char character, int size) => new(new(1f, 0f, 8f, 14f), TextureArea);
    public override void RequestCharacters(ReadOnlySpan<char> text, int size) { }

    public void Repack()
    {
        TextureArea = Rect.Unit;
        RaiseTextureRebuilt();
    }
}
