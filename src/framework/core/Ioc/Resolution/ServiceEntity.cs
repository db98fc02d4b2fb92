/*
 * Copies a descriptor into a record of the container's own, so that reassigning the descriptor's
 * properties later has no effect here. The engine files the record under its ImplementationType
 * and under each of its Bindings, and uses Matches to recognise it on removal. CallSite alone is
 * filled in afterwards, by CallSiteFactory; it is volatile because that class reads it without
 * taking the lock.
 */
namespace Modules.Vantix.Ioc;

/// <summary>The container's own record of one registration.</summary>
public sealed class ServiceEntity(IServiceDescriptor descriptor)
{
    public ServiceLifetime Lifetime { get; } = descriptor.Lifetime;
    public ServiceBinding[] Bindings { get; } = [.. descriptor.Bindings ?? []];
    public object? ImplementationInstance { get; } = descriptor.ImplementationInstance;
    public Func<IServiceProvider, object?>? ImplementationFactory { get; } = descriptor.ImplementationFactory;

    /// <summary>
    /// Needed even with an instance or a factory, because the registry and the scope caches use it
    /// as their key.
    /// </summary>
    public Type ImplementationType { get; } =
        descriptor.ImplementationType ?? throw new ArgumentNullException(nameof(ImplementationType));

    /// <summary>The recipe for the service, built on first use under this entity's lock.</summary>
    internal volatile ICallSite? CallSite;

    /// <summary>
    /// Bindings must agree in order too: [IA, IB] does not match [IB, IA]. The instance must be the
    /// same object, while factories compare as delegates, by method and target.
    /// </summary>
    public bool Matches(IServiceDescriptor other) =>
        Lifetime == other.Lifetime
        && ImplementationType == other.ImplementationType
        && ReferenceEquals(ImplementationInstance, other.ImplementationInstance)
        && Equals(ImplementationFactory, other.ImplementationFactory)
        && Bindings.SequenceEqual(other.Bindings ?? []);

    public bool ContainsServiceAbstraction(Type type) => TryGetServiceAbstraction(type, out _);

    public bool TryGetServiceAbstraction(Type type, out ServiceBinding binding)
    {
        // Without a match FindLast gives a default binding, whose Type is null. Of two bindings to
        // one type the later counts.
        binding = Array.FindLast(Bindings, candidate => candidate.Type == type);
        return binding.Type is not null;
    }

    public ServiceBinding GetServiceAbstraction(Type type) => TryGetServiceAbstraction(type, out var binding)
        ? binding
        : throw ServiceProviderUtilities.InvalidAbstraction(ImplementationType, type);

    /// <summary>Throws the first inconsistency that it finds. The container does not run this by itself.</summary>
    public void Validate()
    {
        if (Bindings.Length == 0) throw new ArgumentException("Bindings is null or empty.");

        // Only a service made by its constructor needs a concrete class; with a factory the
        // implementation type may be an interface.
        if (ImplementationInstance is not null) ValidateInstance(ImplementationInstance);
        else if (ImplementationFactory is null && !IsConcreteClass(ImplementationType))
            throw ServiceProviderUtilities.CannotBeActivated(ImplementationType);

        foreach (var binding in Bindings)
        {
            if (!binding.Type.IsAssignableFrom(ImplementationType))
                throw ServiceProviderUtilities.InvalidAbstraction(ImplementationType, binding.Type);
        }
    }

    void ValidateInstance(object instance)
    {
        CallSiteResolver.ValidateServiceImplementation(ImplementationType, instance);

        if (ImplementationFactory is not null)
            throw new InvalidOperationException("Ambiguous between ImplementationInstance and ImplementationFactory.");

        if (Lifetime != ServiceLifetime.Singleton)
        {
            throw new InvalidOperationException(
                "A service implementation defined by ImplementationInstance can only be a singleton.");
        }
    }

    /// <summary>
    /// Static classes fail as well, since the runtime marks them abstract, and so do structs and
    /// open generics such as List&lt;&gt;.
    /// </summary>
    static bool IsConcreteClass(Type type) => type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false };
}
