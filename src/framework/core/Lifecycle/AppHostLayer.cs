namespace Modules.Vantix;

/// <summary>Orders plugins and lifecycle handlers: higher layers start first and stop last.</summary>
public enum AppHostLayer
{
    Application = 0,
    PreApplication = 10,
    PostInternal = 90,
    Internal = 100,
    Default = Application,
}
