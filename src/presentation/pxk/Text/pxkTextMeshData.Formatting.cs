/*
 * Turns the source text into what is shown: it is localised, its numbers are shortened or grouped,
 * and it is then scaled, wrapped or cut to the length and height limits. FormattedText runs this
 * when its cache is empty. Besides the text, the result includes lineBreakScale, which TotalScale
 * multiplies in.
 */
using Modules.Platform;

namespace Vantix.Presentation;

public sealed partial class pxkTextMeshData
{
    /// <summary>Stands for the space between groups of digits until the lines are broken, so that no break lands there.</summary>
    internal const char GroupSeparator = '\u0011';

    const int DigitsPerGroup = 3;
    const string Dots = "...";

    public static pxkColoredText FormatTextImpl(string text, pxkTextMeshData data)
    {
        var formatted = new pxkColoredText(LocalisationManager.LocalizedStringOrSource(text) ?? "", data.colorS);
        ConvertString(formatted, data);
        return formatted;
    }

    /// <summary>Writes the numbers out, and fits the text to the limits. It sets <see cref="lineBreakScale"/>.</summary>
    public static void ConvertString(pxkColoredText formattedText, pxkTextMeshData data)
    {
        // Shortening needs whole numbers, so it precedes grouping. Grouping precedes fitting so
        // that the separators count towards the width, and they become spaces only once no line
        // can break at them.
        if (data.UseShortNumbers) formattedText.ApplyShortNumber();
        if (!data.DisableNumberGrouping) GroupDigits(formattedText);
        data.Fit(formattedText);
        formattedText.Replace(GroupSeparator, ' ');
    }

    static void GroupDigits(pxkColoredText text)
    {
        // Going backwards keeps the unread indices valid after an insertion. In 1234567 the fourth
        // digit from the end, 4, causes one after it and starts a new count, which ends in 1 234
        // 567.
        for (var (i, digits) = (text.Length - 1, 0); i >= 0; i--)
        {
            digits = char.IsDigit(text[i]) ? digits + 1 : 0;
            if (digits <= DigitsPerGroup) continue;

            text.Insert(i + 1, GroupSeparator.ToString());
            digits = 1;
        }
    }

    /// <summary>The scale that brings a length to its limit. Without a limit or a length, any scale does.</summary>
    static float ScaleFor(float length, float limit) => limit > 0f ? limit / MathF.Abs(length) : float.PositiveInfinity;

    void Fit(pxkColoredText text)
    {
        // Reset first, so that the scale of an earlier fit does not carry over.
        lineBreakScale = Vector3.One;
        var natural = Measure(text);
        if (MaxTextLength > 0f && natural.X > MaxTextLength)
        {
            if (BreakMode == LineBreakMode.ScaleDown) lineBreakScale = new(MaxTextLength / natural.X);
            else if (BreakMode == LineBreakMode.LineBreak) WrapWords(text);
            else if (BreakMode == LineBreakMode.ThreeDots) Shorten(text);
        }

        // The first scale is at most 1, so this can only shrink the text.
        lineBreakScale = new(MathF.Min(lineBreakScale.X, ScaleFor(Measure(text).Y, MaxTextHeight)));

        // Replaces the scale above and may enlarge: a natural size of 50 by 10 within 100 by 40
        // gives min(2, 4) = 2. Without limits the result is infinite and is ignored.
        var filling = MathF.Min(ScaleFor(natural.X, MaxTextLength), ScaleFor(natural.Y, MaxTextHeight));
        if (ShouldScaleInCellSize && float.IsFinite(filling)) lineBreakScale = new(filling);
    }

    void WrapWords(pxkColoredText text)
    {
        // Previous is the last place where the line may end. With room for six characters, "aa bb
        // cc" fits up to its second space, which becomes the line break.
        var (lineStart, previous, last) = (0, -1, text.Length - 1);
        while (previous < last)
        {
            var candidate = text.IndexOf(' ', previous + 1) is >= 0 and var space ? space : last;
            if (pxkTextGeomGen.GetMeshDimensionsForString(this, text, lineStart, candidate - lineStart + 1).X <= MaxTextLength)
            {
                previous = candidate;
                continue;
            }

            // No earlier space on this line means that a single word is too wide; it stays whole
            // and the break comes after it.
            if (previous <= lineStart) previous = candidate;
            if (text[previous] == ' ') text[previous] = '\n';
            if (candidate == last) return;
            lineStart = previous + 1;
        }
    }

    void Shorten(pxkColoredText text)
    {
        text.Append(Dots);
        // The dots are already measured, and letters go from just before them. If nothing fits,
        // only the dots remain.
        for (var i = text.Length - Dots.Length - 1; i >= 0 && Measure(text).X > MaxTextLength; i--) text.Remove(i, 1);
    }

    Vector2 Measure(pxkColoredText text) => pxkTextGeomGen.GetMeshDimensionsForString(this, text);
}
