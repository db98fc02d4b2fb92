namespace Modules.Vantix.Io.Base64;

/// <summary>The standard Base64 alphabet, and the shape of a group.</summary>
public static class Base64CharSet
{
    public const int MaxSize = 64;
    public const char PadCharacter = '=';
    public const string EncodeLookup = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";

    internal const int BitsPerByte = 8;
    internal const int BitsPerCharacter = 6;
    internal const int BytesPerGroup = 3;
    internal const int CharactersPerGroup = 4;

    const byte NotBase64 = 66;

    /// <summary>The value of each byte as a character; <see cref="MaxSize"/> or more when it is none.</summary>
    public static IReadOnlyList<byte> DecodeLookup { get; } =
        [.. Enumerable.Range(0, 256).Select(c => EncodeLookup.IndexOf((char)c) is >= 0 and var value ? (byte)value : NotBase64)];
}
