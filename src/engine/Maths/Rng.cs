namespace Facetra.Engine;

/// <summary>The main thread's random source. Everything that draws from it repeats when the host gives a seed.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new();

    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => Source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;
}
