/*
 * Checks that curves hold their end values outside their range and pass through given points
 * without overshooting.
 */
namespace Facetra.Engine.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// Between the ends the values follow 1 - (1 - t)³: at 0.25 that is 1 - 0.421875.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.578125f)]
    [InlineData(0.5f, 0.875f)]
    [InlineData(2f, 1f)]
    public void SlopesShapeTheCurveAndItsEndsHold(float time, float value) =>
        Assert.Equal(value, Curve.EaseOut.Evaluate(time), 1e-6f);

    [Fact]
    public void ACurveThroughPointsNeverSwingsPastThem()
    {
        var curve = Curve.Through((0f, 0f), (0.1f, 0.95f), (0.6f, 1.1f), (1f, 1f));

        Assert.Equal(0.95f, curve.Evaluate(0.1f), 1e-6f);
        Assert.All(Enumerable.Range(0, 101), step => Assert.InRange(curve.Evaluate(step / 100f), 0f, 1.1001f));
    }
}
