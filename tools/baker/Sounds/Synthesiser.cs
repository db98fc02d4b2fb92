using System.Runtime.Intrinsics;
using Facetra.Engine;

namespace Facetra.Baker.Sounds;

/// <summary>Makes the dry sound of one note.</summary>
static class Synthesiser
{
    const double HighestPartial = 16000;
    const double Inaudible = 1e-4;

    /// <summary>The prompt share of a partial rings this much shorter than the rest.</summary>
    const double PromptRing = 0.16;

    /// <summary>A partial rings half as long this many semitones higher.</summary>
    const double RingHalving = 26;

    const float NoiseDamping = 1.1f;

    public static double Duration(Note note) => note.End - note.Start + note.Track.Instrument.Release;

    public static Tape Play(Note note, Random random)
    {
        var instrument = note.Track.Instrument;
        var centre = new float[Tape.Frames(Duration(note))];
        AddPartials(centre, note, cents: 0f, gain: 1f, random);
        if (instrument.Noise is var (level, frequency, ring)) AddNoise(centre, Decibels.ToGain(level), frequency, ring, random);

        var tape = new Tape(centre, [.. centre]);
        if (instrument.Chorus is var (cents, chorusLevel))
        {
            // No two notes beat alike, or a chord would throb.
            AddPartials(tape.Left, note, -cents * (0.6f + 0.8f * random.NextSingle()), Decibels.ToGain(chorusLevel), random);
            AddPartials(tape.Right, note, cents * (0.6f + 0.8f * random.NextSingle()), Decibels.ToGain(chorusLevel), random);
        }

        foreach (var channel in tape.Channels)
        {
            if (instrument.Glide is var (semitones, time)) Glide(channel, semitones, time);
            Envelope.FadeIn(channel, Tape.Frames(instrument.Attack));
            Envelope.FadeOut(channel, Tape.Frames(instrument.Release));
        }
        return tape;
    }

    static void AddPartials(float[] samples, Note note, float cents, float gain, Random random)
    {
        var instrument = note.Track.Instrument;
        for (var i = 0; i < instrument.Partials.Length; i++)
        {
            var frequency = note.Frequency * Math.Pow(2, cents / 1200) * instrument.Partials[i];
            if (frequency > HighestPartial) continue;

            var dulling = 1 + Math.Pow(frequency / (instrument.Tone * note.Force), 2);
            var amplitude = gain * Decibels.ToGain(instrument.Levels[i]) / dulling;
            if (instrument.Sustains)
            {
                AddSine(samples, frequency, amplitude, double.PositiveInfinity, random.NextDouble() * Math.Tau);
                continue;
            }

            var ring = instrument.Rings[i] * Math.Pow(0.5, (note.Key - Note.MiddleC) / RingHalving);
            var phase = i * i; // Staggered, so that the partials don't pile up into a spike.
            AddSine(samples, frequency, amplitude * instrument.Prompt, ring * PromptRing, phase);
            AddSine(samples, frequency, amplitude * (1 - instrument.Prompt), ring, phase);
        }
    }

    /// <summary>A dying sine is a point that spirals inwards: here eight neighbouring samples turn at once.</summary>
    static void AddSine(Span<float> samples, double frequency, double amplitude, double ring, double phase)
    {
        if (amplitude <= Inaudible) return;

        var lanes = Vector256<float>.Count;
        var turn = Math.Tau * frequency / Tape.Rate;
        Vector256<float> x = default, y = default;
        for (var lane = 0; lane < lanes; lane++)
        {
            x = x.WithElement(lane, (float)(amplitude * Tape.Decay(lane, ring) * Math.Cos(phase + turn * lane)));
            y = y.WithElement(lane, (float)(amplitude * Tape.Decay(lane, ring) * Math.Sin(phase + turn * lane)));
        }

        var cos = Vector256.Create((float)(Tape.Decay(lanes, ring) * Math.Cos(turn * lanes)));
        var sin = Vector256.Create((float)(Tape.Decay(lanes, ring) * Math.Sin(turn * lanes)));
        var audible = (int)Math.Min(samples.Length, Tape.Rate * ring * Math.Log(amplitude / Inaudible, 1000));
        for (var i = 0; i <= audible - lanes; i += lanes)
        {
            (Vector256.Create<float>(samples[i..]) + y).CopyTo(samples[i..]);
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }

    /// <summary>White noise through two band-pass filters: the thud of a hammer, or a breath of air.</summary>
    static void AddNoise(float[] samples, float gain, float frequency, float ring, Random random)
    {
        StateVariableFilter first = new(), second = new();
        first.Tune(frequency, NoiseDamping);
        second.Tune(frequency, NoiseDamping);

        // A lower band is narrower and lets less through.
        var amplitude = gain * MathF.Sqrt(Tape.Rate / frequency);
        var decay = (float)Tape.Decay(1, ring);
        for (var i = 0; i < samples.Length && amplitude > Inaudible; i++, amplitude *= decay)
            samples[i] += amplitude * second.Next(first.Next(2f * random.NextSingle() - 1f).Band).Band;
    }

    /// <summary>Plays the samples back at a speed that settles to normal.</summary>
    static void Glide(float[] samples, float semitones, float time)
    {
        float[] steady = [.. samples];
        var position = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var whole = (int)position;
            samples[i] = whole + 1 < steady.Length ? float.Lerp(steady[whole], steady[whole + 1], (float)(position - whole)) : 0f;
            position += Math.Pow(2, semitones / 12 * Tape.Decay(i, time));
        }
    }
}
