namespace Modules.Vantix.Ioc;

/// <summary>What every fluent descriptor can do.</summary>
public interface IFluentGeneral<out TFluent>
{
    TFluent SetLifetime(ServiceLifetime lifetime);
    TFluent BindTo(Type abstractionType, ServiceBindingOptions bindingOptions = default);
    TFluent BindTo<TAbstraction>(ServiceBindingOptions bindingOptions = default);

    /// <summary>Registers the service in the container that the descriptor was made for.</summary>
    void Apply();
}
