/*
 * Wraps an object that already exists, so that the visitor can treat it as one more kind of
 * recipe.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Answers a ready object.</summary>
sealed record ConstantCallSite(object ImplementationInstance) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constant;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstantCallSite(this, scope);
}
