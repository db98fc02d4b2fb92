/*
 * Describes a service by type, factory or instance without a compile-time type; the setters store
 * each choice until Apply calls Build.
 */
namespace Modules.Vantix.Ioc;

/// <summary>A fluent descriptor that, given no type, registers under the type of its instance.</summary>
public class ServiceFluentDescriptor(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor, object>(container), IServiceFluentDescriptor
{
    protected override IServiceFluentDescriptor Self => this;

    public IServiceFluentDescriptor SetImplementationType(Type type)
    {
        ImplementationType = type;
        return this;
    }

    public IServiceFluentDescriptor SetImplementationType<TImplementation>() => SetImplementationType(typeof(TImplementation));

    public IServiceFluentDescriptor SetImplementationFactory(Func<IServiceProvider, object> factory)
    {
        ImplementationFactory = factory;
        return this;
    }

    /// <summary>
    /// A type set by the caller wins. With only an instance, its run-time type is used; with only a
    /// factory, the type stays null.
    /// </summary>
    protected override void Build() => ImplementationType ??= ImplementationInstance?.GetType();
}
