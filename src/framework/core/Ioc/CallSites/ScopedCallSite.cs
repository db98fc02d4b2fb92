namespace Modules.Vantix.Ioc;

/// <summary>Runs the inner recipe once in each scope.</summary>
record ScopedCallSite(ICallSite CallSite, Type CacheKey) : ICallSite
{
    public virtual CallSiteKind Kind => CallSiteKind.Scope;

    public virtual object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitScopedCallSite(this, scope);
}
