namespace Modules.Vantix.Ioc;

/// <summary>A fluent descriptor that takes a ready object.</summary>
public interface IFluentImplementationInstance<out TFluent, in TInstance>
{
    TFluent SetImplementationInstance(TInstance instance);
}
