namespace Modules.Vantix.Ioc;

/// <summary>A fluent descriptor that takes a factory.</summary>
public interface IFluentImplementationFactory<out TFluent, in TInstance>
{
    TFluent SetImplementationFactory(Func<IServiceProvider, TInstance> factory);
}
