/// <summary>The application on Windows, with the screen that it starts on.</summary>
public abstract class WindowsAppProfile : AppProfile
{
    public bool DefaultIsFullScreen = true;
    public bool DefaultIsNativeResolution = true;
    public int DefaultScreenHeight = 1080;
    public int DefaultScreenWidth = 1920;
    public bool ForceToApplyResolution;
}
