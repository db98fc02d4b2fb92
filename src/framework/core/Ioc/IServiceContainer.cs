namespace Modules.Vantix.Ioc;

/// <summary>Holds service registrations and resolves them in its root scope.</summary>
public interface IServiceContainer : IServiceProvider, IServiceScopeFactory, IDisposable
{
    /// <summary>The number of registrations, the container's own three included.</summary>
    int Count { get; }

    void AddService(IServiceDescriptor descriptor);
    bool RemoveService(IServiceDescriptor descriptor);
}
