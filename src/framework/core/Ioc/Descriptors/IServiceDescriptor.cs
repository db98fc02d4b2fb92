namespace Modules.Vantix.Ioc;

/// <summary>What a container needs to know to register a service.</summary>
public interface IServiceDescriptor
{
    ServiceLifetime Lifetime { get; }
    Type? ImplementationType { get; }
    ServiceBinding[] Bindings { get; }
    object? ImplementationInstance { get; }
    Func<IServiceProvider, object?>? ImplementationFactory { get; }
}
