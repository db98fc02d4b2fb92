namespace Modules.Platform;

/// <summary>Passes on the system's low-memory warnings. Android sends none this way.</summary>
public static class QxMemoryWarningManager
{
    public static event Action? OnMemoryWarning;

    public static void RegisterMemoryWarning(Action callback) => OnMemoryWarning += callback;
    public static void UnregisterMemoryWarning(Action callback) => OnMemoryWarning -= callback;
    public static void MemoryWarningCallback() => OnMemoryWarning?.Invoke();
}
