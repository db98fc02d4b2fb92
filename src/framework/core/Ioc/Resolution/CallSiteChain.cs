namespace Modules.Vantix.Ioc;

/// <summary>The types whose recipes are being built, innermost last.</summary>
sealed class CallSiteChain
{
    readonly List<Type> services = [];

    public void Add(Type type)
    {
        if (services.Contains(type)) throw ServiceProviderUtilities.CircularDependency(type, services);

        services.Add(type);
    }

    public void Remove(Type type) => services.Remove(type);
}
