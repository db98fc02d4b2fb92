namespace Modules.Vantix;

/// <summary>Follows the application's life. A launch is followed by a resume, and a quit preceded by a pause.</summary>
public interface IAppLifecycleHandler
{
    void OnAppLaunch();
    void OnAppResume();
    void OnAppPause();
    void OnAppQuit();
}
