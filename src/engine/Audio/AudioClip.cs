namespace Facetra.Engine;

/// <summary>A sound. Its file is opened when it is first needed; one that can't be read is logged, and is silent.</summary>
public sealed class AudioClip : Asset
{
    Lazy<SampleWindow> samples;

    public AudioClip(ReadOnlySpan<short> interleavedStereo) => samples = new(new SampleWindow(interleavedStereo.ToArray()));

    public AudioClip(string wavePath) => samples = new(() => SampleWindow.Open(wavePath));

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.FrameCount / AudioOutput.SampleRate;

    internal SampleWindow Samples => samples.Value;

    protected override void OnDestroy()
    {
        if (samples.IsValueCreated) Samples.Dispose();
        samples = new(new SampleWindow([]));
    }
}
