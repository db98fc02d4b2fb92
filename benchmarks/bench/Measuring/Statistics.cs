namespace Facetra.Benchmarks;

static class Statistics
{
    public static double Median(IEnumerable<double> figures) => Quantile(figures, 0.5);

    /// <summary>The figure that the given share of the others lies below, or a point between two neighbours.</summary>
    public static double Quantile(IEnumerable<double> figures, double share)
    {
        double[] sorted = [.. figures.Order()];
        if (sorted is []) throw new ArgumentException("There are no figures.", nameof(figures));

        var place = share * (sorted.Length - 1);
        var below = (int)Math.Floor(place);
        var above = Math.Min(below + 1, sorted.Length - 1);
        return sorted[below] + (place - below) * (sorted[above] - sorted[below]);
    }
}
