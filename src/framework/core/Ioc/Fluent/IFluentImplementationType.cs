namespace Modules.Vantix.Ioc;

/// <summary>A fluent descriptor whose implementation type can be chosen.</summary>
public interface IFluentImplementationType<out TFluent>
{
    TFluent SetImplementationType(Type type);
    TFluent SetImplementationType<TImplementation>();
}
