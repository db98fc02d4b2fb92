namespace Facetra.Engine;

/// <summary>The scale of every volume in a mixer: 0 leaves a sound as it is, and each -20 makes it ten times weaker.</summary>
public static class Decibels
{
    /// <summary>At this level and below there is no sound at all.</summary>
    public const float Silence = -80f;

    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);
}
