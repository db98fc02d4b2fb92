namespace Modules.Vantix.Ioc;

/// <summary>Caches the services that live as long as it does, and disposes them, newest first.</summary>
sealed class ServiceProviderEngineScope(ServiceProviderEngine engine) : IServiceScope
{
    readonly Stack<IDisposable> disposables = [];
    volatile bool isDisposed;

    /// <summary>The cached services by implementation type. Also the scope's lock.</summary>
    public Dictionary<Type, object?> ResolvedServices { get; } = [];

    public ServiceProviderEngine Engine => engine;
    public IServiceContainer ServiceContainer => engine;

    public object? GetService(Type serviceType) =>
        isDisposed ? throw new ObjectDisposedException(nameof(IServiceProvider)) : engine.GetService(serviceType, this);

    public void CaptureDisposable(object? service)
    {
        if (service == this || service is not IDisposable disposable) return;

        lock (ResolvedServices) disposables.Push(disposable);
    }

    public void Dispose()
    {
        lock (ResolvedServices)
        {
            if (isDisposed) return;

            isDisposed = true;
            while (disposables.TryPop(out var disposable)) disposable.Dispose();
            ResolvedServices.Clear();
        }
    }
}
