namespace Facetra;

/// <summary>Places a puzzle's corners on an edge map: one in each block with a strong edge, and more on the border.</summary>
public static class PointsManager
{
    /// <summary>A border with no edges still gets a point in every third block.</summary>
    const int LongestBareRun = 2;

    public enum MergeStrategy { Between = 0, ToSource = 1, ToTarget = 2 }

    public enum Line { Horizontal = 0, Vertical = 1 }

    /// <param name="weightOf">The edge strength of a pixel, by its index in the square map.</param>
    /// <param name="blocks">About how many blocks lie along a side.</param>
    public static List<Vector3> GeneratePoints(
        Func<int, float> weightOf, int size, int blocks, float minIntencity, float mergeDist)
    {
        List<Vector3> points = [];
        var (side, count) = Divide(size, blocks);
        for (var row = 1; row < count; row++)
            for (var column = 1; column < count; column++)
                if (Vote(weightOf, size, new(column * side, row * side), new(side, side), minIntencity) is { } point)
                    MergeOrAddTo(point, points, mergeDist, MergeStrategy.Between);

        var last = size - 1;
        points.AddRange(new(0f, 0f, 0f), new(0f, last, 0f), new(last, 0f, 0f), new(last, last, 0f));
        (int, Line)[] borders = [(last, Line.Horizontal), (0, Line.Horizontal), (0, Line.Vertical), (last, Line.Vertical)];
        foreach (var (n, line) in borders)
            AddBorderPoints(points, weightOf, size, blocks, minIntencity, mergeDist, n, line);
        return points;
    }

    /// <param name="n">The row or the column.</param>
    public static void AddBorderPoints(List<Vector3> points,
        Func<int, float> weightOf, int size, int blocks, float minIntencity, float mergeDist, int n, Line line)
    {
        var (side, count) = Divide(size, blocks);
        var isRow = line == Line.Horizontal;
        Point2 extent = isRow ? new(side, 1) : new(1, side);
        var bareRun = 0;
        for (var block = 1; block < count; block++)
        {
            var (start, middle) = (block * side, block * side + side / 2f);
            var voted = Vote(weightOf, size, isRow ? new(start, n) : new(n, start), extent, minIntencity);
            if (voted is null && bareRun++ < LongestBareRun) continue;

            MergeOrAddTo(voted ?? (isRow ? new(middle, n, 0f) : new(n, middle, 0f)), points, mergeDist, MergeStrategy.ToSource);
            bareRun = 0;
        }
    }

    /// <summary>Merges a point with the nearest one closer than a distance. With none, adds it and answers true.</summary>
    public static bool MergeOrAddTo(Vector3 source, List<Vector3> targets, float dist, MergeStrategy strategy)
    {
        var (nearest, nearestDistance) = (-1, dist);
        for (var i = 0; i < targets.Count; i++)
        {
            var distance = Vector3.Distance(source, targets[i]);
            if (distance < nearestDistance) (nearest, nearestDistance) = (i, distance);
        }

        if (nearest < 0) targets.Add(source);
        else if (strategy == MergeStrategy.ToSource) targets[nearest] = source;
        else if (strategy == MergeStrategy.Between) targets[nearest] = (source + targets[nearest]) / 2f;
        return nearest < 0;
    }

    /// <summary>The side of a block, and the number of the first block that is too near the far border to be used.</summary>
    static (int Side, int Count) Divide(int size, int blocks)
    {
        var side = Math.Max(size / blocks, 1);
        return (side, size / side - 1);
    }

    /// <summary>Where a block's strong pixels put its point, if it has any. The weaker ones pull it towards the origin.</summary>
    static Vector3? Vote(Func<int, float> weightOf, int size, Point2 origin, Point2 extent, float minIntencity)
    {
        var (offsets, strongest, votes) = (Vector2.Zero, 0f, 0);
        for (var v = 0; v < extent.y; v++)
        {
            for (var u = 0; u < extent.x; u++)
            {
                var weight = weightOf((origin.y + v) * size + origin.x + u);
                if (weight < minIntencity) continue;

                offsets += weight * new Vector2(u, v);
                strongest = MathF.Max(strongest, weight);
                votes++;
            }
        }
        return strongest > 0f ? new Vector3(new Vector2(origin.x, origin.y) + offsets / strongest / votes, 0f) : null;
    }
}
