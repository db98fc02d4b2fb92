using static Modules.Vantix.Io.Base64.Base64CharSet;

namespace Modules.Vantix.Io.Base64;

/// <summary>Decodes Base64 characters from a stream. White space is not allowed.</summary>
public class Base64Reader(Stream input, bool autoDisposeBaseStream = false) : IDisposable
{
    int buffer;
    int bufferLength; // In bits.
    bool isDisposed;

    public Stream BaseStream => input;
    public bool AutoDisposeBaseStream { get; set; } = autoDisposeBaseStream;

    /// <summary>The next byte, or -1 at the end.</summary>
    public int ReadByte()
    {
        while (bufferLength < BitsPerByte)
        {
            if (!ReadGroup()) return -1;
        }

        bufferLength -= BitsPerByte;
        return (byte)(buffer >> bufferLength);
    }

    public int Read(byte[] bytes, int offset, int count)
    {
        var stored = 0;
        while (stored < count && ReadByte() is >= 0 and var value) bytes[offset + stored++] = (byte)value;
        return stored;
    }

    public void Dispose()
    {
        if (!isDisposed && AutoDisposeBaseStream) input.Dispose();
        isDisposed = true;
    }

    /// <summary>For derived classes that want it: this one goes on working after its disposal.</summary>
    protected void ThrowIfDisposed()
    {
        if (isDisposed) throw new ObjectDisposedException(nameof(Base64Reader));
    }

    bool ReadGroup()
    {
        buffer = bufferLength = 0; // Bits left over from a padded group are filler.
        for (var i = 0; i < CharactersPerGroup; i++)
        {
            var character = input.ReadByte();
            if (character < 0) return i == 0 ? false : throw new EndOfStreamException("Unexpected end of stream.");
            if (character == PadCharacter) continue;
            if (DecodeLookup[character] >= MaxSize) throw new FormatException("Non-valid character in base64");

            buffer = buffer << BitsPerCharacter | DecodeLookup[character];
            bufferLength += BitsPerCharacter;
        }
        return true;
    }
}
