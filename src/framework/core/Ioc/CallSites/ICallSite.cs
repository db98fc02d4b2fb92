namespace Modules.Vantix.Ioc;

/// <summary>A recipe: how a service is made, or how long it lives.</summary>
interface ICallSite
{
    CallSiteKind Kind { get; }

    object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope);
}
