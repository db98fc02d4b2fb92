using System.Runtime.Intrinsics;
using Facetra.Engine;

namespace Facetra.Baker.Sounds;

/// <summary>A stretch of stereo sound.</summary>
sealed record Tape(float[] Left, float[] Right)
{
    public const int Rate = AudioOutput.SampleRate;

    public Tape(int length) : this(new float[length], new float[length]) { }

    public int Length => Left.Length;
    public float[][] Channels => [Left, Right];
    public float Peak => Channels.Max(channel => MathF.Max(channel.Max(), -channel.Min()));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>What is left after some frames of a sound that takes the given seconds to ring out, which is by 60 dB.</summary>
    public static double Decay(double frames, double ring) => Math.Pow(0.001, frames / Rate / ring);

    /// <summary>Mixes another tape in, at a place between -1, left, and 1, right, that does not change its power.</summary>
    public void Add(Tape other, int at, float gain, float pan)
    {
        pan = Math.Clamp(pan, -1f, 1f);
        Add(other.Left, Left.AsSpan(at), gain * MathF.Sqrt(1f - pan));
        Add(other.Right, Right.AsSpan(at), gain * MathF.Sqrt(1f + pan));
    }

    public static void Add(ReadOnlySpan<float> from, Span<float> to, float gain)
    {
        var i = 0;
        for (; i <= from.Length - Vector256<float>.Count; i += Vector256<float>.Count)
            (Vector256.Create<float>(to[i..]) + Vector256.Create(from[i..]) * gain).CopyTo(to[i..]);
        for (; i < from.Length; i++) to[i] += from[i] * gain;
    }
}
