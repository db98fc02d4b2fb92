/*
 * Keeps an ordered array of registrations that With and Without copy instead of changing, so the
 * engine replaces whole collections in its map. The default value has a null array, which converts
 * to an empty span, so an abstraction without bindings needs no special case.
 */
namespace Modules.Vantix.Ioc;

/// <summary>The registrations bound to one abstraction, oldest first. Immutable, so it can be read outside the lock.</summary>
readonly struct ServiceEntityCollection(ServiceEntity[] serviceEntities, ServiceBindingOptions serviceBindingOptions)
{
    public int Count => Entities.Length;
    public ServiceEntity this[int index] => Entities[index];
    public ServiceEntity? Last => Count > 0 ? Entities[^1] : null;

    ReadOnlySpan<ServiceEntity> Entities => serviceEntities;

    public ServiceEntityCollection With(ServiceEntity entity, ServiceBinding binding)
    {
        if (serviceBindingOptions == ServiceBindingOptions.Exclusive)
            throw ServiceProviderUtilities.CannotOverrideExclusiveBinding(entity.ImplementationType, binding.Type);

        if (binding.Options == ServiceBindingOptions.Exclusive && Count > 0)
            throw ServiceProviderUtilities.CannotApplyExclusiveBinding(entity.ImplementationType, binding.Type);

        // The newest binding sets the options. Exclusive gets here only from an empty collection,
        // so an exclusive collection never grows past one.
        return new([.. Entities, entity], binding.Options);
    }

    public ServiceEntityCollection Without(ServiceEntity entity) =>
        new(Array.FindAll(serviceEntities, other => other != entity), serviceBindingOptions);
}
