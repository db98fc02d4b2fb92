/*
 * Stores a service's registration data with the implementation type fixed by T, typed for direct
 * users and as plain objects through the interface.
 */
namespace Modules.Vantix.Ioc;

/// <summary>A fixed description of a service whose implementation type is <typeparamref name="T"/>.</summary>
public class ServiceDescriptor<T>(ServiceLifetime lifetime, ServiceBinding[] bindings, Func<IServiceProvider, T>? factory = null)
    : IServiceDescriptor where T : class
{
    /// <summary>
    /// The type stays T even when the instance is of a subclass.
    /// </summary>
    public ServiceDescriptor(T instance, ServiceBinding[] bindings)
        : this(ServiceLifetime.Singleton, bindings) => ImplementationInstance = instance;

    public ServiceLifetime Lifetime => lifetime;
    public Type ImplementationType => typeof(T);
    public ServiceBinding[] Bindings => bindings;
    public T? ImplementationInstance { get; }
    public Func<IServiceProvider, T>? ImplementationFactory => factory;

    object? IServiceDescriptor.ImplementationInstance => ImplementationInstance;
    /// <summary>
    /// Delegate variance gives the same delegate here, not a wrapper, because T is a reference
    /// type.
    /// </summary>
    Func<IServiceProvider, object?>? IServiceDescriptor.ImplementationFactory => factory;
}
