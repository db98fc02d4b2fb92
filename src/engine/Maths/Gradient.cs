namespace Facetra.Engine;

/// <summary>Colours that blend from stop to stop, given in rising order. The ends hold beyond them.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public static Gradient White { get; } = new((0f, Color.White));

    /// <summary>White, and fading to nothing between that time and 1.</summary>
    public static Gradient FadeOutFrom(float time) => new((time, Color.White), (1f, Color.White.WithAlpha(0f)));

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time) return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return stops[^1].Color;
    }
}
