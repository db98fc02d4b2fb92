/*
 * Holds just the type to create; Accept hands the recipe and the scope to the visitor, which does
 * the creating.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Calls a parameterless constructor.</summary>
sealed record ActivatorCallSite(Type ImplementationType) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Activator;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitActivatorCallSite(this, scope);
}
