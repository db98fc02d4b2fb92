namespace Facetra.Benchmarks;

/// <summary>
/// A figure of the game and the floor's, taken in turns round after round. Each round's ratio is of two figures taken
/// moments apart, so that a burst of other work slows both sides of it alike; the median round gives the verdict.
/// </summary>
sealed record Turns(double[] Ours, double[] Bare)
{
    public double Figure => Statistics.Median(Ours);

    public double Yardstick => Statistics.Median(Bare);

    public double[] Ratios => [.. Ours.Zip(Bare, (ours, bare) => ours / bare)];

    /// <summary>
    /// Takes each round's figures, the game's and the floor's in turn, after rounds that only warm both up: the first
    /// frames after a change of screen compile code and shaders. Within a round, the median frame stands for it.
    /// </summary>
    public static Turns Take(int rounds, int warmUps, Func<double[]> ours, Func<double[]> bare)
    {
        for (var round = 0; round < warmUps; round++)
        {
            ours();
            bare();
        }

        var (mine, theirs) = (new double[rounds], new double[rounds]);
        for (var round = 0; round < rounds; round++)
        {
            // Either side goes first as often, so that a machine slowing down or speeding up over a round favours neither.
            if (round % 2 == 0) (mine[round], theirs[round]) = (Statistics.Median(ours()), Statistics.Median(bare()));
            else (theirs[round], mine[round]) = (Statistics.Median(bare()), Statistics.Median(ours()));
        }
        return new(mine, theirs);
    }
}
