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
    public int UnseccessfullMatchCountToResetHardMode { get; init; } = 3;
    public int ArtworksCountBeforeHardDifficulty { get; init; }
    public IReadOnlyList<Vector3> Points { get; init; } = [];
    public int minEasyMatchSequenceCount;
    public int maxEasyMatchSequenceCount;

    // The arrival: the sphere grows in while it spins, and then the spin dies away.
    public float startSphereScale;
    public float appearSphereDurationV2;
    public Curve sphereScaleCurveIn = Curve.Linear;
    public float reduceDurationV2;
    public Curve sphereSpeedReduceCurveV2 = Curve.Constant(0f);

    /// <summary>The spin in degrees a second: about the vertical, the horizontal and the line of sight.</summary>
    public float xSphereRotationV2, ySphereRotationV2, zSphereRotationV2;

    // The burst: every piece flies outwards, and falls back.
    public float polygonShiftOffset;
    public float polygonShiftDuration;
    public Curve polygonShiftCurve = Curve.Linear;
    public Curve polygonReturnCurve = Curve.Linear;

    /// <summary>The share of the offset that a piece flies, from the picture's centre (0) to its rim (1).</summary>
    public Curve distanceKoeffCurve = Curve.Constant(1f);

    /// <summary>The seconds that the fall takes at the centre, and at the rim.</summary>
    public float a = 0.2f, b = 0.5f;

    public int GetEasyMatchCount() => Rng.Range(minEasyMatchSequenceCount, maxEasyMatchSequenceCount + 1);
}
