namespace Modules.Vantix;

/// <summary>Passes the engine's pause, resume and quit on to a host.</summary>
public class CommonAppHostBehaviour : Component
{
    internal CommonAppHost? appHost;

    protected override void OnPause(bool paused)
    {
        if (paused) appHost?.ProcessAppPause();
        else appHost?.ProcessAppResume();
    }

    protected override void OnQuit() => appHost?.ProcessAppQuit();
    protected override void OnDestroy() => appHost?.ProcessAppQuit();
}
