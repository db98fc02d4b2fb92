namespace Facetra.Baker.Sounds;

/// <summary>Fades without a corner at either end.</summary>
static class Envelope
{
    public static void FadeIn(Span<float> samples, int frames)
    {
        for (var i = 0; i < Math.Min(frames, samples.Length); i++) samples[i] *= Rise((float)i / frames);
    }

    /// <summary>Falls early and lingers, like a damped string.</summary>
    public static void FadeOut(Span<float> samples, int frames)
    {
        for (var i = 0; i < Math.Min(frames, samples.Length); i++)
        {
            var left = Rise((float)i / frames);
            samples[^(i + 1)] *= left * left;
        }
    }

    static float Rise(float t) => t * t * (3f - 2f * t);
}
