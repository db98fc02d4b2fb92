/*
 * Turns text or bytes, with an optional salt behind them, into a digest, and makes a keyed digest
 * of a text. Each text overload encodes its input and hands it to the byte overload, which salts,
 * hashes and formats it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Modules.General;

/// <summary>Hashes of data followed by a salt, as lower-case hexadecimal. Texts are encoded as UTF-8.</summary>
public static class HashUtilities
{
    public static string Md5Hash(string textData, string? salt = null) => Md5Hash(Utf8(textData), salt);
    public static string Md5Hash(byte[] byteData, string? salt = null) => Hex(MD5.HashData(Salted(byteData, salt)));
    public static string Sha1Hash(string textData, string? salt = null) => Sha1Hash(Utf8(textData), salt);
    public static string Sha1Hash(byte[] byteData, string? salt = null) => Hex(SHA1.HashData(Salted(byteData, salt)));
    public static string Hash(string textData, string? salt, HashAlgorithm hashAlgorithm) =>
        Hash(Utf8(textData), salt, hashAlgorithm);

    /// <summary>
    /// The algorithm stays the caller's: it is not disposed here, and one instance must not serve
    /// two threads at once.
    /// </summary>
    public static string Hash(byte[] byteData, string? salt, HashAlgorithm hashAlgorithm) =>
        Hex(hashAlgorithm.ComputeHash(Salted(byteData, salt)));

    /// <summary>As Base64.</summary>
    public static string SHA256HMAC(string textData, string key) =>
        Convert.ToBase64String(HMACSHA256.HashData(Utf8(key), Utf8(textData)));

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
    /// <summary>
    /// Data "ab" with salt "c" gives the bytes of "abc". A null salt is replaced first, since the
    /// encoder throws on null.
    /// </summary>
    static byte[] Salted(byte[] data, string? salt) => [.. data, .. Utf8(salt ?? "")];
    static string Hex(byte[] hash) => Convert.ToHexStringLower(hash);
}
