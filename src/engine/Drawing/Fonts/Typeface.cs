using SkiaSharp;

namespace Facetra.Engine;

/// <summary>
/// The unhinted outlines of an installed family, or of the system's sans, at <see cref="Em"/> units to the size.
/// </summary>
sealed class Typeface
{
    public const int Em = 1000;

    const string FallbackFamily = "sans-serif";
    const string Alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>
    /// The screens are laid out for a slim face. A stand-in is narrowed to about this, so that texts still fit.
    /// </summary>
    const float FallbackAlphabetWidth = 13f * Em;

    readonly Dictionary<char, (SKPath Outline, float Advance)> characters = [];
    readonly SKFont font;

    public Typeface(string family, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var installed = SKFontManager.Default.MatchFamily(family, style);
        var isStandIn = installed?.FamilyName != family;
        font = Unhinted(isStandIn ? SKTypeface.FromFamilyName(FallbackFamily, style) ?? SKTypeface.Default : installed!);
        if (isStandIn) font.ScaleX = Math.Min(1f, FallbackAlphabetWidth / font.MeasureText(Alphabet));
    }

    public float LineHeight => font.Spacing;
    public float CapHeight => this['H'].Outline.TightBounds.Height;

    public (SKPath Outline, float Advance) this[char character] =>
        characters.TryGetValue(character, out var known) ? known : characters[character] = Read(character);

    static SKFont Unhinted(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    (SKPath, float) Read(char character)
    {
        if (char.IsControl(character)) return (new SKPath(), 0f);
        if (font.ContainsGlyph(character) || SKFontManager.Default.MatchCharacter(character) is not { } other)
            return Read(font, character);

        using var otherFont = Unhinted(other);
        return Read(otherFont, character);
    }

    static (SKPath, float) Read(SKFont source, char character)
    {
        var glyph = source.GetGlyph(character);
        return (source.GetGlyphPath(glyph) ?? new SKPath(), source.MeasureText([glyph]));
    }
}
