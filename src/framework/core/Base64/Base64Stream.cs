/*
 * Adapts the Base64 reader and writer to the Stream interface, in one direction per instance. The
 * constructor creates just one of the two from the mode, and which one exists decides what CanRead
 * and CanWrite report. Reads and writes pass through Reader and Writer, which throw
 * NotSupportedException when the stream was opened for the other direction.
 */
namespace Modules.Vantix.Io.Base64;

/// <summary>Encodes what is written to it, or decodes what is read from it. It leaves the base stream open.</summary>
public class Base64Stream : Stream
{
    readonly Stream baseStream;
    readonly Base64Reader? reader;
    readonly Base64Writer? writer;
    bool isDisposed;

    public Base64Stream(Stream baseStream, Base64StreamMode mode)
    {
        this.baseStream = baseStream;
        if (mode == Base64StreamMode.Encode) writer = new Base64Writer(baseStream);
        else if (mode == Base64StreamMode.Decode) reader = new Base64Reader(baseStream);
        else throw new NotImplementedException();
    }

    public override bool CanRead => reader is not null && baseStream.CanRead;
    public override bool CanWrite => writer is not null && baseStream.CanWrite;
    public override bool CanSeek => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    Base64Reader Reader => reader ?? throw new NotSupportedException(nameof(Base64Stream));
    Base64Writer Writer => writer ?? throw new NotSupportedException(nameof(Base64Stream));

    public override int ReadByte() => Reader.ReadByte();
    /// <summary>
    /// Goes on until count bytes are decoded or the input ends, so a short result means the end.
    /// The four characters TWFu give the three bytes of "Man".
    /// </summary>
    public override int Read(byte[] buffer, int offset, int count) => Reader.Read(buffer, offset, count);
    public override void WriteByte(byte value) => Writer.Write(value);
    public override void Write(byte[] buffer, int offset, int count) => Writer.Write(buffer, offset, count);
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush()
    {
        // The writer goes first, so that whatever it passes on is in the base stream before that
        // one is flushed. When decoding there is no writer, and only the base stream is flushed.
        writer?.Flush();
        baseStream.Flush();
    }

    /// <summary>For derived classes that want it: this one goes on working after its disposal.</summary>
    protected void ThrowIfDisposed()
    {
        if (isDisposed) throw new ObjectDisposedException(nameof(Base64Stream));
    }

    protected override void Dispose(bool disposing)
    {
        isDisposed = true;
        reader?.Dispose();
        writer?.Dispose();
        base.Dispose(disposing);
    }
}
