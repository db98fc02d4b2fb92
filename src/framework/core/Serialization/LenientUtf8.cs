using System.Text;

namespace Modules.Vantix.Serialization;

/// <summary>
/// UTF-8 without a byte-order mark, for writing records. Half of a surrogate pair, which UTF-8 cannot hold, becomes
/// U+FFFD as it does in BSON, where the platform's default writer would fail the whole record.
/// </summary>
public static class LenientUtf8
{
    public static readonly UTF8Encoding Encoding = new(encoderShouldEmitUTF8Identifier: false);
}
