namespace Modules.Vantix.Ioc;

/// <summary>Runs the inner recipe once, in the root scope.</summary>
sealed record SingletonCallSite(ICallSite CallSite, Type CacheKey) : ScopedCallSite(CallSite, CacheKey)
{
    public override CallSiteKind Kind => CallSiteKind.Singleton;

    public override object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitSingletonCallSite(this, scope);
}
