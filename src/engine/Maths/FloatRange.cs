namespace Facetra.Engine;

/// <summary>The numbers between two ends, to pick from by chance. A single number is a range too.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float Pick() => Rng.Range(Min, Max);

    public static implicit operator FloatRange(float only) => new(only, only);
}
