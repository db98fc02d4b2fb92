/*
 * Rewrites colour tags as the caret commands that RemoveColorCommands reads. Colorize splits the
 * text at its brackets and hands each opening tag to ParceColor, which picks a converter by kind.
 * Numbers become hex digits in FromNumbers, and every kind ends in hex2fmtclr, which adds a full
 * alpha.
 */
using System.Globalization;

namespace Vantix.Presentation;

public sealed partial class pxkColoredText
{
    const string OpeningTag = "color=";
    const string ClosingTag = "/color";

    /// <summary>Turns tags such as <c>&lt;color=rgb(255;0;0)&gt;</c> into commands. No angle bracket is left.</summary>
    public static string Colorize(string formattedString, Color defaultColor)
    {
        var pieces = formattedString.Split('<', '>');
        if (pieces.Length < 2) return formattedString;

        // A closing tag returns to the default colour, not to that of an enclosing tag, since no
        // stack is kept.
        var reset = flt2fmtclr([Written(defaultColor.R), Written(defaultColor.G), Written(defaultColor.B)]);
        return reset + string.Concat(pieces.Select(piece =>
            piece.StartsWith(OpeningTag, StringComparison.Ordinal) ? ParceColor(piece) : piece == ClosingTag ? reset : piece));

        static string Written(float channel) => channel.ToString("F2", CultureInfo.InvariantCulture);
    }

    /// <summary>The command for "color=kind(r;g;b)". Empty when the kind is unknown, or the values can't be read.</summary>
    public static string ParceColor(string color) => color.Split('=', '(', ')') switch
    {
        [_, "rgb", var values, _, ..] => rgb2fmtclr(values.Split(';')),
        [_, "hex", var values, _, ..] => hex2fmtclr(values.Split(';')),
        [_, "flt", var values, _, ..] => flt2fmtclr(values.Split(';')),
        _ => "",
    };

    /// <summary>
    /// The digits aren't checked here; ColorCommand.Parse answers unreadable ones with its error
    /// colour.
    /// </summary>
    public static string hex2fmtclr(string[] values) =>
        values is [var red, var green, var blue, ..] ? $"^C{red}{green}{blue}FF" : "";

    public static string rgb2fmtclr(string[] values) => FromNumbers(values, NumberStyles.Integer, 1f);
    public static string flt2fmtclr(string[] values) => FromNumbers(values, NumberStyles.Float, byte.MaxValue);

    static string FromNumbers(string[] values, NumberStyles style, float factor)
    {
        var digits = new string[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            if (!float.TryParse(values[i], style, CultureInfo.InvariantCulture, out var number)) return "";
            // Saturating keeps a channel at two digits: 300 gives FF and -5 gives 00. Fractions
            // are cut, so a "flt" value of 0.5 becomes 127.5, then 7F.
            digits[i] = byte.CreateSaturating(number * factor).ToString("X2", CultureInfo.InvariantCulture);
        }
        return hex2fmtclr(digits);
    }
}
