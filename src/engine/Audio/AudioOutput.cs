using System.Numerics;
using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>
/// Mixes everything that sounds. The frame loop calls it on the main thread for as many samples as the host wants, and
/// those samples are the only clock that clips, delays and snapshot transitions know.
/// </summary>
public static class AudioOutput
{
    public const int SampleRate = 44100;

    /// <summary>The frames mixed at once, about 3 ms. A frame is a vector: x is the left channel, y the right.</summary>
    internal const int BlockSize = 128;

    static readonly List<Voice> voices = [];

    /// <summary>The groups that have sound in this block, each after its parent.</summary>
    static readonly List<AudioMixerGroup> soundingGroups = [];

    static Limiter limiter;

    /// <summary>The frames mixed so far.</summary>
    internal static long Clock { get; private set; }

    /// <summary>Overwrites the buffer with the next samples, none of them beyond -1 or 1.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        for (var at = 0; at < frames.Length; at += BlockSize) MixBlock(frames.Slice(at, Math.Min(BlockSize, frames.Length - at)));
    }

    internal static void Add(Voice voice) => voices.Add(voice);

    internal static long Frames(float seconds) => (long)Math.Round(Math.Max(0.0, seconds) * SampleRate);

    static void MixBlock(Span<Vector2> output)
    {
        foreach (var voice in voices) voice.MixInto(InputOf(voice.Source.OutputGroup, output));
        voices.RemoveAll(static voice => voice.HasEnded);

        for (var i = soundingGroups.Count - 1; i >= 0; i--) soundingGroups[i].MixInto(InputOf(soundingGroups[i].Parent, output));
        soundingGroups.Clear();

        limiter.Apply(output);
        Clock += output.Length;
    }

    static Span<Vector2> InputOf(AudioMixerGroup? group, Span<Vector2> output)
    {
        if (group is null) return output;

        if (!soundingGroups.Contains(group))
        {
            InputOf(group.Parent, output);
            soundingGroups.Add(group);
        }
        return group.Input.AsSpan(0, output.Length);
    }
}
