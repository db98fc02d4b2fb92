/*
 * Adds typed and required forms on top of the single untyped GetService. The list forms ask for
 * IReadOnlyList of the type, and the required forms turn a null answer into an exception.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Typed requests on any service provider.</summary>
public static class ServiceProviderExtension
{
    /// <summary>
    /// A missing value type gives its default, so 0 for int cannot be told from a registered 0;
    /// GetRequiredService does tell them apart.
    /// </summary>
    public static T? GetService<T>(this IServiceProvider provider) =>
        provider.GetService(typeof(T)) is T service ? service : default;

    public static T GetRequiredService<T>(this IServiceProvider provider) =>
        provider.GetService(typeof(T)) is T service ? service : throw ServiceProviderUtilities.MissingService(typeof(T));

    public static object GetRequiredService(this IServiceProvider provider, Type type) =>
        provider.GetService(type) ?? throw ServiceProviderUtilities.MissingService(type);

    /// <summary>Every service bound to <typeparamref name="T"/>, first bound first; null when there is none.</summary>
    public static IReadOnlyList<T>? GetServices<T>(this IServiceProvider provider) => provider.GetService<IReadOnlyList<T>>();

    public static object? GetServices(this IServiceProvider provider, Type type) =>
        provider.GetService(typeof(IReadOnlyList<>).MakeGenericType(type));

    /// <summary>
    /// Null is the only sign of absence checked here, so an empty list from another provider would
    /// be returned as it is.
    /// </summary>
    public static IReadOnlyList<T> GetRequiredServices<T>(this IServiceProvider provider) =>
        provider.GetServices<T>() ?? throw ServiceProviderUtilities.MissingService(typeof(T));

    public static object GetRequiredServices(this IServiceProvider provider, Type type) =>
        provider.GetServices(type) ?? throw ServiceProviderUtilities.MissingService(type);
}
