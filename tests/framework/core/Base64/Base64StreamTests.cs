/*
 * Checks that the Base64 stream can be flushed at any length and still yields complete text, and
 * that decoding refuses text that is cut short or holds a space.
 */
using System.Text;
using Modules.Vantix.Io.Base64;

namespace Vantix.Core.Tests;

public class Base64StreamTests
{
    [Fact]
    public void EveryFlushLeavesValidTextThatDecodesAgain()
    {
        var data = new byte[40];
        new Random(1).NextBytes(data);
        var output = new MemoryStream();
        using var encoder = new Base64Stream(output, Base64StreamMode.Encode);

        for (var length = 1; length <= data.Length; length++)
        {
            encoder.Write(data, length - 1, 1);
            encoder.Flush();

            // After one byte the text ends in \"==\", which the second byte must replace rather
            // than follow, so a flush may not make its padding final.
            var text = Encoding.ASCII.GetString(output.ToArray());
            Assert.Equal(Convert.ToBase64String(data[..length]), text);
            Assert.Equal(data[..length], Decode(text));
        }
        Assert.Throws<NotSupportedException>(() => encoder.ReadByte());
    }

    /// <summary>
    /// Three characters leave a group of four unfinished, which counts as an early end and not as
    /// bad format.
    /// </summary>
    [Theory]
    [InlineData("QUJ", typeof(EndOfStreamException))]
    [InlineData("QU JD", typeof(FormatException))]
    public void BadTextIsRefused(string text, Type error) => Assert.Throws(error, () => Decode(text));

    static byte[] Decode(string text)
    {
        var bytes = new MemoryStream();
        new Base64Stream(new MemoryStream(Encoding.ASCII.GetBytes(text)), Base64StreamMode.Decode).CopyTo(bytes);
        return bytes.ToArray();
    }
}
