/*
 * Walks the JSON text with one shared position that only moves forward. NextToken looks at a
 * single character to name what comes next, and leaves the start of an object, array, string or
 * number in place for the method that reads it. ReadString and ReadWord then take the characters
 * themselves, and both stop quietly at the end of the text.
 */
using System.Globalization;
using System.Text;

namespace Jsonette;

sealed partial class JSONParser
{
    const string WordBreaks = "{}[],:\"";
    const int CodeUnitDigits = 4;

    int position;

    enum TOKEN { NONE, CURLY_OPEN, CURLY_CLOSE, SQUARED_OPEN, SQUARED_CLOSE, COLON, COMMA, STRING, NUMBER, TRUE, FALSE, NULL }

    bool IsAtEnd => position >= text.Length;

    /// <summary>Closing brackets, commas and words are consumed; what begins a longer value, and a colon, are not.</summary>
    TOKEN NextToken()
    {
        while (!IsAtEnd && char.IsWhiteSpace(text[position])) position++;
        if (IsAtEnd) return TOKEN.NONE;

        return text[position] switch
        {
            '{' => TOKEN.CURLY_OPEN,
            '[' => TOKEN.SQUARED_OPEN,
            '"' => TOKEN.STRING,
            ':' => TOKEN.COLON,
            '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
            '}' => Consume(TOKEN.CURLY_CLOSE),
            ']' => Consume(TOKEN.SQUARED_CLOSE),
            ',' => Consume(TOKEN.COMMA),
            _ => ReadWord() switch { "true" => TOKEN.TRUE, "false" => TOKEN.FALSE, "null" => TOKEN.NULL, _ => TOKEN.NONE },
        };
    }

    /// <summary>The next token after any number of commas.</summary>
    TOKEN NextItem()
    {
        // Commas are skipped, not counted, so [,1,,2,] yields the same two items as [1,2].
        var token = NextToken();
        while (token == TOKEN.COMMA) token = NextToken();
        return token;
    }

    TOKEN Consume(TOKEN token)
    {
        position++;
        return token;
    }

    bool TakeColon()
    {
        if (NextToken() != TOKEN.COLON) return false;

        position++;
        return true;
    }

    string ReadWord()
    {
        // From 12.5e3,4 this takes 12.5e3 and leaves the comma for the next token.
        var start = position;
        while (!IsAtEnd && !char.IsWhiteSpace(text[position]) && !WordBreaks.Contains(text[position])) position++;
        return text[start..position];
    }

    string ReadString()
    {
        var value = new StringBuilder();
        position++;

        // The test itself consumes the closing quote. Without one, the string runs to the end of
        // the text.
        while (!IsAtEnd && text[position++] is not '"' and var character)
        {
            if (character != '\\') value.Append(character);
            else if (!IsAtEnd) value.Append(ReadEscape());
        }

        return value.ToString();
    }

    /// <summary>
    /// An unknown escape gives null, which appends nothing, so both of its characters vanish.
    /// </summary>
    char? ReadEscape() => text[position++] switch
    {
        ('"' or '\\' or '/') and var itself => itself,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadCodeUnit(),
        _ => null,
    };

    char ReadCodeUnit()
    {
        if (position + CodeUnitDigits > text.Length) throw new FormatException("The text ends inside a \\u escape.");

        var digits = text.AsSpan(position, CodeUnitDigits);
        position += CodeUnitDigits;
        return (char)ushort.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }
}
