namespace Modules.Vantix.Ioc;

/// <summary>An abstraction that a service can be asked for by.</summary>
public readonly record struct ServiceBinding(Type Type, ServiceBindingOptions Options = ServiceBindingOptions.Default);
