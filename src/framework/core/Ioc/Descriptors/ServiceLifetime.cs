namespace Modules.Vantix.Ioc;

/// <summary>How widely one object of a service is shared.</summary>
public enum ServiceLifetime
{
    Singleton = 0,
    Scoped = 1,
    Transient = 2,
}
