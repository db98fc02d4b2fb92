/*
 * Brings in the sphere for a match, or the flat picture when no match was started. ShowSphere
 * chooses between them, and GrowIn runs one tween sequence for either, whose callbacks slow and
 * then end the spin. Between those callbacks Spin works frame by frame from the shared flags.
 * SetUp calls InitializeGameplay before ShowSphere, because isGameStarted, isTutorialComplete and
 * targetSphereRotation must be known by then.
 */
using VantixTween;

namespace Mosaikon;

// How the sphere, or a finished picture, comes in.
public sealed partial class Gameplay
{
    static readonly Vector3 SpinRunUp = new(200f);
    static readonly Vector3 TutorialEntry = new(-216f);
    static readonly Vector3 VeryFirstEntry = new(-20f, 0f, -30f);

    internal Vector3 targetSphereRotation;

    bool isSphereShowing;
    bool isSphereStopping;
    float sphereStoppingDuration;
    float currentSphereStoppingTime;
    float sphereRotationKoeff = 1f;

    static SphereSettings Settings => SphereSettings.Instance;

    void ShowSphere()
    {
        if (isGameStarted) ShowSphereV2();
        else ShowPuzzle();
    }

    void ShowSphereV2()
    {
        GrowIn(sphereTransform, Settings.startSphereScale);
        if (isTutorialComplete)
        {
            // Starts 200 short of the target on each axis. Spin covers the way by speed and does
            // not aim at the target, so a change to SpinRunUp needs matching speeds and durations
            // in the settings.
            sphereTransform.EulerAngles = targetSphereRotation - SpinRunUp;
            isSphereShowing = true;
        }
        else
        {
            sphereTransform.EulerAngles = CompleteCount == 0 ? VeryFirstEntry : TutorialEntry;
            var turn = ChangeRotation.To(targetSphereRotation, Settings.appearSphereDurationV2, Space.Local);
            sphereTransform.RunTween(turn.SinOut());
        }
    }

    void ShowPuzzle()
    {
        Puzzle.Transform.LocalPosition = Vector3.Zero;
        GrowIn(Puzzle.Transform, startScale: 0f);
    }

    void GrowIn(Transform target, float startScale)
    {
        // Read before it is overwritten, since the size set beforehand is where the growth ends.
        var scale = target.LocalScale.X;
        target.LocalScale = new(startScale);
        target.RunTween(new Sequence(
            new ScaleTo(scale, Settings.appearSphereDurationV2).Eased(Settings.sphereScaleCurveIn),
            new InvokeAction(StartSlowingDown),
            new Delay(Settings.reduceDurationV2),
            new InvokeAction(StopSpinning)));
    }

    void Spin(float deltaTime)
    {
        var step = deltaTime * sphereRotationKoeff;
        sphereTransform.Rotate(Vector3.UnitY, step * Settings.xSphereRotationV2);
        sphereTransform.Rotate(Vector3.UnitX, step * Settings.ySphereRotationV2);
        sphereTransform.Rotate(Vector3.UnitZ, step * Settings.zSphereRotationV2);
        if (!isSphereStopping) return;

        // Evaluated before the time is added, so slowing begins at the curve's start; 0.5 s into a
        // 2 s stop reads it at 0.25.
        sphereRotationKoeff = Settings.sphereSpeedReduceCurveV2.Evaluate(currentSphereStoppingTime / sphereStoppingDuration);
        currentSphereStoppingTime += deltaTime;
    }

    void StartSlowingDown() => (isSphereStopping, sphereStoppingDuration) = (true, Settings.reduceDurationV2);

    /// <summary>
    /// Also ends the sequence for the picture and the tutorial sphere, where Spin never ran and the
    /// vibration is what remains.
    /// </summary>
    void StopSpinning()
    {
        isSphereShowing = isSphereStopping = false;
        VibrationManager.Instance.PlayVibration(HapticTypes.LightImpact);
    }
}
