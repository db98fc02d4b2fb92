namespace Facetra.Engine;

/// <summary>A sound. Its file is read when it is first needed; one that can't be read is logged, and is silent.</summary>
public sealed class AudioClip : Asset
{
    Lazy<byte[]> file;

    public AudioClip(ReadOnlySpan<short> interleavedStereo) => file = new(WaveFile.ToBytes(interleavedStereo));

    public AudioClip(string wavePath) => file = new(() => Read(wavePath));

    /// <summary>In seconds.</summary>
    public float Length => Samples.Length / 2f / AudioOutput.SampleRate;

    internal ReadOnlySpan<short> Samples => WaveFile.Samples(file.Value);

    protected override void OnDestroy() => file = new(WaveFile.ToBytes([]));

    static byte[] Read(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (WaveFile.IsPlayable(bytes)) return bytes;
            Log.Error($"The sound \"{path}\" is cut short, or is not 16-bit stereo at {AudioOutput.SampleRate} Hz.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sound \"{path}\" can't be read: {error.Message}");
        }
        return WaveFile.ToBytes([]);
    }
}
