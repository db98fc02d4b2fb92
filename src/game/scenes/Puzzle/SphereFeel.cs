namespace Facetra;

/// <summary>The numbers and curves that make the feel of a match.</summary>
static class SphereFeel
{
    /// <summary>Leaves the pointer at speed, and runs out in a long, soft tail.</summary>
    public static readonly Curve Glide = new(new(0f, 1f, OutSlope: -3f), new(1f, 0f));

    /// <summary>Swings a hair too far and drops back, like a dial into its notch.</summary>
    public static readonly Curve LastTurn = new(new(0f, 0f), new(0.72f, 1.025f), new(1f, 1f));

    public static readonly Curve Thump = new(new(0f, 0f, OutSlope: 12f), new(0.18f, 1f), new(1f, 0f));
    public static readonly Curve Skip = Curve.EaseInOut;
    public static readonly Curve Leave = Look.Curves.Soft;

    public static SphereSettings Settings() => new()
    {
        // At this rate the near side of the sphere stays about under the pointer, and a fling goes on at nearly its speed.
        SphereRotationVelocityKoeff = 0.18f,
        SpherePostRotationVelocityKoeff = 1.4f,

        startSphereScale = 0.15f,
        appearSphereDurationV2 = 0.6f,
        sphereScaleCurveIn = Look.Curves.Soft,
        reduceDurationV2 = 1f,
        sphereSpeedReduceCurveV2 = new(new(0f, 1f, OutSlope: -2f), new(1f, 0f)),

        // From every start, this spin stays well clear of the solution and ends 75 to 120 degrees away from it.
        xSphereRotationV2 = -43f,
        ySphereRotationV2 = -170f,
        zSphereRotationV2 = 85f,

        polygonShiftOffset = 115f,
        polygonShiftDuration = 0.3f,
        polygonShiftCurve = Look.Curves.Soft,
        polygonReturnCurve = Curve.EaseIn,
        distanceKoeffCurve = new(new(0f, 0f, OutSlope: 1.6f), new(1.2f, 1f, InSlope: 0.3f)),
        a = 0.22f,
        b = 0.42f,
    };
}
