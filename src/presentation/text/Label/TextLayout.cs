using System.Text;

namespace Vantix.Presentation;

/// <summary>Everything that decides where the lines of a text break.</summary>
readonly record struct TextLayout(
    Font Font, string Text, int FontSize, int SpacingX, int MaxWidth, int LineBudget, bool BreakDigits)
{
    /// <summary>The line that crosses the budget is the last one kept.</summary>
    public TextLabelInfo Wrap()
    {
        var lines = new TextLabelInfo();
        var words = new StringBuilder();
        var (wordStart, lineWidth, committedWidth) = (0, 0f, 0f);

        for (var i = 0; i < Text.Length && lines.String.Count <= LineBudget; i++)
        {
            if (Text[i] == '\n')
            {
                Commit(words, wordStart..i);
                Emit(lineWidth);
                wordStart = i + 1;
                continue;
            }
            if (EndsWord(i, wordStart))
            {
                Commit(words, wordStart..i);
                (wordStart, committedWidth) = (i + 1, lineWidth);
            }

            var width = Font.GetAdvance(Text[i], FontSize) + SpacingX;
            lineWidth += width;
            if (MaxWidth < 1 || MathF.Round(lineWidth) <= MaxWidth) continue;

            if (words.Length > 0)
            {
                Emit(committedWidth);
                i = wordStart - 1; // The word that did not fit is measured again, on the next line.
            }
            else
            {
                // One word is longer than the line, and breaks here.
                Commit(words, wordStart..i);
                Emit(lineWidth - width);
                (wordStart, lineWidth) = Text[i] == ' ' ? (i + 1, 0f) : (i, width);
            }
        }

        if (lines.String.Count > LineBudget) return lines;
        if (wordStart < Text.Length) Commit(words, wordStart..);
        Emit(lineWidth);
        return lines;

        void Emit(float width)
        {
            lines.Append(words.ToString(), width);
            words.Clear();
            lineWidth = 0f;
        }
    }

    bool EndsWord(int i, int wordStart) => Text[i] == ' ' && i > wordStart && !(BreakDigits && char.IsDigit(Text[i - 1]));

    void Commit(StringBuilder words, Range word) => words.Append(words.Length > 0 ? " " : "").Append(Text.AsSpan(word));
}
