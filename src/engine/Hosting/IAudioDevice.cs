namespace Facetra.Engine;

/// <summary>A queue of interleaved stereo samples at <see cref="AudioOutput.SampleRate"/>.</summary>
public interface IAudioDevice
{
    /// <summary>How many sample pairs would top the queue up now.</summary>
    int FramesWanted { get; }

    void Submit(ReadOnlySpan<float> samples);
}
