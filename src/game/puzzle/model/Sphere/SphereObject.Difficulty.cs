using Mosaikon;

namespace Facetra;

// In a hard match the pieces are twisted, and no view lines them up until the sphere has been tipped over a pole.
public sealed partial class SphereObject
{
    const float HardTwist = 30f;
    const float SuperHardTwist = 50f;

    // How near to a pole a flip must come, in degrees.
    const float HardReach = 10f;
    const float SuperHardReach = 3f;

    /// <summary>The sphere has been flipped, or needs no flip. Only then can it be solved.</summary>
    bool isGood;

    float flipReach;
    float lastTilt;

    /// <summary>The twist that the pieces have before the flip.</summary>
    public float OffsetDeltaZ { get; set => field = Math.Clamp(value, 0f, 360f); }

    public void ResetHardMode() => isGood = true;

    void SetUpDifficulty(DifficultyType difficulty)
    {
        isGood = difficulty == DifficultyType.Default;
        (OffsetDeltaZ, flipReach) = difficulty switch
        {
            DifficultyType.Hard => (HardTwist, HardReach),
            DifficultyType.SuperHard => (SuperHardTwist, SuperHardReach),
            _ => (0f, 0f),
        };
        if (difficulty == DifficultyType.SuperHard) StatisticsManager.Instance.BackButtonPressedCount = 0;
    }

    /// <summary>A flip is a move towards a pole (an Euler x of 90 or 270) that ends within reach of it.</summary>
    void CheckHardMode()
    {
        if (isGood) return;

        var tilt = sphereTransform.EulerAngles.X;
        var isFlipped = tilt > lastTilt ? tilt > 90f - flipReach && tilt < 270f : tilt < 270f + flipReach && tilt > 90f;
        lastTilt = tilt;
        if (isFlipped) (isGood, OffsetDeltaZ) = (true, 0f);
    }
}
