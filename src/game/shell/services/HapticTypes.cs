/*
 * Takes its numbers from HapticKind so that VibrationManager can cast between them; None is held
 * back before that cast.
 */
namespace Facetra;

/// <summary>The kinds of vibration.</summary>
public enum HapticTypes
{
    Selection = HapticKind.Selection,
    Success = HapticKind.Success,
    Warning = HapticKind.Warning,
    Failure = HapticKind.Failure,
    LightImpact = HapticKind.LightImpact,
    MediumImpact = HapticKind.MediumImpact,
    HeavyImpact = HapticKind.HeavyImpact,
    None,
}
