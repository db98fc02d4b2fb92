/*
 * Compares vectors by straight-line distance, not component by component.
 */
using Xunit;

namespace Facetra.TestKit;

/// <summary>Assertions on vectors that allow for rounding.</summary>
public static class Near
{
    /// <summary>
    /// A distance equal to the tolerance passes; a NaN component fails.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Both z are 0, so they add no distance.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Equal(new Vector3(expected, 0f), new Vector3(actual, 0f), tolerance);
}
