namespace Modules.Vantix.Ioc;

/// <summary>Starts the fluent registration of a resource.</summary>
public static class ResourceFluentDescriptorExtensions
{
    public static IResourceFluentDescriptor<T> CreateResourceService<T>(this IServiceContainer container)
        where T : EngineObject => new ResourceFluentDescriptor<T>(container);
}
