namespace Facetra.Benchmarks;

/// <summary>What the game and the floor are both given to draw: a square picture cut into triangles, like a photo's.</summary>
static class Workload
{
    public const int Width = 540;
    public const int Height = 960;
    public const int Pieces = 1000;

    /// <summary>How many frames one side draws before it is the other's turn.</summary>
    public const int FramesPerRound = 40;

    /// <summary>The sphere starts tipped over by this much, and is then dragged up and to the right.</summary>
    public const float StartDegrees = 90f;

    public const float DegreesPerFrame = 3f;

    /// <summary>How far a corner strays from its grid, in cells.</summary>
    const float Jitter = 0.3f;

    /// <summary>Three corners for each piece, from -1 to 1.</summary>
    public static Vector2[] Corners(int pieces)
    {
        var rows = (int)MathF.Sqrt(pieces / 2f);
        while (pieces / 2 % rows != 0) rows--;
        var columns = pieces / 2 / rows;

        var corners = new List<Vector2>();
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
                corners.AddRange(At(x, y), At(x, y + 1), At(x + 1, y), At(x + 1, y), At(x, y + 1), At(x + 1, y + 1));
        return [.. corners];

        Vector2 At(int x, int y)
        {
            var isInside = x > 0 && y > 0 && x < columns && y < rows;
            var stray = isInside ? new Vector2(MathF.Sin(x * 7 + y * 13), MathF.Sin(x * 17 + y * 5)) * Jitter : default;
            return (new Vector2(x, y) + stray) / new Vector2(columns, rows) * 2f - Vector2.One;
        }
    }

    public static Vector3 ColorAt(Vector2 point) => new Vector3(point, point.X * point.Y) * 0.3f + new Vector3(0.6f);
}
