/*
 * Registers a service whose objects come from a resource path or a given reference. The setters
 * only record choices; CreateInstance, installed as the factory by the constructor, reads them at
 * each call.
 */
namespace Modules.Vantix.Ioc;

/// <summary>A fluent descriptor whose factory loads a resource.</summary>
public class ResourceFluentDescriptor<T> : FluentDescriptorBase<IResourceFluentDescriptor<T>, T>, IResourceFluentDescriptor<T>
    where T : EngineObject
{
    string path = "";
    T? reference;
    bool shouldKeepReference;
    bool shouldInstantiate = true;

    public ResourceFluentDescriptor(IServiceContainer container) : base(container) => ImplementationFactory = CreateInstance;

    protected override IResourceFluentDescriptor<T> Self => this;

    public IResourceFluentDescriptor<T> SetPathToResource(string path) => Set(out this.path, path);
    public IResourceFluentDescriptor<T> SetReferenceToResource(T asset) => Set(out reference, asset);
    public IResourceFluentDescriptor<T> SetKeepReferenceToResource(bool keep) => Set(out shouldKeepReference, keep);
    public IResourceFluentDescriptor<T> SetInstantiateOnDemand(bool instantiate) => Set(out shouldInstantiate, instantiate);

    public IResourceFluentDescriptor<T> SetUseInstance()
    {
        // SetImplementationInstance alone leaves the factory in place, so both calls are needed to
        // register just the instance.
        ImplementationFactory = null;
        return this;
    }

    protected override void Build() => ImplementationType ??= typeof(T);

    object CreateInstance(IServiceProvider provider)
    {
        // A live reference wins over the path, whether the caller set it or an earlier call kept
        // it.
        if (reference.IsAlive()) return Serve(reference);

        // Loading a scene object builds it, so it is a fresh copy already.
        var isAsset = typeof(T).IsAssignableTo(typeof(Asset));
        // Returns before the keep step, so such copies are not stored.
        if (shouldInstantiate && !isAsset) return Instantiate();

        var resource = isAsset ? Resources.Require<T>(path) : Instantiate();
        // With an asset, keep on and copying on, the first call loads and stores it and returns a
        // duplicate; the second duplicates the stored one without loading.
        if (shouldKeepReference) reference = resource;
        return Serve(resource);
    }

    T Serve(T resource) => shouldInstantiate ? resource.Duplicate() : resource;

    T Instantiate() => typeof(T) == typeof(SceneObject)
        ? (T)(EngineObject)Template.Load(path).Instantiate()
        : Template.Load(path).Instantiate<T>();

    ResourceFluentDescriptor<T> Set<TValue>(out TValue setting, TValue value)
    {
        setting = value;
        return this;
    }
}
