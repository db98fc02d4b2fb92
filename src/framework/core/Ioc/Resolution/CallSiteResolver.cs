/*
 * Creates services by visiting call sites: the lifetime kinds wrap another call site, which does
 * the creation, and decide whether the result is kept. Scoped and singleton results go into a
 * scope's ResolvedServices, while constructor arguments go back through the engine with the same
 * scope. The class has no fields of its own, so one instance serves all scopes.
 */
using System.Reflection;

namespace Modules.Vantix.Ioc;

/// <summary>Runs recipes against a scope.</summary>
sealed class CallSiteResolver : ICallSiteVisitor
{
    const BindingFlags Unwrapped = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;

    public static void ValidateServiceImplementation(Type serviceType, object service)
    {
        if (!serviceType.IsInstanceOfType(service))
            throw ServiceProviderUtilities.InvalidImplementation(serviceType, service.GetType());
    }

    public object? VisitTransientCallSite(TransientCallSite callSite, ServiceProviderEngineScope scope)
    {
        var service = callSite.CallSite.Accept(this, scope);
        if (scope.Engine.Options.CaptureDisposableTransientServices) scope.CaptureDisposable(service);
        return service;
    }

    public object? VisitScopedCallSite(ScopedCallSite callSite, ServiceProviderEngineScope scope)
    {
        // The lock spans the creation, so racing threads share one instance. It is reentrant, so
        // scoped dependencies can resolve inside it.
        lock (scope.ResolvedServices)
        {
            // A null result is cached too, so a factory that returned null is not run again.
            if (scope.ResolvedServices.TryGetValue(callSite.CacheKey, out var service)) return service;

            service = callSite.CallSite.Accept(this, scope);
            // Dependencies were captured during Accept, so disposal in reverse order reaches this
            // service before them.
            scope.CaptureDisposable(service);
            return scope.ResolvedServices[callSite.CacheKey] = service;
        }
    }

    /// <summary>
    /// Creation runs in the root scope, so a singleton's scoped dependencies come from there as
    /// well.
    /// </summary>
    public object? VisitSingletonCallSite(SingletonCallSite callSite, ServiceProviderEngineScope scope) =>
        VisitScopedCallSite(callSite, scope.Engine.RootScope);

    public object? VisitActivatorCallSite(ActivatorCallSite callSite, ServiceProviderEngineScope scope) =>
        Activator.CreateInstance(callSite.ImplementationType, Unwrapped, binder: null, args: null, culture: null);

    public object? VisitConstructorCallSite(ConstructorCallSite callSite, ServiceProviderEngineScope scope)
    {
        // A missing service arrives as null, which Invoke turns into the default of a value type,
        // such as 0 for int.
        var arguments = Array.ConvertAll(callSite.ServiceTypes, type => scope.Engine.GetService(type, scope));
        return callSite.ConstructorInfo.Invoke(Unwrapped, binder: null, arguments, culture: null);
    }

    public object? VisitConstantCallSite(ConstantCallSite callSite, ServiceProviderEngineScope scope) =>
        callSite.ImplementationInstance;

    public object? VisitFactoryCallSite(FactoryCallSite callSite, ServiceProviderEngineScope scope) =>
        callSite.ImplementationFactory(scope);
}
