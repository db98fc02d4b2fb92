namespace Modules.Platform;

/// <summary>Compares the installed version with the store's.</summary>
public sealed class QxApplicationVersionComparator : Component
{
    public static bool IsCurrentGameVersionLatest => !QxActivity.IsNeedUpdate;
}
