/*
 * Stores a service's registration data as given, with the implementation type passed as a run-time
 * Type.
 */
namespace Modules.Vantix.Ioc;

/// <summary>A fixed description of a service: by type, by factory or by instance.</summary>
public class ServiceDescriptor(
    ServiceLifetime lifetime, Type implementationType, ServiceBinding[] bindings, Func<IServiceProvider, object?>? factory = null)
    : IServiceDescriptor
{
    /// <summary>
    /// One existing object can only be shared, so the lifetime is Singleton; the type is the
    /// object's run-time type, and a null instance throws here.
    /// </summary>
    public ServiceDescriptor(object instance, ServiceBinding[] bindings)
        : this(ServiceLifetime.Singleton, instance.GetType(), bindings) => ImplementationInstance = instance;

    public ServiceLifetime Lifetime => lifetime;
    public Type ImplementationType => implementationType;
    public ServiceBinding[] Bindings => bindings;
    public object? ImplementationInstance { get; }
    public Func<IServiceProvider, object?>? ImplementationFactory => factory;
}
