/*
 * Offers one-line registration for each lifetime, by implementation type or by factory, and for
 * singletons also by ready instance. Each public method builds a descriptor with exactly one
 * binding, to TAbstraction, and passes it to the container's AddService at once. The type and
 * factory forms go through the private Add; the instance form builds its descriptor itself.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Registers a service with a single binding in one line.</summary>
public static class ServiceDescriptorExtensions
{
    extension(IServiceContainer container)
    {
        // The default options are None, so other services may be bound to the same abstraction;
        // pass Exclusive to rule that out.
        public void AddTransientService<TImplementation, TAbstraction>(ServiceBindingOptions bindingOptions = default)
            where TImplementation : class, TAbstraction =>
            container.Add<TImplementation, TAbstraction>(ServiceLifetime.Transient, null, bindingOptions);

        // The factory returns TImplementation rather than TAbstraction, so the compiler checks
        // that its product fits the binding.
        public void AddTransientService<TImplementation, TAbstraction>(
            Func<IServiceProvider, TImplementation> factory, ServiceBindingOptions bindingOptions = default)
            where TImplementation : class, TAbstraction =>
            container.Add<TImplementation, TAbstraction>(ServiceLifetime.Transient, factory, bindingOptions);

        public void AddScopedService<TImplementation, TAbstraction>(ServiceBindingOptions bindingOptions = default)
            where TImplementation : class, TAbstraction =>
            container.Add<TImplementation, TAbstraction>(ServiceLifetime.Scoped, null, bindingOptions);

        public void AddScopedService<TImplementation, TAbstraction>(
            Func<IServiceProvider, TImplementation> factory, ServiceBindingOptions bindingOptions = default)
            where TImplementation : class, TAbstraction =>
            container.Add<TImplementation, TAbstraction>(ServiceLifetime.Scoped, factory, bindingOptions);

        public void AddSingletonService<TImplementation, TAbstraction>(ServiceBindingOptions bindingOptions = default)
            where TImplementation : class, TAbstraction =>
            container.Add<TImplementation, TAbstraction>(ServiceLifetime.Singleton, null, bindingOptions);

        public void AddSingletonService<TImplementation, TAbstraction>(
            Func<IServiceProvider, TImplementation> factory, ServiceBindingOptions bindingOptions = default)
            where TImplementation : class, TAbstraction =>
            container.Add<TImplementation, TAbstraction>(ServiceLifetime.Singleton, factory, bindingOptions);

        // Bypasses Add, which takes a lifetime, because the descriptor's instance constructor
        // fixes the lifetime as Singleton.
        public void AddSingletonService<TImplementation, TAbstraction>(
            TImplementation instance, ServiceBindingOptions bindingOptions = default)
            where TImplementation : class, TAbstraction =>
            container.AddService(new ServiceDescriptor<TImplementation>(instance, [new(typeof(TAbstraction), bindingOptions)]));

        // Does not itself require TImplementation to be a TAbstraction; the public methods check
        // that, so a new caller here must too.
        void Add<TImplementation, TAbstraction>(
            ServiceLifetime lifetime, Func<IServiceProvider, TImplementation>? factory, ServiceBindingOptions options)
            where TImplementation : class =>
            container.AddService(new ServiceDescriptor<TImplementation>(lifetime, [new(typeof(TAbstraction), options)], factory));
    }
}
