namespace Facetra.Baker.Sounds;

/// <summary>How one line of a score is played and where it sits in the mix. Levels are decibels.</summary>
sealed record Track(Instrument Instrument)
{
    /// <summary>The beats that one word of the notation lasts.</summary>
    public float Step { get; init; } = 0.5f;

    /// <summary>Whether notes are held to the end of their bar.</summary>
    public bool Pedal { get; init; }

    /// <summary>The seconds by which a note may come late. A loose player's force varies as well.</summary>
    public float Loose { get; init; }

    public float Level { get; init; }
    public float Reverb { get; init; } = -10f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>How far each note may stray from the track's pan.</summary>
    public float Scatter { get; init; }

    /// <summary>The seconds between a note's echoes.</summary>
    public double? Echo { get; init; }
}
