namespace Modules.General;

/// <summary>Services for the ordered queue, by the names of their types, so that they may come from any layer.</summary>
public sealed class InitializationQueueConfiguration : AssetSingleton<InitializationQueueConfiguration>
{
    readonly List<ServiceBinding> serviceBindings = [];

    public List<ServiceBinding> ServiceBindings => serviceBindings;

    public ServiceBinding? GetBinding(Type? type) =>
        serviceBindings.Find(binding => binding.serviceClass == type?.AssemblyQualifiedName);

    /// <summary>Changes the type's binding if it has one.</summary>
    public void AddBinding(Type? type, Template? serviceTemplate = null, Asset? serviceAsset = null)
    {
        if (type?.AssemblyQualifiedName is not { } name) return;

        var binding = GetBinding(type) ?? new() { serviceClass = name };
        (binding.serviceTemplate, binding.serviceAsset) = (serviceTemplate, serviceAsset);
        serviceBindings.AddExclusive(binding);
    }

    public void RemoveBinding(Type? type)
    {
        if (GetBinding(type) is { } binding) serviceBindings.Remove(binding);
    }

    public sealed class ServiceBinding
    {
        public string serviceClass = "";
        public Template? serviceTemplate;
        public Asset? serviceAsset;
    }
}
