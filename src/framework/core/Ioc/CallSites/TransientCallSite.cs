namespace Modules.Vantix.Ioc;

/// <summary>Runs the inner recipe for every request.</summary>
sealed record TransientCallSite(ICallSite CallSite) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Transient;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitTransientCallSite(this, scope);
}
