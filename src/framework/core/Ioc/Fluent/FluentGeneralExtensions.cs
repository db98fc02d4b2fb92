/*
 * Finishes a fluent chain: each public method sets its lifetime and registers the service at once.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Ends a fluent registration.</summary>
public static class FluentGeneralExtensions
{
    public static void AsSingleton<TFluent>(this IFluentGeneral<TFluent> descriptor) => descriptor.As(ServiceLifetime.Singleton);
    public static void AsScoped<TFluent>(this IFluentGeneral<TFluent> descriptor) => descriptor.As(ServiceLifetime.Scoped);
    public static void AsTransient<TFluent>(this IFluentGeneral<TFluent> descriptor) => descriptor.As(ServiceLifetime.Transient);

    static void As<TFluent>(this IFluentGeneral<TFluent> descriptor, ServiceLifetime lifetime)
    {
        // Replaces any lifetime set earlier in the chain, and has to precede Apply, which
        // registers the descriptor.
        descriptor.SetLifetime(lifetime);
        descriptor.Apply();
    }
}
