namespace Modules.Vantix.Ioc;

/// <summary>Describes, step by step, a service that comes from the resources: an asset, or the root of a template.</summary>
public interface IResourceFluentDescriptor<T> :
    IFluentGeneral<IResourceFluentDescriptor<T>>,
    IFluentImplementationInstance<IResourceFluentDescriptor<T>, T>
    where T : EngineObject
{
    IResourceFluentDescriptor<T> SetPathToResource(string path);
    IResourceFluentDescriptor<T> SetReferenceToResource(T asset);
    IResourceFluentDescriptor<T> SetKeepReferenceToResource(bool keep);

    /// <summary>Whether the service is a fresh copy of the resource, as by default, or the resource itself.</summary>
    IResourceFluentDescriptor<T> SetInstantiateOnDemand(bool instantiate);

    /// <summary>Registers the given instance in place of the resource.</summary>
    IResourceFluentDescriptor<T> SetUseInstance();
}
