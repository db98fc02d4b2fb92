using Modules.General;
using Modules.General.Abstraction;
using Mosaikon;

namespace Facetra;

/// <summary>
/// The sphere of scattered pieces. The player turns it until it is seen head-on, where the pieces line up; then it makes
/// the last turn by itself. Each match has a new one.
/// </summary>
public sealed partial class SphereObject : Component
{
    const float TIME_TO_SHOW_360_HELPER = 3f;
    const float FirstHintDelay = 0.3f;
    const float ArrivalHapticDelay = 0.2f;

    /// <summary>A start's y and z are drawn from this many degrees above those of the table.</summary>
    const float StartSpread = 30f;

    static readonly Vector3[] StartRotations =
        [new(90f, 60f, 30f), new(90f, 90f, 60f), new(90f, 30f, 0f), new(45f, 150f, 120f), new(-20f, 120f, 90f)];

    // A set, since an ordinary event copies all of its listeners whenever one joins or leaves. The pieces listen as one.
    static readonly HashSet<Action<float>> TwistListeners = [];

    internal TransformGesture transformGesture = null!;
    internal Transform sphereTransform = null!;
    internal Belt belt = null!;
    internal Puzzle puzzle = null!;

    readonly Timer timerForTutuorial = new(TIME_TO_SHOW_360_HELPER);
    bool isInitialized;
    bool isVideoShowing;

    /// <summary>The pieces' twist in degrees, late in every frame.</summary>
    public static event Action<float> OnProgressChanged
    {
        add => TwistListeners.Add(value);
        remove => TwistListeners.Remove(value);
    }

    /// <summary>The sphere has been left alone for a while.</summary>
    public static event Action? ShowTrial360Sprite;

    public static event Action? HideTrial360Sprite;

    /// <summary>How close each Euler angle is to the head-on view, from 0 to 1.</summary>
    public Vector3 CurrentProgress { get; private set; }

    /// <summary>Seconds since the first drag.</summary>
    public float CurrentPlayTime { get; private set; }

    public Transform SphereTransform => sphereTransform;

    /// <summary>Starts a match.</summary>
    /// <param name="targetRotation">The Euler angles to start from. Turning the sphere there is up to the caller.</param>
    /// <param name="tutorialRotation">Zero outside the tutorial.</param>
    public void Initialize(out Vector3 targetRotation, Vector3 tutorialRotation, DifficultyType difficultyType)
    {
        Initialize();

        var hasGivenStart = !tutorialRotation.IsNearlyZero();
        targetRotation = hasGivenStart ? tutorialRotation with { Z = 0f } : CalculateBeginRotation();
        SetUpDifficulty(hasGivenStart ? DifficultyType.Default : difficultyType);
        SetUpTutorial(targetRotation);
        SetUpHelp(difficultyType);
        ListenToDrags();

        // So far the sphere has stood head-on, and that must not count as solving it.
        CurrentProgress = Vector3.Zero;

        Scheduler.Instance.CallMethodWithDelay(this, () => Vibrate(HapticTypes.LightImpact), ArrivalHapticDelay);
        Scheduler.Instance.CallMethodWithDelay(this, () => ShowTrial360Sprite?.Invoke(), FirstHintDelay);
    }

    public void Initialize()
    {
        isInitialized = true;
        CreatePolygons();
    }

    public void CreatePolygons() => PlacePolygons(belt.Polygons);

    public void UpdateSphere(float deltaTime)
    {
        if (!isInitialized || isComplete) return;

        completeTimer.Update(deltaTime);
        timerForTutuorial.Update(deltaTime);
        helpTimer?.Update(deltaTime);
        if (isCanceled) Glide(deltaTime);
        CheckRotation();
        if (!isSphereRotationBegin) return;

        if (!isVideoShowing) CurrentPlayTime += deltaTime;
        if (!isAutocompleted) CheckFirstTutorial(deltaTime);
    }

    public void AdvertisingManager_OnAdShow(AdModule adModule, AdActionResultType result) =>
        isVideoShowing |= adModule == AdModule.RewardedVideo && result == AdActionResultType.Success;

    public void AdvertisingManager_OnAdHide(AdModule adModule, AdActionResultType result) =>
        isVideoShowing &= adModule != AdModule.RewardedVideo;

    /// <summary>How close an Euler angle is to the head-on view: 1 at 0 and 360 degrees, 0 at 180.</summary>
    internal static float GetAxisFill(float degrees) => MathF.Abs(degrees - 180f) / 180f;

    protected override void OnLateUpdate() => UpdateFillProgress();

    protected override void OnDisable() => StopListeningToDrags();

    protected override void OnDestroy() => Scheduler.InstanceIfExist?.UnscheduleAllMethodForTarget(this);

    static Vector3 CalculateBeginRotation() =>
        StartRotations[Rng.Range(0, StartRotations.Length)] + new Vector3(0f, Rng.Value, Rng.Value) * StartSpread;

    static void Vibrate(HapticTypes haptic) => VibrationManager.Instance.PlayVibration(haptic);

    /// <summary>Puts each piece over its place in the picture, and at a depth of its own.</summary>
    void PlacePolygons(List<Polygon> polygons)
    {
        var size = puzzle.Mesh?.Bounds.Size ?? default;
        var depth = (size.X + size.Y) / 4f * puzzle.Transform.LocalScale.X;

        // From the end, where a child leaves its old parent at no cost.
        for (var i = polygons.Count - 1; i >= 0; i--)
        {
            var piece = polygons[i].Transform;
            piece.SetParent(sphereTransform);
            piece.Position = new(puzzle.GetWorldIncenter(polygons[i].Idx), 0f);
            piece.LocalPosition = piece.LocalPosition with { Z = float.Lerp(-depth, depth, (float)i / polygons.Count) };
        }
    }

    void UpdateFillProgress()
    {
        var angles = sphereTransform.EulerAngles;
        CurrentProgress = new(GetAxisFill(angles.X), GetAxisFill(angles.Y), GetAxisFill(angles.Z));

        var z = isGood ? angles.Z : angles.Z + OffsetDeltaZ;
        foreach (var twist in TwistListeners) twist(z);
    }
}
