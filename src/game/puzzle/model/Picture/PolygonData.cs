namespace Mosaikon;

/// <summary>One piece of a picture: its number from 1, its corners around its incenter, and its colour.</summary>
public readonly record struct PolygonData(int Idx, Vector3[] Vertices, Vector2 Incetner, Color Color)
{
    public static PolygonData Create(int idx, Vector3[] vertices, Vector2 incenter, Color color) =>
        new(idx, vertices, incenter, color);

    public override string ToString() => $"[{Idx}]: {Vertices.Length} vertices, color: {Color}";
}
