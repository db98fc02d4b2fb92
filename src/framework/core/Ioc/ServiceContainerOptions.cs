namespace Modules.Vantix.Ioc;

/// <summary>The switches of a container.</summary>
public class ServiceContainerOptions
{
    public static ServiceContainerOptions Default { get; } = new();

    public ServiceContainerMode Mode { get; set; }

    /// <summary>Whether a scope holds on to disposable transient services, to dispose them with itself.</summary>
    public bool CaptureDisposableTransientServices { get; set; }

    /// <summary>Whether a constructor parameter without a service may receive its type's default.</summary>
    public bool AllowToInjectDefaults { get; set; }
}
