using Facetra.Engine;

namespace Facetra.Baker.Sounds;

/// <summary>
/// A room: the sound is smeared by all-pass filters, then circles in sixteen delay lines that all feed each other and
/// lose their highs first.
/// </summary>
static class Reverb
{
    const float Diffusion = 0.62f;
    const float LowCut = 170f;

    /// <summary>How much of each sample leaks into the next on every round, which dulls the tail.</summary>
    const float Absorption = 0.3f;

    /// <summary>No longer than the shortest line, so that a whole block can be read before any of it is written.</summary>
    const int Block = 1024;

    // Primes, so that no two echoes keep coinciding.
    static readonly int[][] DiffuserLengths = [[149, 211, 379, 557], [163, 233, 353, 593]];
    static readonly int[] LineLengths =
        [1123, 1277, 1423, 1609, 1787, 1973, 2179, 2393, 2621, 2857, 3109, 3373, 3659, 3967, 4297, 4651];

    /// <summary>Adds to a mix the reverberation of what was sent to the room. Spoils the sent tape.</summary>
    public static void Add(Tape sent, Tape mix, float ring)
    {
        var inputs = sent.Channels;
        var outputs = mix.Channels;
        Parallel.For(0, inputs.Length, side => Smear(inputs[side], DiffuserLengths[side]));

        var lines = LineLengths.Select(length => new float[length]).ToArray();
        var blocks = LineLengths.Select(_ => new float[Block]).ToArray();
        var previous = new float[lines.Length];
        var share = 1f / MathF.Sqrt(lines.Length);

        for (var at = 0; at < mix.Length; at += Block)
        {
            var count = Math.Min(Block, mix.Length - at);
            for (var n = 0; n < lines.Length; n++)
            {
                Absorb(lines[n], blocks[n], ref previous[n], share * (float)Tape.Decay(lines[n].Length, ring));
                Tape.Add(blocks[n].AsSpan(0, count), outputs[n / 2 % 2].AsSpan(at), n % 3 == 0 ? -1f : 1f);
            }

            Scatter(blocks);
            for (var n = 0; n < lines.Length; n++)
            {
                Tape.Add(inputs[n % 2].AsSpan(at, count), blocks[n], share);
                lines[n].AsSpan(Block).CopyTo(lines[n]);
                blocks[n].CopyTo(lines[n].AsSpan(^Block));
            }
        }
    }

    static void Smear(float[] samples, int[] lengths)
    {
        var filter = new StateVariableFilter();
        filter.Tune(LowCut);
        foreach (ref var sample in samples.AsSpan()) sample = filter.Next(sample).High;

        foreach (var length in lengths)
        {
            var delay = new float[length];
            var at = 0;
            foreach (ref var sample in samples.AsSpan())
            {
                var delayed = delay[at];
                delay[at] = sample + Diffusion * delayed;
                sample = delayed - Diffusion * delay[at];
                if (++at == length) at = 0;
            }
        }
    }

    static void Absorb(float[] line, float[] block, ref float previous, float gain)
    {
        Array.Clear(block);
        Tape.Add(line.AsSpan(0, Block), block, gain * (1f - Absorption));
        Tape.Add(line.AsSpan(0, Block - 1), block.AsSpan(1), gain * Absorption);
        block[0] += previous * gain * Absorption;
        previous = line[Block - 1];
    }

    /// <summary>The Hadamard transform: every line gets an equal part of every other.</summary>
    static void Scatter(float[][] blocks)
    {
        for (var stride = 1; stride < blocks.Length; stride *= 2)
        {
            for (var n = 0; n < blocks.Length; n++)
            {
                if ((n & stride) != 0) continue;

                // (a, b) becomes (a - b, a + b), in place.
                var (a, b) = (blocks[n], blocks[n + stride]);
                Tape.Add(b, a, -1f);
                Tape.Add(b, b, 1f);
                Tape.Add(a, b, 1f);
            }
        }
    }
}
