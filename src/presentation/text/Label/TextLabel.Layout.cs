namespace Vantix.Presentation;

public partial class TextLabel
{
    Vector2 _size;
    (TextLayout Layout, TextLabelInfo Lines) _lastWrap;

    /// <summary>The size of the text as it was last built; before that, as it would be built now.</summary>
    public Vector2 Size => _size.LengthSquared() < Tolerance ? _size = Measure() : _size;

    /// <summary>The font's line height counts in whole font sizes.</summary>
    int LineStep => SpacingY + (Font is { FontSize: not 0 } ? Font.LineHeight / Font.FontSize * FontSize : 0);

    float Ascent => Font is { FontSize: not 0 } ? (float)Font.Ascent / Font.FontSize * FontSize : 0f;
    int LineBudget => MaxHeight < 1 ? int.MaxValue : LineStep == 0 ? 0 : Math.Max(MaxHeight / LineStep, 0);
    TextLayout? Layout =>
        Font is null || Text == "" ? null : new(Font, Text, FontSize, SpacingX, MaxWidth, LineBudget, BreakDigits);

    /// <summary>The wrapped text, kept while its layout stays the same: a colour tween rebuilds in every frame.</summary>
    TextLabelInfo? Lines
    {
        get
        {
            if (Layout is not { } layout) return null;
            if (layout != _lastWrap.Layout) _lastWrap = (layout, layout.Wrap());
            return _lastWrap.Lines;
        }
    }

    /// <summary>Null without a font or a text.</summary>
    public TextLabelInfo? GetWrappedText() => Layout?.Wrap();

    public float GetStringCharsWidth(int fromIndex, int toIndex, string str)
    {
        var width = 0f;
        for (var i = fromIndex; i < toIndex; i++) width += GetCharWidth(str[i]);
        return width;
    }

    /// <summary>The baseline of the first line, given the step between lines and the ascent.</summary>
    public float YPositionFromAlignment(float baseLine, float lineHeight, int stringsCount) => Vertical switch
    {
        VerticalAlignment.Center => (stringsCount - 1) * baseLine / 2f - lineHeight / 2f,
        VerticalAlignment.Top => (stringsCount - 1) * baseLine,
        VerticalAlignment.Bottom => -lineHeight,
        _ => 0f,
    };

    /// <summary>The pen before a character of the text: x from the start of its line, y on that line's baseline.</summary>
    public Vector2 GetOffsetOfChar(int charIndex)
    {
        if (Lines?.String is not { } lines) return Vector2.Zero;

        var (row, lineStart) = (0, 0);
        for (; row < lines.Count - 1; row++)
        {
            // The space or line feed at which a line ended belongs to neither line.
            var next = lineStart + lines[row].Length;
            if (next < Text.Length && Text[next] is ' ' or '\n') next++;
            if (charIndex < next) break;
            lineStart = next;
        }
        return new(
            GetStringCharsWidth(0, Math.Min(charIndex - lineStart, lines[row].Length), lines[row]),
            YPositionFromAlignment(LineStep, Ascent, lines.Count) - row * LineStep);
    }

    /// <summary>Where a part of a centred text is, in the terms of the label's anchored position.</summary>
    public Rect GetStringRectInText(string stringInText)
    {
        var index = Text.IndexOf(stringInText, StringComparison.Ordinal);
        if (index < 0)
        {
            Log.Error($"No enter of {stringInText} in {Text}");
            return default;
        }

        var origin = HasRectTransform ? rectTransform.AnchoredPosition : LocalPosition.XY();
        var corner = origin + GetOffsetOfChar(index) - new Vector2(Size.X / 2f, 0f);
        return new(corner, new(GetStringCharsWidth(index, index + stringInText.Length, Text), Ascent));
    }

    float GetCharWidth(char character) => Font is null ? 0f : Font.GetAdvance(character, FontSize) + SpacingX;
    Vector2 Measure() => Lines is { } lines ? new(lines.MaxLength, Ascent + LineStep * (lines.String.Count - 1)) : Vector2.Zero;
}
