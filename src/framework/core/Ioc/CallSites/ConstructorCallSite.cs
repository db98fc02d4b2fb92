/*
 * Pairs a constructor with the service types for its arguments and leaves both the resolving and
 * the call to the visitor.
 */
using System.Reflection;

namespace Modules.Vantix.Ioc;

/// <summary>Calls a constructor with resolved services.</summary>
sealed record ConstructorCallSite(ConstructorInfo ConstructorInfo, Type[] ServiceTypes) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constructor;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstructorCallSite(this, scope);
}
