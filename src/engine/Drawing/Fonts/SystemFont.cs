using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>An installed font, drawn at the window's real density, and again whenever that changes.</summary>
public sealed class SystemFont : Font
{
    const string GameFamily = "PT Sans";

    /// <summary>
    /// Smaller text gets two texels to the pixel. The filter then averages just the pixel's own area, so letters stay
    /// crisp between pixels and need not be snapped to them, which would spoil their spacing and make motion jerk.
    /// </summary>
    const float OversampledBelowPixels = 64f;

    const float MaxPixelSize = 384f;

    readonly Dictionary<(char Character, int Size), Entry> entries = [];
    readonly Typeface typeface;
    readonly GlyphAtlas atlas;
    float density;

    /// <summary>Whether the system has any font that draws letters: without one, every text would be invisible.</summary>
    public static bool CanDrawText => SkiaSharp.SKFontManager.Default.MatchCharacter('A') is not null;

    /// <summary>The family if it is installed, else the system's sans.</summary>
    public SystemFont(string family, bool bold = false) : this(new Typeface(family, bold), new GlyphAtlas()) { }

    SystemFont(Typeface typeface, GlyphAtlas atlas) : base(atlas.Texture)
    {
        (this.typeface, this.atlas) = (typeface, atlas);
        LineHeight = Math.Max(FontSize, (int)typeface.LineHeight);
        Ascent = (int)typeface.CapHeight;
    }

    public override int FontSize => Typeface.Em;
    public override int LineHeight { get; }

    /// <summary>The height of the capitals, without room for accents: a line that is centred on it looks centred.</summary>
    public override int Ascent { get; }

    public override float GetAdvance(char character, int size) => typeface[character].Advance * size / Typeface.Em;

    public override Glyph GetGlyph(char character, int size) => entries.GetValueOrDefault((character, size)).Glyph;

    public override void RequestCharacters(ReadOnlySpan<char> text, int size)
    {
        var isIntact = density == Display.PixelsPerUnit;
        density = Display.PixelsPerUnit;
        foreach (var character in text)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, (character, size), out var isKnown);
            entry.LastRequest = Time.FrameCount;
            if (!isKnown && isIntact) isIntact = TryDraw(character, size, out entry.Glyph);
        }
        if (!isIntact) Repack();
    }

    internal static void RegisterResources()
    {
        Resources.Register("Fonts/PT_Sans-Regular", () => new SystemFont(GameFamily));
        Resources.Register("Fonts/PT_Sans-Bold", () => new SystemFont(GameFamily, bold: true));
    }

    void Repack()
    {
        foreach (var (key, entry) in entries)
            if (entry.LastRequest < Time.FrameCount - 1) entries.Remove(key);

        atlas.Clear();
        while ((!TryDrawAll() || atlas.IsCrowded) && atlas.CanGrow) atlas.Grow();
        RaiseTextureRebuilt();
    }

    bool TryDrawAll()
    {
        var allFit = true;
        foreach (var key in entries.Keys.OrderByDescending(key => key.Size))
            allFit &= TryDraw(key.Character, key.Size, out CollectionsMarshal.GetValueRefOrNullRef(entries, key).Glyph);
        return allFit;
    }

    bool TryDraw(char character, int size, out Glyph glyph)
    {
        glyph = default;
        var outline = typeface[character].Outline;
        var pixelSize = size * density;
        if (outline.IsEmpty || pixelSize <= 0f) return true;

        var texelSize = pixelSize < OversampledBelowPixels ? pixelSize * 2f : Math.Min(pixelSize, MaxPixelSize);
        if (!atlas.TryAdd(outline, texelSize / Typeface.Em, out var texels, out var textureArea)) return false;

        var (unitsPerTexel, margin) = (size / texelSize, new Vector2(Glyph.Margin));
        glyph = new(Rect.Between(texels.Min * unitsPerTexel + margin, texels.Max * unitsPerTexel - margin), textureArea);
        return true;
    }

    struct Entry
    {
        public Glyph Glyph;
        public int LastRequest;
    }
}
