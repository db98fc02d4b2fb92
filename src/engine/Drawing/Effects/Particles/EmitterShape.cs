namespace Facetra.Engine;

/// <summary>Where particles are born, around their system's object, and which way they set off.</summary>
public sealed class EmitterShape
{
    readonly Func<(Vector2 Position, Vector2 Direction)> pick;

    EmitterShape(Func<(Vector2, Vector2)> pick) => this.pick = pick;

    /// <summary>From the centre, every way.</summary>
    public static EmitterShape Point { get; } = Ring(0f);

    /// <summary>From anywhere in a disc, outwards.</summary>
    public static EmitterShape Circle(float radius) => new(() => Outwards(radius * MathF.Sqrt(Rng.Value)));

    /// <summary>From the rim of a disc, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(() => Outwards(radius));

    /// <summary>From anywhere in a rectangle, upwards in a fan that many degrees wide.</summary>
    public static EmitterShape Box(Vector2 size, float spread = 360f) =>
        new(() => (new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * size, Heading(spread)));

    internal (Vector2 Position, Vector2 Direction) Pick() => pick();

    static (Vector2, Vector2) Outwards(float distance)
    {
        var direction = Heading(360f);
        return (direction * distance, direction);
    }

    static Vector2 Heading(float spread)
    {
        var (sin, cos) = MathF.SinCos((Rng.Value - 0.5f) * spread * Maths.DegreesToRadians);
        return new(sin, cos);
    }
}
