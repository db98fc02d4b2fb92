namespace Facetra.Baker.Sounds;

/// <summary>Halves the decibels above a threshold. It sees each peak coming.</summary>
static class Compressor
{
    const double Anticipation = 0.25;
    const double Recovery = 3;

    public static void Apply(Tape tape, float threshold)
    {
        var levels = new float[tape.Length];
        var recovery = (float)Tape.Decay(1, Recovery);
        var level = threshold;
        for (var i = 0; i < tape.Length; i++)
        {
            var peak = MathF.Max(MathF.Abs(tape.Left[i]), MathF.Abs(tape.Right[i]));
            levels[i] = level = MathF.Max(peak, MathF.Max(threshold, level * recovery));
        }

        // Smoothing backwards in time makes the gain fall ahead of a peak.
        var smoothing = (float)Tape.Decay(1, Anticipation);
        for (var i = tape.Length - 1; i >= 0; i--)
        {
            level = MathF.Max(levels[i], float.Lerp(levels[i], level, smoothing));
            var gain = MathF.Sqrt(threshold / level);
            tape.Left[i] *= gain;
            tape.Right[i] *= gain;
        }
    }
}
