using System.Numerics;

namespace Facetra.Engine;

/// <summary>One playing of a clip. Stopped, it lasts until it has faded out.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot, long delayFrames)
{
    const float FullScale = -short.MinValue;

    GainRamp gain;
    long delay = delayFrames;
    bool hasStarted;

    /// <summary>In frames of the clip.</summary>
    int position;

    public AudioSource Source => source;
    public bool IsOneShot => isOneShot;
    public bool IsStopped { get; set; }
    public bool HasEnded { get; private set; }
    public bool IsOver => IsStopped || HasEnded;

    bool Loops => source.Loop && !isOneShot;

    public void MixInto(Span<Vector2> output)
    {
        if (IsStopped && gain.Value == 0f)
        {
            HasEnded = true;
            return;
        }

        var wait = (int)Math.Min(delay, output.Length);
        delay -= wait;
        if (wait == output.Length) return;

        // A single sound begins in silence and keeps its attack; a loop begins in mid-wave and is faded in.
        var target = IsStopped ? 0f : source.Volume * volume;
        if (!hasStarted && !Loops) gain = new GainRamp(target);
        hasStarted = true;
        gain.SlideTo(target);

        Read(output[wait..]);
    }

    void Read(Span<Vector2> output)
    {
        var samples = clip.Samples;
        var length = samples.FrameCount;
        var loops = Loops && length > 0;

        for (var i = 0; i < output.Length && position < length; i++)
        {
            output[i] += samples.FrameAt(position++) * (gain.Next() / FullScale);
            if (loops && position == length) position = 0;
        }
        HasEnded = position >= length;
    }
}
