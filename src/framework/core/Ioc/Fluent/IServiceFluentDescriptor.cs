namespace Modules.Vantix.Ioc;

/// <summary>Describes a service step by step.</summary>
public interface IServiceFluentDescriptor :
    IFluentGeneral<IServiceFluentDescriptor>,
    IFluentImplementationType<IServiceFluentDescriptor>,
    IFluentImplementationInstance<IServiceFluentDescriptor, object>,
    IFluentImplementationFactory<IServiceFluentDescriptor, object>;
