/*
 * Collects registration data that subclasses fill in, then acts as the descriptor itself when
 * Apply hands it to the container.
 */
namespace Modules.Vantix.Ioc;

/// <summary>A service description under construction.</summary>
public abstract class FluentDescriptorBase(IServiceContainer container) : IServiceDescriptor
{
    protected readonly List<ServiceBinding> abstractions = [];

    /// <summary>
    /// Singleton, the enum's zero value, unless a setter changes it.
    /// </summary>
    public ServiceLifetime Lifetime { get; protected set; }
    public Type? ImplementationType { get; protected set; }
    public ServiceBinding[] Bindings => [.. abstractions];
    public object? ImplementationInstance { get; protected set; }
    public Func<IServiceProvider, object?>? ImplementationFactory { get; protected set; }

    public virtual void Apply()
    {
        // Must come first, so that the container sees the implementation type that Build fills in.
        Build();
        container.AddService(this);
    }

    /// <summary>Fills in what the caller left out.</summary>
    protected abstract void Build();
}
