using System.Numerics;

namespace Facetra.Engine;

/// <summary>Turns the whole mix down at once when it would clip, and slowly back up. Quieter sound passes untouched.</summary>
struct Limiter
{
    const float Ceiling = 0.98f;
    const float RecoverySeconds = 0.3f;
    const float Recovery = 1f - 1f / (RecoverySeconds * AudioOutput.SampleRate);

    float level;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            level = MathF.Max(peak, MathF.Max(Ceiling, level * Recovery));
            frame *= Ceiling / level;
        }
    }
}
