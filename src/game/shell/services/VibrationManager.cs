/*
 * Sends vibrations to the system while the stored switch is on, as it is until a choice is saved.
 * PlayDefaultVibration goes through PlayVibration, so the same check holds for both.
 */
using Modules.General;

namespace Facetra;

/// <summary>Haptic feedback, while the player has it switched on.</summary>
public sealed class VibrationManager : SingletonComponent<VibrationManager>
{
    const string VIBRATION_KEY = "Vibration";

    public bool IsVibrationEnabled
    {
        get => CustomPrefs.GetBool(VIBRATION_KEY, true);
        set => CustomPrefs.SetBool(VIBRATION_KEY, value);
    }

    public void PlayVibration(HapticTypes hapticType)
    {
        if (IsVibrationEnabled && hapticType != HapticTypes.None) App.System.Vibrate((HapticKind)hapticType);
    }

    public void PlayDefaultVibration() => PlayVibration(HapticTypes.MediumImpact);
}
