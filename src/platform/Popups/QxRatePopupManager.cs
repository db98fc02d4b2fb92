namespace Modules.Platform;

/// <summary>The system's own rating popup, which Android does not have.</summary>
public static class QxRatePopupManager
{
    public static bool IsAvalaiblePopUp => false;

    public static void ShowPopUp() { }
}
