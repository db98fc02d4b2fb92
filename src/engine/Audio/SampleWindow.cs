using System.Numerics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Facetra.Engine;

/// <summary>The part of a clip that is in memory: all of a short sound, and of music only the stretch that is playing.</summary>
sealed class SampleWindow : IDisposable
{
    const int Channels = 2;

    /// <summary>A clip of more frames than this stays on the disk.</summary>
    const int LongestWhole = 10 * AudioOutput.SampleRate;

    const int StreamedFrames = AudioOutput.SampleRate / 4;

    readonly short[] samples;
    readonly SafeFileHandle? file;
    readonly string? path;
    int firstFrame;

    public SampleWindow(short[] interleavedStereo) =>
        (samples, FrameCount) = (interleavedStereo, interleavedStereo.Length / Channels);

    SampleWindow(string path, SafeFileHandle file, int frameCount)
    {
        (this.path, this.file, FrameCount) = (path, file, frameCount);
        samples = new short[Channels * (frameCount > LongestWhole ? StreamedFrames : frameCount)];
        MoveTo(0);
        if (frameCount <= LongestWhole) file.Dispose();
    }

    /// <summary>Falls to 0 when the file stops being readable.</summary>
    public int FrameCount { get; private set; }

    public static SampleWindow Open(string path)
    {
        try
        {
            var file = File.OpenHandle(path);
            if (WaveFile.CountFrames(file) is { } frameCount) return new(path, file, frameCount);

            file.Dispose();
            Log.Error($"The sound \"{path}\" is cut short, or is not 16-bit stereo at {AudioOutput.SampleRate} Hz.");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Complain(path, error);
        }
        return new([]);
    }

    /// <summary>Left and right.</summary>
    public Vector2 FrameAt(int frame)
    {
        if ((uint)(frame - firstFrame) >= samples.Length / Channels) MoveTo(frame);

        var left = Channels * (frame - firstFrame);
        return new(samples[left], samples[left + 1]);
    }

    public void Dispose() => file?.Dispose();

    static void Complain(string? path, Exception error) => Log.Error($"The sound \"{path}\" can't be read: {error.Message}");

    void MoveTo(int frame)
    {
        firstFrame = Math.Max(frame - 1, 0); // Interpolation may come back for the frame before.
        Array.Clear(samples);
        try
        {
            if (FrameCount > 0) RandomAccess.Read(file!, MemoryMarshal.AsBytes(samples.AsSpan()), WaveFile.OffsetOf(firstFrame));
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            Complain(path, error);
            FrameCount = 0;
        }
    }
}
