using System.Globalization;
using System.Text;

namespace Vantix.Json;

/// <summary>Cuts JSON text into tokens.</summary>
sealed class JsonTokenizer(IJsonStringFormatterReader reader)
{
    const string BareTokenEnds = " \t\n\r:,]}/";
    const int UnicodeEscapeLength = 4;

    readonly StringBuilder text = new(64);

    /// <summary>Whether the last token held an escape sequence.</summary>
    public bool WasEscaped { get; private set; }

    public (TokenType Type, string Text) ReadNextToken(JsonReaderFlags flags)
    {
        while (true)
        {
            var type = ReadNextTokenType();
            var token = type switch
            {
                TokenType.SimpleToken => ReadBare(flags),
                TokenType.QuotedToken => ReadUntil("\"", flags),
                TokenType.InlineComment => ReadUntil("\r\n", flags | JsonReaderFlags.SkipSpaces | JsonReaderFlags.DoNotUnescape),
                TokenType.BlockComment => ReadBlockComment(flags | JsonReaderFlags.DoNotUnescape),
                _ => "",
            };

            var isComment = type is TokenType.InlineComment or TokenType.BlockComment;
            if (!isComment || !flags.HasFlag(JsonReaderFlags.SkipComments)) return (type, token);
        }
    }

    TokenType ReadNextTokenType()
    {
        char c;
        do
        {
            if (!reader.ReadChar(out c)) return TokenType.Unknown;
        }
        while (c is '\0' or '\t' or '\n' or '\r' or ' ');

        var type = c switch
        {
            '"' => TokenType.QuotedToken,
            ',' => TokenType.Separator,
            ':' => TokenType.ObjectBinder,
            '[' => TokenType.ArrayBegin,
            ']' => TokenType.ArrayEnd,
            '{' => TokenType.ObjectBegin,
            '}' => TokenType.ObjectEnd,
            '/' when TryTake('*') => TokenType.BlockComment,
            '/' when TryTake('/') => TokenType.InlineComment,
            _ => TokenType.SimpleToken,
        };
        if (type == TokenType.SimpleToken) reader.MovePositionBy(-1);
        return type;
    }

    string ReadBare(JsonReaderFlags flags)
    {
        var token = ReadUntil(BareTokenEnds, flags | JsonReaderFlags.SkipSpaces);
        reader.MovePositionBy(-1); // The character that ended this token may be the next one.
        return token;
    }

    string ReadUntil(string ends, JsonReaderFlags flags)
    {
        SkipSpaces(flags);
        text.Clear();
        WasEscaped = false;
        while (ReadChar(out var c, out var unescaped, flags) && (unescaped || !ends.Contains(c)))
        {
            text.Append(c);
            WasEscaped |= unescaped;
        }
        return text.ToString();
    }

    string ReadBlockComment(JsonReaderFlags flags)
    {
        SkipSpaces(flags);
        text.Clear();
        while (reader.ReadChar(out var c) && !(c == '*' && TryTake('/'))) text.Append(c);
        return text.ToString();
    }

    void SkipSpaces(JsonReaderFlags flags)
    {
        if (!flags.HasFlag(JsonReaderFlags.SkipSpaces)) return;

        while (ReadChar(out var c, out var unescaped, flags))
        {
            if (unescaped || c is ' ' or '\t') continue;

            reader.MovePositionBy(-1);
            return;
        }
    }

    /// <summary>False at the end of the input, and for a broken escape, which ends a token in the same way.</summary>
    bool ReadChar(out char c, out bool unescaped, JsonReaderFlags flags)
    {
        unescaped = false;
        if (!reader.ReadChar(out c)) return false;
        if (c != '\\' || flags.HasFlag(JsonReaderFlags.DoNotUnescape)) return true;

        unescaped = true;
        if (!reader.ReadChar(out c)) return false;
        if (c == 'u') return ReadCodeUnit(out c);

        c = JsonEscapes.CharacterOf(c);
        return true;
    }

    bool ReadCodeUnit(out char c)
    {
        Span<char> digits = stackalloc char[UnicodeEscapeLength];
        for (var i = 0; i < digits.Length; i++)
        {
            if (!reader.ReadChar(out c)) return false;
            digits[i] = c;
        }

        var isNumber = ushort.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var unit);
        c = (char)unit;
        return isNumber;
    }

    bool TryTake(char expected) => reader.PeekChar() == expected && reader.ReadChar(out _);
}
