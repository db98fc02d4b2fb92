/*
 * Creates descriptors tied to a container; nothing is registered until the chain ends in Apply or
 * one of the As methods.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Starts a fluent registration.</summary>
public static class ServiceFluentDescriptorExtensions
{
    public static IServiceFluentDescriptor CreateService(this IServiceContainer container) =>
        new ServiceFluentDescriptor(container);

    public static IServiceFluentDescriptor CreateService(this IServiceContainer container, Type implementationType) =>
        container.CreateService().SetImplementationType(implementationType);

    public static IServiceFluentDescriptor CreateService(this IServiceContainer container, object implementationInstance) =>
        container.CreateService().SetImplementationInstance(implementationInstance);

    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container) =>
        new ServiceFluentDescriptor<T>(container);

    /// <summary>
    /// With T inferred, C# prefers this to the object overload unless the argument is declared as
    /// object or Type, so a derived object in a variable declared as its base registers under the
    /// base.
    /// </summary>
    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container, T instance) =>
        container.CreateService<T>().SetImplementationInstance(instance);
}
