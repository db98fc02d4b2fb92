/*
 * Renders a score to interleaved 16-bit stereo. Record sizes two tapes, the mix and what is sent
 * to the reverb, then loosens, synthesises and places the notes batch by batch. Reverb,
 * compression and the wrap or trim follow, and Master comes last because they can change the peak
 * it scales by. Loosen and Place draw from one seeded generator, so an added or moved draw changes
 * the notes after it.
 */
using Facetra.Engine;

namespace Facetra.Baker.Sounds;

/// <summary>Performs a score, puts it in its room and masters it. The same score always gives the same samples.</summary>
static class Studio
{
    const int Echoes = 3;
    const float EchoGain = 0.3f;
    const float EchoPan = 0.7f;
    const float ForceVariation = 0.06f;

    /// <summary>A sound that does not loop ends where it stays this far below its peak.</summary>
    const float TailLevel = -54f;
    const double TailFade = 0.05;

    /// <summary>Notes are synthesised side by side, this many at a time, and mixed in order.</summary>
    const int Batch = 16;

    public static short[] Record(Score score)
    {
        // The latest moment at which a note can still sound. Loosen delays a note by less than
        // Loose and moves both its ends, so its duration holds.
        var lastSound = score.Notes.Max(note =>
            note.Start + note.Track.Loose + Synthesiser.Duration(note) + Echoes * (note.Track.Echo ?? 0));
        var length = Tape.Frames(lastSound + score.Room) + Echoes + 1; // Each time is rounded to a frame on its own.
        Tape mix = new(length), sent = new(length);

        var random = new Random(Seed: 1);
        // Select is lazy, so the draws of Loosen and Place alternate batch by batch. With loose
        // tracks, another Batch size would give other samples.
        foreach (var batch in score.Notes.Select(note => Loosen(note, random)).Index().Chunk(Batch))
        {
            var sounds = new Tape[batch.Length];
            // Each note has a generator seeded by its index, so the timing of the threads can't
            // alter its sound.
            Parallel.For(0, batch.Length, i => sounds[i] = Synthesiser.Play(batch[i].Item, new Random(batch[i].Index)));
            for (var i = 0; i < batch.Length; i++) Place(batch[i].Item, sounds[i], mix, sent, random);
        }

        Reverb.Add(sent, mix, score.Room);
        if (score.Squeeze > 0f) Compressor.Apply(mix, mix.Peak * Decibels.ToGain(-score.Squeeze));
        return Master(score.Loop is { } loop ? Wrap(mix, Tape.Frames(loop)) : Trim(mix), score.Peak);
    }

    static Note Loosen(Note note, Random random)
    {
        if (note.Track.Loose == 0f) return note;

        var late = note.Track.Loose * random.NextDouble();
        var force = note.Force * (1f + ForceVariation * Either(random));
        return note with { Start = note.Start + late, End = note.End + late, Force = force };
    }

    static void Place(Note note, Tape sound, Tape mix, Tape sent, Random random)
    {
        var track = note.Track;
        var at = Tape.Frames(note.Start);
        // Force counts twice: half the force gives a quarter of the amplitude.
        var gain = Decibels.ToGain(track.Level) * note.Force * note.Force;
        var pan = track.Pan + track.Scatter * Either(random);
        mix.Add(sound, at, gain, pan);
        sent.Add(sound, at, gain * Decibels.ToGain(track.Reverb), pan);
        if (track.Echo is not { } delay) return;

        // The echoes have gains of 0.3, 0.09 and 0.027 and go left, right, left. They are not sent
        // to the reverb.
        for (var echo = 1; echo <= Echoes; echo++)
            mix.Add(sound, at + echo * Tape.Frames(delay), gain * MathF.Pow(EchoGain, echo), echo % 2 == 0 ? EchoPan : -EchoPan);
    }

    /// <summary>Lays whatever rings past the end over the beginning, so that the loop has no seam.</summary>
    static Tape Wrap(Tape tape, int length)
    {
        // With a loop of 10 seconds, a tape of 13 adds its last 3 seconds to the first 3.
        var loop = new Tape(length);
        foreach (var (from, to) in tape.Channels.Zip(loop.Channels))
            for (var at = 0; at < from.Length; at += length)
                Tape.Add(from.AsSpan(at, Math.Min(length, from.Length - at)), to, 1f);
        return loop;
    }

    static Tape Trim(Tape tape)
    {
        var floor = tape.Peak * Decibels.ToGain(TailLevel);
        // On a silent tape the floor is 0 and no sample exceeds it, so this is -1. A short silence
        // then goes on to Master, which throws.
        var last = tape.Channels.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > floor));
        // The fade is as long as the stretch kept after the last loud sample, so it falls on the
        // quiet tail unless the tape ends sooner.
        var length = Math.Min(tape.Length, last + Tape.Frames(TailFade));
        var trimmed = new Tape(tape.Left[..length], tape.Right[..length]);
        foreach (var channel in trimmed.Channels) Envelope.FadeOut(channel, Tape.Frames(TailFade));
        return trimmed;
    }

    static short[] Master(Tape tape, float peakLevel)
    {
        var peak = tape.Peak;
        if (peak == 0f) throw new BakeException("The score makes no sound.");

        // ScoreReader admits no peak level above 0, so the loudest sample comes to at most 32767
        // and the casts can't overflow.
        var gain = short.MaxValue * Decibels.ToGain(peakLevel) / peak;
        var samples = new short[2 * tape.Length];
        for (var i = 0; i < tape.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(tape.Left[i] * gain);
            samples[2 * i + 1] = (short)MathF.Round(tape.Right[i] * gain);
        }
        return samples;
    }

    /// <summary>
    /// Evenly spread from -1 up to, but not including, 1.
    /// </summary>
    static float Either(Random random) => 2f * random.NextSingle() - 1f;
}
