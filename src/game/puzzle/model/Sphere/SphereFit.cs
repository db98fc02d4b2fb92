namespace Facetra;

/// <summary>
/// Draws the sphere back while it is seen at a slant, where its depth would carry pieces off the screen and over the hints.
/// Head-on it has its full size, so the picture also seems to come nearer as it lines up.
/// </summary>
sealed class SphereFit(Transform sphere) : Component
{
    const float SmallestScale = 0.85f;

    /// <summary>The squared sine of the slant at which the pieces reach farthest.</summary>
    const float WidestSlant = 0.5f;

    protected override void OnLateUpdate()
    {
        var slant = Maths.Clamp01(sphere.Forward.XY().LengthSquared() / WidestSlant);
        Transform.LocalScale = new(float.Lerp(1f, SmallestScale, slant * (2f - slant)));
    }
}
