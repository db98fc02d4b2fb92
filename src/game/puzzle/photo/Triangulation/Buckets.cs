namespace Delaunay;

/// <summary>A range cut into equal parts. What lies outside it belongs to the first or the last.</summary>
readonly record struct Buckets(double Min, double Range, int Count)
{
    public int IndexOf(double value) => Range > 0d ? (int)Math.Clamp((value - Min) / Range * Count, 0d, Count - 1) : 0;
}
