/*
 * Compares easing families with known values and checks that their forms mirror each other.
 * Methods are called by reflection, and results are turned into progress from 0 to 1, so that one
 * set of checks serves them all.
 */
using Ease;

namespace Vantix.Tests;

public class EasingTests
{
    /// <summary>
    /// Change is negative, so a result is normalised as (value - 10) / -4. Linear at a quarter
    /// gives 9, which is 0.25.
    /// </summary>
    const float Start = 10f, Change = -4f, Duration = 2f, Overshoot = 1.70158f;

    [Theory]
    [InlineData(typeof(Linear), 0.25f, 0.25f)]
    [InlineData(typeof(Quad), 0.0625f, 0.125f)]
    [InlineData(typeof(Cubic), 0.015625f, 0.0625f)]
    [InlineData(typeof(Quart), 0.003906f, 0.03125f)]
    [InlineData(typeof(Quint), 0.000977f, 0.015625f)]
    [InlineData(typeof(Strong), 0.000977f, 0.015625f)]
    [InlineData(typeof(Sine), 0.07612f, 0.146447f)]
    [InlineData(typeof(Circ), 0.031754f, 0.066987f)]
    [InlineData(typeof(Back), -0.064137f, -0.099682f)]
    [InlineData(typeof(Bounce), 0.027344f, 0.117188f)]
    [InlineData(typeof(Elastic), -0.005524f, 0.011969f)]
    [InlineData(typeof(Expo), 0.004524f, 0.015625f, 0.001f)]
    public void AFamilyHasItsShapeAndItsMirrorImage(Type family, float quarterIn, float quarterInOut, float shortfall = 0f)
    {
        float Progress(string form, float time)
        {
            object[] arguments = [time * Duration, Start, Change, Duration];
            // Back takes the overshoot as a fifth argument, and the overload is looked up by the
            // exact argument types.
            if (family == typeof(Back)) arguments = [.. arguments, Overshoot];
            return ((float)family.GetMethod(form, Type.GetTypeArray(arguments))!.Invoke(null, arguments)! - Start) / Change;
        }

        Assert.Equal(quarterIn, Progress("EaseIn", 0.25f), 1e-5f);
        Assert.Equal(quarterInOut, Progress("EaseInOut", 0.25f), 1e-5f);
        Assert.Equal(1f - shortfall, Progress("EaseIn", 1f), 1e-5f);
        Assert.Equal(1f, Progress("EaseOut", 1f), 1e-5f);
        // Sixteenths are exact in binary, so the loop adds up no rounding error.
        for (var time = 0f; time < 1f; time += 1f / 16f)
        {
            Assert.Equal(1f - Progress("EaseIn", 1f - time) - shortfall, Progress("EaseOut", time), 1e-5f);
            Assert.Equal(1f - Progress("EaseInOut", 1f - time), Progress("EaseInOut", time), 1e-5f);
        }
    }

    [Fact]
    public void AStrongerSpringStillStartsAtTheStart()
    {
        Assert.Equal(0f, Elastic.EaseOut(1e-6f, 0f, 1f, 1f, a: 2f, p: 0.4f), 1e-3f);
        // With amplitude 2 and period 0.4 the phase shift is 0.0333, so the value is 2 * 0.5 *
        // sin(60°) + 1 = 1.866025.
        Assert.Equal(1.866025f, Elastic.EaseOut(0.1f, 0f, 1f, 1f, a: 2f, p: 0.4f), 1e-4f);
    }
}
