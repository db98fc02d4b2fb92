namespace Ease;

/// <summary>Easing that doubles, or halves, ten times over.</summary>
public sealed class Expo : EaseBase
{
    /// <summary>About what is left after ten halvings; taken off so that the start has no jump.</summary>
    const float Residue = 0.001f;

    public static float EaseIn(float t, float b, float c, float d) => t == 0f ? b : c * Doubled(t / d - 1f) + b - c * Residue;

    public static float EaseOut(float t, float b, float c, float d) => t == d ? b + c : c * (1f - Doubled(-t / d)) + b;

    public static float EaseInOut(float t, float b, float c, float d)
    {
        if (t == 0f) return b;
        if (t == d) return b + c;

        float v = t / (d * 0.5f);
        return c * 0.5f * (v < 1f ? Doubled(v - 1f) : 2f - Doubled(1f - v)) + b;
    }
}
