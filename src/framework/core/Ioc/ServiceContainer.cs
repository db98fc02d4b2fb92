/*
 * Forwards each call to a ServiceProviderEngine, which holds the registrations and the root scope,
 * after the constructor has checked the options.
 */
namespace Modules.Vantix.Ioc;

/// <summary>The inversion-of-control container. Safe to use from several threads.</summary>
public sealed class ServiceContainer : IServiceContainer
{
    readonly ServiceProviderEngine engine;

    public ServiceContainer(ServiceContainerOptions? options = null)
    {
        options ??= ServiceContainerOptions.Default;
        if (options.Mode != ServiceContainerMode.RuntimeMultiThread) throw new NotSupportedException(nameof(options.Mode));

        // The engine keeps this very options object and reads it while resolving, so later changes
        // to its switches take effect, also on the shared Default.
        engine = new ServiceProviderEngine(options);
    }

    public int Count => engine.Count;

    public void AddService(IServiceDescriptor descriptor) => engine.AddService(descriptor);
    public bool RemoveService(IServiceDescriptor descriptor) => engine.RemoveService(descriptor);
    public object? GetService(Type serviceType) => engine.GetService(serviceType);
    public IServiceScope CreateScope() => engine.CreateScope();
    public void Dispose() => engine.Dispose();
}
