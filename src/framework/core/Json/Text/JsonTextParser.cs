namespace Vantix.Json;

/// <summary>Builds one tree from tokens.</summary>
sealed class JsonTextParser(JsonTokenizer tokenizer)
{
    TokenType type;
    string token = "";

    public JsonNode? ReadDocument() => Advance() == TokenType.Unknown ? null : BuildNode(depth: 0);

    TokenType Advance()
    {
        (type, token) = tokenizer.ReadNextToken(JsonReaderFlags.SkipComments);
        return type;
    }

    JsonNode? BuildNode(int depth) => type switch
    {
        TokenType.ArrayBegin => BuildArray(JsonDepth.Enter(depth)),
        TokenType.ObjectBegin => BuildObject(JsonDepth.Enter(depth)),
        TokenType.SimpleToken => token.Equals("null", StringComparison.OrdinalIgnoreCase) ? null : JsonValue.Parse(token),
        TokenType.QuotedToken => token == "null" && !tokenizer.WasEscaped ? null : new JsonValue(token),
        _ => throw new FormatException(),
    };

    JsonArray BuildArray(int depth)
    {
        var elements = new JsonArray();
        while (Advance() is not (TokenType.Unknown or TokenType.ArrayEnd))
        {
            elements.Add(BuildNode(depth));
            if (IsClosedBy(TokenType.ArrayEnd)) break;
        }
        return elements;
    }

    JsonObject BuildObject(int depth)
    {
        var members = new JsonObject();
        while (Advance() is not (TokenType.Unknown or TokenType.ObjectEnd))
        {
            var key = token; // Only bare and quoted tokens have a text.
            if (key.Length == 0 || Advance() != TokenType.ObjectBinder) throw new FormatException();

            Advance();
            members.Add(key, BuildNode(depth));
            if (IsClosedBy(TokenType.ObjectEnd)) break;
        }
        return members;
    }

    /// <summary>Reads what follows an item, which is either a comma or the container's end.</summary>
    bool IsClosedBy(TokenType end) => Advance() == end || (type == TokenType.Separator ? false : throw new FormatException());
}
