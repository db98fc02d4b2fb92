namespace Facetra.Baker.Sounds;

/// <summary>One note of a score. Its key counts semitones, 60 being middle C; its force runs from 0 to 1.</summary>
sealed record Note(Track Track, float Key, float Force, double Start, double End)
{
    const float ConcertKey = 69f;
    const float ConcertPitch = 440f;

    public const float MiddleC = 60f;

    public double Frequency => ConcertPitch * Math.Pow(2, (Key - ConcertKey) / 12);
}
