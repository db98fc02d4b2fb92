namespace Vantix.Json;

/// <summary>The kinds of node. The numbers are stored in the binary form.</summary>
public enum JsonNodeType
{
    Object = 0,
    Array = 1,
    Boolean = 2,
    Numeric = 3,
    String = 4,
}
