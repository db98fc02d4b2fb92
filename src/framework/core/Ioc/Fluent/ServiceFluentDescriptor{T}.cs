namespace Modules.Vantix.Ioc;

/// <summary>A fluent descriptor that registers under <typeparamref name="T"/>, even given an instance of a subclass.</summary>
public class ServiceFluentDescriptor<T>(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor<T>, T>(container), IServiceFluentDescriptor<T>
{
    protected override IServiceFluentDescriptor<T> Self => this;

    public IServiceFluentDescriptor<T> SetImplementationFactory(Func<IServiceProvider, T> factory)
    {
        // Removal compares factories, so the delegate is kept as it is unless its result needs boxing.
        ImplementationFactory = typeof(T).IsValueType
            ? provider => factory(provider)
            : factory as Func<IServiceProvider, object?>;
        return this;
    }

    protected override void Build() => ImplementationType ??= typeof(T);
}
