namespace Vantix.Json;

/// <summary>How tokens are read.</summary>
[Flags]
enum JsonReaderFlags
{
    None = 0,
    SkipSpaces = 1,
    SkipComments = 2,
    DoNotUnescape = 4,
}
