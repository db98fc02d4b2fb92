/*
 * Cleans, shortens, searches and parses strings, returning new values. The removing methods pass
 * null through. The public parsers share one generic helper that uses the invariant culture, so
 * the machine's locale does not change the result. GetShortNumberForm finds digit runs with a
 * generated regex and lets Shorten rewrite each.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Modules.General;

/// <summary>Cleaning, shortening, searching and parsing of texts.</summary>
public static partial class StringExtension
{
    const char Newline = '\n';
    const char Space = ' ';
    const char Underscore = '_';

    /// <summary>
    /// Matches whole runs of four digits or more, so Shorten always has at least one digit left for
    /// the head.
    /// </summary>
    [GeneratedRegex("[0-9]{4,}")]
    private static partial Regex LongNumbers { get; }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    /// <summary>Shortens every long run of digits, without rounding: 1999 gives 1.9k, 1234567 gives 1.2M.</summary>
    public static string GetShortNumberForm(this string s) => LongNumbers.Replace(s, static number => Shorten(number.Value));

    /// <summary>Removes the control characters, except the newline.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsControl(this string? s) =>
        s is null ? null : string.Concat(s.Where(character => character is >= Space or Newline));

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveChars(this string? s, char removeChar) => s?.Replace(removeChar.ToString(), "");

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsNewline(this string? s) => s.RemoveChars(Newline);

    /// <summary>
    /// Removes only the space character; tabs and line breaks stay.
    /// </summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveCharsWhiteSpace(this string? s) => s.RemoveChars(Space);

    public static string PascalToSnakeCase(this string s)
    {
        var snake = new StringBuilder();
        foreach (var character in s)
        {
            // Each capital after the first character gets its own underscore: PlayerHP gives
            // player_h_p.
            if (char.IsUpper(character) && snake.Length > 0) snake.Append(Underscore);
            snake.Append(char.ToLowerInvariant(character));
        }

        return snake.ToString();
    }

    /// <summary>
    /// The ordinal search makes a match exactly as long as the text sought, which the slice after
    /// it relies on. In "a.b.c", replacing "." by "-" gives "a.b-c".
    /// </summary>
    public static string ReplaceLastOccurrence(this string source, string find, string replace) =>
        source.LastIndexOf(find, StringComparison.Ordinal) is >= 0 and var index
            ? string.Concat(source.AsSpan(0, index), replace, source.AsSpan(index + find.Length))
            : source;

    public static int ParseInt(this string? str, int defaultValue = 0) => Parse(str, defaultValue);
    public static float ParseFloat(this string? str, float defaultValue = 0f) => Parse(str, defaultValue);
    public static ushort ParseUShort(this string? str, ushort defaultValue = 0) => Parse(str, defaultValue);

    /// <summary>
    /// Gives -1 when no character matches, as the array search does.
    /// </summary>
    public static int IndexOf(this string s, Predicate<char> callback) => Array.FindIndex(s.ToCharArray(), callback);
    public static int LastIndexOf(this string s, Predicate<char> callback) => Array.FindLastIndex(s.ToCharArray(), callback);

    /// <summary>
    /// Null or malformed text gives the fallback, and so does an integer out of range, such as
    /// 70000 for a ushort.
    /// </summary>
    static T Parse<T>(string? text, T fallback) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    static string Shorten(string digits)
    {
        var (dropped, unit) = digits.Length > 6 ? (6, 'M') : (3, 'k');
        var (head, tenth) = (digits[..^dropped], digits[^dropped]);
        // The tenth is shown only after a short head and when it is not 0: 12345 gives 12.3k,
        // 123456 gives 123k and 2000 gives 2k.
        return head.Length <= 2 && tenth != '0' ? $"{head}.{tenth}{unit}" : $"{head}{unit}";
    }
}
