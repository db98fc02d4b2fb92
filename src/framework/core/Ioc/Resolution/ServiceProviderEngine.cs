/*
 * Keeps registrations in two maps, one by implementation type and one by abstraction, and changes
 * both under a single lock. A request looks up the abstraction, has CallSiteFactory supply the
 * recipe and runs it through CallSiteResolver against a scope. Constructor arguments come back
 * into GetService with that scope, so a whole graph shares it. Services are created outside the
 * registry lock, which is held only for lookups and changes.
 */
namespace Modules.Vantix.Ioc;

/// <summary>The registry and the resolution behind a <see cref="ServiceContainer"/>.</summary>
sealed class ServiceProviderEngine : IServiceContainer
{
    static readonly Type[] BuiltInServices = [typeof(IServiceProvider), typeof(IServiceContainer), typeof(IServiceScopeFactory)];
    /// <summary>
    /// An array of T implements all three forms, so GetService can answer each of them with the
    /// same kind of object.
    /// </summary>
    static readonly Type[] ListForms = [typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>), typeof(IEnumerable<>)];

    readonly CallSiteFactory callSiteFactory;
    readonly CallSiteResolver callSiteResolver = new();
    readonly Dictionary<Type, ServiceEntity> implementations = []; // Also the lock of both maps.
    readonly Dictionary<Type, ServiceEntityCollection> bindings = [];
    volatile bool isDisposed;

    public ServiceProviderEngine(ServiceContainerOptions options)
    {
        callSiteFactory = new CallSiteFactory(this);
        Options = options;
        RootScope = new ServiceProviderEngineScope(this);

        // Each type acts as its own implementation type, because the registry takes an
        // implementation type only once. As ready instances they are not captured by the root
        // scope, which would otherwise dispose the engine.
        foreach (var type in BuiltInServices) this.CreateService(type).SetImplementationInstance(this).BindTo(type).AsSingleton();
    }

    public static int BuiltInServiceCount => BuiltInServices.Length;

    public ServiceContainerOptions Options { get; }
    public ServiceProviderEngineScope RootScope { get; }
    public int Count => implementations.Count;

    public void AddService(IServiceDescriptor descriptor)
    {
        ThrowIfDisposed();
        var entity = new ServiceEntity(descriptor);

        lock (implementations)
        {
            if (implementations.ContainsKey(entity.ImplementationType))
                throw ServiceProviderUtilities.CannotAdd(entity.ImplementationType);

            // Any binding may be refused, so nothing is stored until all have passed.
            var grown = Array.ConvertAll(entity.Bindings, b => (b.Type, GetServiceEntityCollection(b.Type).With(entity, b)));
            // Each collection was grown from the stored state, so a type bound twice by one entity
            // ends with a single entry.
            foreach (var (abstraction, collection) in grown) bindings[abstraction] = collection;
            implementations.Add(entity.ImplementationType, entity);
        }
    }

    public bool RemoveService(IServiceDescriptor descriptor)
    {
        ThrowIfDisposed();

        lock (implementations)
        {
            if (descriptor.ImplementationType is not { } type) return false;
            // The same implementation type is not enough: a descriptor that differs in lifetime,
            // factory or bindings removes nothing.
            if (!implementations.TryGetValue(type, out var entity) || !entity.Matches(descriptor)) return false;

            foreach (var binding in entity.Bindings) Unbind(entity, binding.Type);
            return implementations.Remove(type);
        }
    }

    /// <summary>
    /// Scoped services requested here are cached in the root scope and live as long as the
    /// container.
    /// </summary>
    public object? GetService(Type serviceType) => GetService(serviceType, RootScope);

    public object? GetService(Type serviceType, ServiceProviderEngineScope scope)
    {
        ThrowIfDisposed();
        // With A and then B bound to IFoo, IFoo gives B and IEnumerable<IFoo> gives [A, B]. A list
        // type that was registered itself comes before the built list, unless it resolves to null.
        if (GetServiceEntityCollection(serviceType).Last is { } last && Resolve(last, scope) is { } service) return service;

        var elements = GetListElements(serviceType);
        // No elements means null, not an empty array; GetRequiredServices relies on this.
        if (elements.Count == 0) return null;

        var services = Array.CreateInstance(serviceType.GenericTypeArguments[0], elements.Count);
        for (var i = 0; i < elements.Count; i++) services.SetValue(Resolve(elements[i], scope), i);
        return services;
    }

    public IServiceScope CreateScope()
    {
        ThrowIfDisposed();
        return new ServiceProviderEngineScope(this);
    }

    public void Dispose()
    {
        // Set first, so that requests made while the root scope disposes its services are refused.
        // Scopes from CreateScope are not tracked here: their owners dispose them, but they
        // resolve nothing more.
        isDisposed = true;
        RootScope.Dispose();
    }

    public ServiceEntityCollection GetServiceEntityCollection(Type abstraction)
    {
        lock (implementations) return bindings.GetValueOrDefault(abstraction);
    }

    /// <summary>The registrations that fill a list of the given type; none when it is no list form.</summary>
    public ServiceEntityCollection GetListElements(Type type) =>
        type.IsConstructedGenericType && ListForms.Contains(type.GetGenericTypeDefinition())
            ? GetServiceEntityCollection(type.GenericTypeArguments[0])
            : default;

    object? Resolve(ServiceEntity entity, ServiceProviderEngineScope scope) =>
        callSiteFactory.GetCallSite(entity, null).Accept(callSiteResolver, scope);

    void Unbind(ServiceEntity entity, Type abstraction)
    {
        // Already gone when the entity lists the same abstraction twice.
        if (!bindings.Remove(abstraction, out var collection)) return;
        // An empty collection is not put back, which also lifts an exclusive reservation.
        if (collection.Without(entity) is { Count: > 0 } rest) bindings.Add(abstraction, rest);
    }

    void ThrowIfDisposed()
    {
        if (isDisposed) throw new ObjectDisposedException(nameof(IServiceContainer));
    }
}
