namespace Vantix.Json;

/// <summary>How tokens are written.</summary>
[Flags]
enum JsonWriterFlags
{
    None = 0,
    SkipSpaces = 1,
    SkipComments = 2,
    DoNotEscape = 4,
}
