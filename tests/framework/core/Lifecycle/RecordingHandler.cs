using Modules.Vantix;

namespace Vantix.Core.Tests;

/// <summary>Notes each signal as "name.signal", then fails if told to.</summary>
class RecordingHandler(string name, List<string> calls) : IAppLifecycleHandler
{
    public string[] FailsAt { get; init; } = [];

    public void OnAppLaunch() => Note("launch");
    public void OnAppResume() => Note("resume");
    public void OnAppPause() => Note("pause");
    public void OnAppQuit() => Note("quit");

    void Note(string signal)
    {
        calls.Add($"{name}.{signal}");
        if (FailsAt.Contains(signal)) throw new TimeoutException(signal);
    }
}
