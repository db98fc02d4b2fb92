namespace Modules.Vantix.Ioc;

/// <summary>A provider with its own scoped services, which it disposes with itself.</summary>
public interface IServiceScope : IServiceProvider, IDisposable
{
    IServiceContainer ServiceContainer { get; }
}
