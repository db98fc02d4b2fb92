namespace Modules.Vantix.Ioc;

/// <summary>Describes a service of type <typeparamref name="T"/> step by step.</summary>
public interface IServiceFluentDescriptor<T> :
    IFluentGeneral<IServiceFluentDescriptor<T>>,
    IFluentImplementationInstance<IServiceFluentDescriptor<T>, T>,
    IFluentImplementationFactory<IServiceFluentDescriptor<T>, T>;
