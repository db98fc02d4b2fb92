/*
 * Turns a registration into a call site, the recipe that says how to make the service and how long
 * to keep it. GetCallSite returns the stored recipe or builds one. For a constructor,
 * CheckCircularDependency first builds the recipes of the parameters by calling GetCallSite again
 * with the same chain. That recursion finds a cycle among constructors before the service is
 * created. The engine supplies the registrations and the options.
 */
using System.Reflection;

namespace Modules.Vantix.Ioc;

/// <summary>Builds the recipe of a registration, choosing its constructor.</summary>
sealed class CallSiteFactory(ServiceProviderEngine engine)
{
    public ICallSite GetCallSite(ServiceEntity entity, CallSiteChain? chain)
    {
        if (entity.CallSite is { } built) return built;

        // Built outside the lock: two threads that enter a cycle from opposite ends would wait for each other.
        var callSite = CreateCallSite(entity, chain);
        // Several threads may build the same recipe at once; the first one stored wins and the
        // others return it.
        lock (entity) return entity.CallSite ??= callSite;
    }

    ICallSite CreateCallSite(ServiceEntity entity, CallSiteChain? chain)
    {
        // A ready instance belongs to whoever registered it: no scope caches or disposes it.
        if (entity.ImplementationInstance is { } instance) return new ConstantCallSite(instance);

        // A factory takes precedence over the constructors. What it requests is known only when it
        // runs, so the chain follows constructor parameters alone.
        var creation = entity.ImplementationFactory is { } factory
            ? new FactoryCallSite(factory)
            : CreateConstructorCallSite(entity.ImplementationType, chain);
        return ApplyLifetime(creation, entity.ImplementationType, entity.Lifetime);
    }

    /// <summary>
    /// The cache key is the implementation type, so a scoped service bound to two abstractions is
    /// still one instance per scope.
    /// </summary>
    static ICallSite ApplyLifetime(ICallSite creation, Type cacheKey, ServiceLifetime descriptorLifetime) =>
        descriptorLifetime switch
        {
            ServiceLifetime.Singleton => new SingletonCallSite(creation, cacheKey),
            ServiceLifetime.Scoped => new ScopedCallSite(creation, cacheKey),
            ServiceLifetime.Transient => new TransientCallSite(creation),
            _ => throw new ArgumentOutOfRangeException(nameof(descriptorLifetime)),
        };

    ICallSite CreateConstructorCallSite(Type type, CallSiteChain? chain)
    {
        var constructors = type.GetConstructors();
        if (constructors is []) throw ServiceProviderUtilities.NoConstructorMatch(type);
        if (constructors is [var only] && only.GetParameters() is []) return new ActivatorCallSite(type);

        chain ??= new CallSiteChain();
        chain.Add(type);
        var callSite = ChooseConstructor(type, constructors, chain) ?? throw ServiceProviderUtilities.UnableToActivate(type);
        // Keeps only unfinished types on the chain, so a cycle found under a later sibling is
        // reported without this one. A throw skips this step, but it also ends the whole build.
        chain.Remove(type);
        return callSite;
    }

    /// <summary>The longest usable constructor. It must take everything that any other usable one takes.</summary>
    ConstructorCallSite? ChooseConstructor(Type type, ConstructorInfo[] constructors, CallSiteChain chain)
    {
        ConstructorCallSite? chosen = null;
        // Given (A, B), (A) and (C), all usable, (A, B) is chosen, (A) passes as its subset and
        // (C) is ambiguous.
        foreach (var constructor in constructors.OrderByDescending(candidate => candidate.GetParameters().Length))
        {
            var dependencies = Array.ConvertAll(constructor.GetParameters(), parameter => parameter.ParameterType);
            // Count visits every parameter even after a missing one, so a cycle throws also from a
            // constructor that would be skipped.
            var found = dependencies.Count(dependency => CheckCircularDependency(dependency, type, chain, required: false));
            if (found < dependencies.Length && !engine.Options.AllowToInjectDefaults) continue;

            chosen ??= new ConstructorCallSite(constructor, dependencies);
            if (dependencies.Except(chosen.ServiceTypes).Any())
                throw ServiceProviderUtilities.AmbiguousConstructor(type, chosen.ConstructorInfo, constructor);
        }
        return chosen;
    }

    /// <summary>Whether the dependency is registered. Building its recipes here is what uncovers a cycle.</summary>
    bool CheckCircularDependency(Type dependency, Type dependent, CallSiteChain chain, bool required)
    {
        if (engine.GetServiceEntityCollection(dependency).Last is { } last)
        {
            GetCallSite(last, chain);
            return true;
        }

        var elements = engine.GetListElements(dependency);
        if (elements.Count == 0 && required) throw ServiceProviderUtilities.CannotResolve(dependency, dependent);

        for (var i = 0; i < elements.Count; i++) GetCallSite(elements[i], chain);
        // An empty list counts as missing, because the engine returns null for it.
        return elements.Count > 0;
    }
}
