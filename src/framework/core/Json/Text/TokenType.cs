namespace Vantix.Json;

/// <summary>The pieces of JSON text. <see cref="Unknown"/> is the end of the input.</summary>
enum TokenType
{
    Unknown,
    Separator,
    ArrayBegin,
    ArrayEnd,
    ObjectBegin,
    ObjectBinder,
    ObjectEnd,
    SimpleToken,
    QuotedToken,
    InlineComment,
    BlockComment,
}
