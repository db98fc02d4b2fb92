/*
 * Implements the shared setters once; each stores its value and returns Self typed as the
 * subclass's own interface, so that a chain can go on with calls that only that interface has.
 */
namespace Modules.Vantix.Ioc;

/// <summary>The setters that all fluent descriptors share.</summary>
public abstract class FluentDescriptorBase<TFluent, TInstance>(IServiceContainer container)
    : FluentDescriptorBase(container), IFluentGeneral<TFluent>, IFluentImplementationInstance<TFluent, TInstance>
{
    protected abstract TFluent Self { get; }

    public TFluent SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return Self;
    }

    public TFluent BindTo(Type abstractionType, ServiceBindingOptions bindingOptions = default)
    {
        // Bindings add up in call order; repeating a type adds a second entry.
        abstractions.Add(new ServiceBinding(abstractionType, bindingOptions));
        return Self;
    }

    public TFluent BindTo<TAbstraction>(ServiceBindingOptions bindingOptions = default) =>
        BindTo(typeof(TAbstraction), bindingOptions);

    public TFluent SetImplementationInstance(TInstance instance)
    {
        ImplementationInstance = instance;
        return Self;
    }
}
