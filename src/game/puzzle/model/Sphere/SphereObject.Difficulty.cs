using Mosaikon;

namespace Facetra;

// In a hard match the pieces are twisted, and no view lines them up until the sphere has been tipped over a pole.
public sealed partial class SphereObject
{
    const float HardTwist = 30f;
    const float SuperHardTwist = 50f;

    /// <summary>How near to a pole a hard match's flip must come, in degrees.</summary>
    const float FlipReach = 10f;

    const float SuperHardOffset = 7f;

    /// <summary>The sphere may snap into place. In a super hard match, not before the flip.</summary>
    public static bool isCanFinish;

    /// <summary>The sphere has been flipped, or needs no flip. Only then can it be solved.</summary>
    bool isGood;

    /// <summary>How many degrees nearer to a pole the flip must come.</summary>
    float difficultyOffset;

    Vector3 lastFrameRotation;

    /// <summary>The twist that the pieces have before the flip.</summary>
    public float OffsetDeltaZ { get; set => field = Math.Clamp(value, 0f, 360f); }

    public void ResetHardMode() => isGood = isCanFinish = true;

    void SetUpDifficulty(DifficultyType difficulty)
    {
        isGood = difficulty == DifficultyType.Default;
        isCanFinish = difficulty != DifficultyType.SuperHard;
        (OffsetDeltaZ, difficultyOffset) = difficulty switch
        {
            DifficultyType.Hard => (HardTwist, 0f),
            DifficultyType.SuperHard => (SuperHardTwist, SuperHardOffset),
            _ => (0f, 0f),
        };
        if (difficulty == DifficultyType.SuperHard) StatisticsManager.Instance.BackButtonPressedCount = 0;
    }

    /// <summary>A flip is a move towards a pole (an Euler x of 90 or 270) that ends within reach of it.</summary>
    void CheckHardMode()
    {
        if (isGood) return;

        var newFrameRotation = sphereTransform.EulerAngles;
        var (tilt, reach) = (newFrameRotation.X, FlipReach - difficultyOffset);
        var isFlipped = tilt > lastFrameRotation.X
            ? tilt > 90f - reach && tilt < 270f
            : tilt < 270f + reach && tilt > 90f;
        lastFrameRotation = newFrameRotation;
        if (!isFlipped) return;

        OffsetDeltaZ = 0f;
        ResetHardMode();
    }
}
