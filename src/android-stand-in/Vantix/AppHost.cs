namespace Facetra.AndroidStandIn;

/// <summary>The Java side of the plugin host.</summary>
[JavaName("org.vantix.foundation.apphost.AppHost")]
public sealed class AppHost
{
    /// <summary>A desktop has nothing to start.</summary>
    public void Run() { }
}
