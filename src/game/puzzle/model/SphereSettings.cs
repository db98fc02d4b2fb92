using Modules.General;

namespace Facetra;

/// <summary>How the sphere feels: its answer to a drag, its arrival, and the burst of a finished picture.</summary>
public sealed class SphereSettings : AssetSingleton<SphereSettings>
{
    /// <summary>Degrees of turn for each unit of drag.</summary>
    public float SphereRotationVelocityKoeff { get; init; } = 0.5f;

    /// <summary>The share of a release's speed that becomes inertia.</summary>
    public float SpherePostRotationVelocityKoeff { get; init; } = 0.8f;

    /// <summary>A match of fewer seconds than this counts as a quick one.</summary>
    public float TimeToSeccessfullComplete { get; init; } = 30f;

    public float MinutesToResetFirstMatch { get; init; } = 60f;
}
