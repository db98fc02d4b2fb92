/*
 * Splits text into headings and the indented lines below them, and reads single words as numbers
 * for both readers. ReadAll drops blank and comment rows, so each Line it returns has a keyword.
 * Errors carry the row's number, counted from 1.
 */
using System.Globalization;

namespace Facetra.Baker.Sounds;

/// <summary>A line of a sound source, split into words, with the indented lines that belong to it.</summary>
sealed record Line(int Number, string[] Words)
{
    public List<Line> Body { get; } = [];
    public string Keyword => Words[0];

    public static List<Line> ReadAll(string text)
    {
        List<Line> lines = [];
        foreach (var (index, row) in text.Split('\n').Index())
        {
            // A comment starts a word, so the sharp of "F#4" is none.
            var words = row.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#');
            var line = new Line(index + 1, [.. words]);
            // From here on the row has a character, so row[0] exists. Bodies are one level deep: a
            // deeper indent still joins the last heading, and an indented row with no heading
            // above it becomes one.
            if (line.Words is []) continue;

            (char.IsWhiteSpace(row[0]) && lines is [.., var heading] ? heading.Body : lines).Add(line);
        }
        return lines;
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"\"{Words[^1]}\" needs a value.");

    public float Value(int index = 1) => Parse(Word(index));

    public float Positive(int index = 1) =>
        Value(index) is > 0f and var value ? value : throw Error($"\"{Word(index)}\" must be above zero.");

    public float[] Values() => [.. Words.Skip(1).Select(Parse)];

    /// <summary>
    /// TryParse also accepts "NaN" and "Infinity", which IsFinite turns away.
    /// </summary>
    public float Parse(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"\"{word}\" is not a number.");

    public BakeException Unknown(string word) => Error($"\"{word}\" means nothing here.");

    public BakeException Error(string reason) => new($"Line {Number}: {reason}");
}
