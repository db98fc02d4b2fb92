namespace Modules.Platform;

/// <summary>The history of system swipes, which Android does not keep.</summary>
public static class QxSwipeHandlerManager
{
    public static void Update() { }
    public static string PopHistory() => "";
}
