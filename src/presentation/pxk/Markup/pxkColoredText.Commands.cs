using System.Globalization;
using System.Text;

namespace Vantix.Presentation;

public sealed partial class pxkColoredText
{
    const char Escape = '^';

    /// <summary>Parts a text into its characters and its commands. "^^" is a plain caret; a stray one is dropped.</summary>
    public static StringBuilder RemoveColorCommands(string formattedString, out ColorCommandSet colorCommandSet)
    {
        var shown = new StringBuilder(formattedString.Length);
        colorCommandSet = new();
        for (var i = 0; i < formattedString.Length; i++)
        {
            var rest = formattedString.AsSpan(i + 1);
            if (formattedString[i] != Escape) shown.Append(formattedString[i]);
            else if (rest is [Escape, ..]) shown.Append(formattedString[++i]);
            else if (ColorCommand.Parse(rest, out var length) is { } command)
            {
                colorCommandSet.Add(shown.Length, command);
                i += length;
            }
        }
        return shown;
    }

    /// <summary>A change of look in the middle of a text.</summary>
    public abstract record ColorCommand
    {
        /// <summary>
        /// Reads what follows a caret: a digit (a gradient of the font), "C" and RRGGBBAA, "G" and two of those (top and
        /// bottom), or "c" and "g" with one digit for each channel. Null for anything else.
        /// </summary>
        public static ColorCommand? Parse(ReadOnlySpan<char> source, out int length)
        {
            length = 1;
            return source switch
            {
                [>= '0' and <= '9' and var digit, ..] => new SetTexUCommand(digit - '0'),
                ['C', .. var digits] => ParseColors(digits, colors: 1, digitsPerChannel: 2, ref length),
                ['G', .. var digits] => ParseColors(digits, colors: 2, digitsPerChannel: 2, ref length),
                ['c', .. var digits] => ParseColors(digits, colors: 1, digitsPerChannel: 1, ref length),
                ['g', .. var digits] => ParseColors(digits, colors: 2, digitsPerChannel: 1, ref length),
                _ => null,
            };
        }

        public abstract void Apply(ref pxkTextGeomGen.InlineStyler styler);

        static SetColorCommand ParseColors(ReadOnlySpan<char> digits, int colors, int digitsPerChannel, ref int length)
        {
            const int Channels = 4;
            Span<byte> bytes = stackalloc byte[colors * Channels];
            length += bytes.Length * digitsPerChannel;

            var isValid = digits.Length >= bytes.Length * digitsPerChannel;
            for (var i = 0; i < bytes.Length && isValid; i++)
            {
                var channel = digits.Slice(i * digitsPerChannel, digitsPerChannel);
                isValid = byte.TryParse(channel, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out bytes[i]);
                if (digitsPerChannel == 1) bytes[i] *= 0x11;
            }

            return isValid
                ? new(new(bytes[0], bytes[1], bytes[2], bytes[3]), new(bytes[^4], bytes[^3], bytes[^2], bytes[^1]))
                : new(SetColorCommand.ErrorColor, SetColorCommand.ErrorColor);
        }
    }

    /// <summary>Colours the glyphs that follow.</summary>
    public sealed record SetColorCommand(Color32 topColor, Color32 bottomColor) : ColorCommand
    {
        public static readonly Color32 ErrorColor = Color.Magenta;

        public override void Apply(ref pxkTextGeomGen.InlineStyler styler) =>
            (styler.meshTopColor, styler.meshBottomColor) = (topColor, bottomColor);
    }

    /// <summary>Chooses one of the font's gradients for the glyphs that follow.</summary>
    public sealed record SetTexUCommand(float texU) : ColorCommand
    {
        public override void Apply(ref pxkTextGeomGen.InlineStyler styler) => styler.SelectGradient(texU);
    }
}
