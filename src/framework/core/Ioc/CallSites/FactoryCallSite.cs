/*
 * Keeps a factory delegate uncalled until Accept sends the recipe to the visitor, along with the
 * scope of the request.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Calls a factory with the requesting scope.</summary>
sealed record FactoryCallSite(Func<IServiceProvider, object?> ImplementationFactory) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Factory;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitFactoryCallSite(this, scope);
}
