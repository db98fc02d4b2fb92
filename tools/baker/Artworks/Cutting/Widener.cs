/*
 * Tries to thicken triangles below the minimum by moving one vertex at a time, in rounds that each
 * end with a relaxing of the edges.
 */
namespace Facetra.Baker.Artworks;

/// <summary>The last resort for slivers that no neighbour could absorb: nudges their vertices apart.</summary>
sealed class Widener(Mosaic mosaic)
{
    const int MaxRounds = 16;
    const double MinThickness = 0.5;
    const double StepLength = 0.08;
    const int Directions = 12;

    static readonly Point[] Steps =
        [.. Enumerable.Range(0, Directions).Select(i => Point.Polar(Math.Tau * i / Directions) * StepLength)];

    public void Widen()
    {
        // Count visits every vertex and moves it on the spot, so later vertices see the earlier
        // moves; Any would stop at the first success.
        for (var round = 0; round < MaxRounds && mosaic.Vertices.Count(TryNudge) > 0; round++) mosaic.Relax(mosaic.Edges);
    }

    bool TryNudge(int vertex)
    {
        var thinnest = mosaic.ThinnestWith(vertex, mosaic[vertex]);
        if (thinnest >= MinThickness) return false;

        var best = Steps.Select(step => mosaic[vertex] + step).MaxBy(place => mosaic.ThinnestWith(vertex, place));
        if (mosaic.ThinnestWith(vertex, best) <= thinnest) return false;

        mosaic.Move(vertex, best);
        return true;
    }
}
