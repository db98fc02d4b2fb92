using VantixTween;

namespace Facetra;

// From the pieces lining up to the end of the sphere's own last turn.
public sealed partial class SphereObject
{
    /// <summary>The fill of an angle that is 5.4 degrees from head-on.</summary>
    const float BORDER_COMPLETE_VALUE = 0.97f;

    const float HOLD_TIME_TO_COMPLETE = 0.3f;
    const float LevelDuration = 0.5f;
    const float FusePause = 0.05f;
    const float UprightDuration = 0.6f;

    /// <summary>Its rotation is the one that the sphere snaps to.</summary>
    internal Transform targetRotationtransform = null!;

    internal Curve autocompleteAnimationCurve = null!;

    readonly Timer completeTimer = new(HOLD_TIME_TO_COMPLETE);
    bool isGoodAngle;
    bool isAutocompleted;
    bool isComplete;

    public static event Action? OnAutoCompleteStarted;

    /// <summary>The pieces have fused.</summary>
    public static event Action? OnFlashNeed;

    /// <summary>The picture stands upright. With the play time in seconds, and the number of drags.</summary>
    public static event Action<float, int>? OnTargetAchieved;

    /// <summary>The sphere has snapped into place.</summary>
    public bool IsGoodAngle => isGoodAngle;

    void CheckRotation()
    {
        if (CurrentProgress is not { X: >= BORDER_COMPLETE_VALUE, Y: >= BORDER_COMPLETE_VALUE })
        {
            isGoodAngle = false;
            completeTimer.Stop();
        }
        else if (isCanFinish && isGood && !isGoodAngle)
        {
            isGoodAngle = true;
            sphereTransform.Rotation = targetRotationtransform.Rotation;
            completeTimer.Start(AutocompleteTimer);
        }
    }

    void AutocompleteTimer(Timer timer)
    {
        if (isAutocompleted) return;

        timerForTutuorial.Stop();
        Game.Instance.ActiveTouch = false; // The result screen turns it back on.
        Autocomplete();
        isAutocompleted = true;
    }

    void Autocomplete()
    {
        OnAutoCompleteStarted?.Invoke();
        isHelpNeeded = false;
        StopListeningToDrags();
        StopGliding();

        sphereTransform.RunTween(new Sequence(
            TurnToTwist(sphereTransform.EulerAngles.Z, LevelDuration),
            new Delay(FusePause),
            new InvokeAction(Fuse),
            TurnToTwist(0f, UprightDuration),
            new InvokeAction(ShowResult)));
    }

    TweenInterval TurnToTwist(float z, float duration) =>
        ChangeRotation.To(0f, 0f, z, duration, Space.Local).Eased(autocompleteAnimationCurve);

    void Fuse()
    {
        UpdateFillProgress();
        Vibrate(HapticTypes.HeavyImpact);
        SoundManager.Instance.PlaySfx("Audio/SFX/vexa_fuse_v2", volume: 0.5f);
        OnFlashNeed?.Invoke();
    }

    void ShowResult()
    {
        isComplete = true;
        OnTargetAchieved?.Invoke(CurrentPlayTime, swipeCount);
        SoundManager.Instance.PlaySfx("Audio/SFX/power_up_bright", volume: 0.3f);
    }
}
