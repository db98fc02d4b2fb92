/*
 * Gives each concrete recipe type a method of its own, which the recipe's Accept calls, so that
 * running a recipe needs no switch on its type.
 */
namespace Modules.Vantix.Ioc;

/// <summary>Runs each kind of recipe in the requesting scope.</summary>
interface ICallSiteVisitor
{
    object? VisitTransientCallSite(TransientCallSite callSite, ServiceProviderEngineScope scope);
    object? VisitScopedCallSite(ScopedCallSite callSite, ServiceProviderEngineScope scope);
    /// <summary>
    /// A singleton is also a ScopedCallSite by inheritance; only its own Accept override brings it
    /// here instead of to VisitScopedCallSite.
    /// </summary>
    object? VisitSingletonCallSite(SingletonCallSite callSite, ServiceProviderEngineScope scope);
    object? VisitActivatorCallSite(ActivatorCallSite callSite, ServiceProviderEngineScope scope);
    object? VisitConstructorCallSite(ConstructorCallSite callSite, ServiceProviderEngineScope scope);
    object? VisitConstantCallSite(ConstantCallSite callSite, ServiceProviderEngineScope scope);
    object? VisitFactoryCallSite(FactoryCallSite callSite, ServiceProviderEngineScope scope);
}
