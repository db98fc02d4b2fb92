namespace Facetra.Baker.Sounds;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are seconds, levels decibels.</summary>
public sealed record Instrument
{
    /// <summary>Each partial's frequency, as a multiple of the note's.</summary>
    public float[] Partials { get; init; } = [];
    public float[] Levels { get; init; } = [];

    /// <summary>How long each partial of middle C takes to die away. With none, the instrument sustains.</summary>
    public float[] Rings { get; init; } = [];

    /// <summary>The share of each partial that dies quickly, as in a struck string.</summary>
    public float Prompt { get; init; }

    /// <summary>The frequency above which the partials of a loud note fade. Soft notes are darker.</summary>
    public float Tone { get; init; } = 8000f;

    public float Attack { get; init; } = 0.002f;
    public float Release { get; init; } = 0.3f;

    /// <summary>A flat copy on the left and a sharp one on the right.</summary>
    public (float Cents, float Level)? Chorus { get; init; }
    public (float Level, float Frequency, float Ring)? Noise { get; init; }

    /// <summary>The note starts this far off its pitch, and settles.</summary>
    public (float Semitones, float Time)? Glide { get; init; }

    public bool Sustains => Rings is [];
}
