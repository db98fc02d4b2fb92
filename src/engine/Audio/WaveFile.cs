using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Facetra.Engine;

/// <summary>The one kind of ".wav" that the baker writes and the engine plays: 16-bit stereo at the output's rate.</summary>
public static class WaveFile
{
    public const string Extension = ".wav";

    const int HeaderSize = 44;
    const int FormatSize = 16;
    const short Uncompressed = 1;
    const short Channels = 2;
    const short FrameSize = Channels * sizeof(short);

    public static byte[] ToBytes(ReadOnlySpan<short> interleavedStereo)
    {
        var data = MemoryMarshal.AsBytes(interleavedStereo);
        return [.. Header(data.Length), .. data];
    }

    /// <summary>The samples of a file, left and right in turn, without copying them.</summary>
    public static ReadOnlySpan<short> Samples(ReadOnlySpan<byte> file) => MemoryMarshal.Cast<byte, short>(file[HeaderSize..]);

    /// <summary>Null for a file that is cut short, or of another kind.</summary>
    internal static int? CountFrames(SafeFileHandle file)
    {
        var dataSize = (int)RandomAccess.GetLength(file) - HeaderSize;
        Span<byte> header = stackalloc byte[HeaderSize];
        return header[..RandomAccess.Read(file, header, 0)].SequenceEqual(Header(dataSize)) ? dataSize / FrameSize : null;
    }

    internal static long OffsetOf(int frame) => HeaderSize + (long)frame * FrameSize;

    static byte[] Header(int dataSize) =>
    [
        .. "RIFF"u8, .. BitConverter.GetBytes(HeaderSize - 8 + dataSize), .. "WAVE"u8,
        .. "fmt "u8, .. BitConverter.GetBytes(FormatSize),
        .. BitConverter.GetBytes(Uncompressed), .. BitConverter.GetBytes(Channels),
        .. BitConverter.GetBytes(AudioOutput.SampleRate), .. BitConverter.GetBytes(AudioOutput.SampleRate * FrameSize),
        .. BitConverter.GetBytes(FrameSize), .. BitConverter.GetBytes((short)(8 * sizeof(short))),
        .. "data"u8, .. BitConverter.GetBytes(dataSize),
    ];
}
