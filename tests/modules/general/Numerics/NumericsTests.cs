/*
 * Compares the equation solvers, curve samplers and randomizer with results worked out by hand.
 * Root order is part of what is checked, so sorting the solutions would break these tests.
 */
namespace Modules.General.Tests;

public sealed class NumericsTests
{
    /// <summary>
    /// Coefficients run from the highest power down; four select the cubic solver and five the
    /// fourth-degree one. Roots are not sorted (1, 3, 2 for the first case), and a repeated root is
    /// listed once, as for (x - 1)^3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, -6f, 11f, -6f }, new[] { 1f, 3f, 2f })]
    [InlineData(new[] { 2f, 0f, 0f, -16f }, new[] { 2f })]
    [InlineData(new[] { 1f, 0f, -3f, 2f }, new[] { -2f, 1f })]
    [InlineData(new[] { 1f, 0f, -3f, -2f }, new[] { 2f, -1f })]
    [InlineData(new[] { 1f, -3f, 3f, -1f }, new[] { 1f })]
    [InlineData(new[] { 1f, 0f, -5f, 0f, 4f }, new[] { 2f, -2f, 1f, -1f })]
    [InlineData(new[] { 1f, -10f, 35f, -50f, 24f }, new[] { 4f, 1f, 3f, 2f })]
    [InlineData(new[] { 1f, -11f, 41f, -61f, 30f }, new[] { 5f, 1f, 3f, 2f })]
    public void RootsComeInTheirFixedOrder(float[] k, float[] roots) => Assert.Equal(
        roots,
        k.Length == 4
            ? CubicFunction.Solutions(k[0], k[1], k[2], k[3])
            : QuadraticFunction.Solutions(k[0], k[1], k[2], k[3], k[4]),
        (expected, actual) => MathF.Abs(expected - actual) < 0.01f);

    [Fact]
    public void CurvesBendTowardsTheirPivotsAndEndAtTheEnd()
    {
        Vector3 end = new(4f, 0f, 0f), deep = new(0f, 0f, 4f);

        // Two points means t = 0.5 and t = 1, without the start. The middle (2, -1, 0) corresponds
        // to a pivot at (2, -2, 0), which counts half there.
        Assert.Equal([new(2f, -1f, 0f), end], Bezier.GetQuadraticCurve(default, end, curviness: 1f, 2));
        // Along the z axis the curve stays straight despite the curviness.
        Assert.Equal([deep / 2f, deep], Bezier.GetQuadraticCurve(default, deep, curviness: 1f, 2));
        // At t = 0.5 each pivot weighs 3/8 and each end 1/8: y = 4 * 3/8 * 2 = 3, and x = 1.5 +
        // 0.5 = 2.
        Assert.Equal([new(2f, 3f, 0f), end], Bezier.GetCubicCurve(default, end, new(0f, 4f, 0f), new(4f, 4f, 0f), 2));
    }

    [Fact]
    public void TheRandomizerAvoidsItsLatestPicks()
    {
        var randomizer = new StackRandomizer(10, 3, 5);

        var picks = new int[30].FillWith(randomizer.GetRandomIndex);

        // Each block of three picks must hold all three values, so none repeats within a block.
        Assert.All(picks.Chunk(3), round => Assert.Equal([10, 11, 12], round.Order()));
        Assert.Throws<InvalidOperationException>(() => new StackRandomizer(0, 1).GetRandomIndex());
    }
}
