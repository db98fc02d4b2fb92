namespace Modules.Vantix.Ioc;

/// <summary>Whether other services may be bound to the same abstraction.</summary>
public enum ServiceBindingOptions
{
    None = 0,
    Exclusive = 1,
    Default = None,
}
