using static Modules.Vantix.Io.Base64.Base64CharSet;

namespace Modules.Vantix.Io.Base64;

/// <summary>Encodes bytes as Base64 characters on a stream.</summary>
public class Base64Writer(Stream output, bool autoDisposeBaseStream = false) : IDisposable
{
    int buffer;
    int bufferIndex;
    bool isDisposed;
    bool isFlushed = true;

    public Stream BaseStream => output;
    public bool AutoDisposeBaseStream { get; set; } = autoDisposeBaseStream;

    public void Write(byte value)
    {
        isFlushed = false;
        bufferIndex++;
        buffer |= value << BitsPerByte * (BytesPerGroup - bufferIndex);
        if (bufferIndex == BytesPerGroup) Flush();
    }

    public void Write(byte[] bytes, int offset, int count)
    {
        for (var i = 0; i < count; i++) Write(bytes[offset + i]);
    }

    /// <summary>Writes a partial group padded and seeks back over it, so that more bytes can still complete it.</summary>
    public void Flush()
    {
        if (isFlushed) return;

        if (bufferIndex == BytesPerGroup)
        {
            WriteGroup();
            buffer = bufferIndex = 0;
        }
        else
        {
            var start = output.Position;
            WriteGroup();
            output.Position = start;
        }
        isFlushed = true;
    }

    public void Dispose()
    {
        if (isDisposed) return;

        isDisposed = true;
        try
        {
            Flush();
        }
        finally
        {
            if (AutoDisposeBaseStream) output.Dispose();
        }
    }

    /// <summary>For derived classes that want it: this one goes on working after its disposal.</summary>
    protected void ThrowIfDisposed()
    {
        if (isDisposed) throw new ObjectDisposedException(nameof(Base64Writer));
    }

    void WriteGroup()
    {
        for (var i = 0; i < CharactersPerGroup; i++)
        {
            var value = (buffer >> BitsPerCharacter * (CharactersPerGroup - 1 - i)) % MaxSize;
            output.WriteByte((byte)(i <= bufferIndex ? EncodeLookup[value] : PadCharacter));
        }
    }
}
