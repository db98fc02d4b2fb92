/*
 * Builds the container's exceptions but leaves throwing to the caller, so that the compiler sees
 * where control ends and the stack trace starts at the failing method. Most messages spell their
 * types through Name, which delegates to TypeNameHelper.
 */
using System.Reflection;

namespace Modules.Vantix.Ioc;

/// <summary>The errors of the container, with their texts.</summary>
static class ServiceProviderUtilities
{
    /// <summary>
    /// The path runs from the outermost type, which need not be in the cycle. With R, A and B on
    /// the chain and A requested again, the lines are R -&gt;, A -&gt;, B -&gt; and A.
    /// </summary>
    public static InvalidOperationException CircularDependency(Type type, IEnumerable<Type> path) => new(string.Join(
        Environment.NewLine,
        [
            $"A circular dependency was detected for the service of type '{Name(type)}'.",
            .. path.Select(step => $"{Name(step)} ->"),
            Name(type),
        ]));

    public static InvalidOperationException CannotResolve(Type dependency, Type service) => new(
        $"Unable to resolve service for type '{dependency}' that required to activate another service of type '{service}'.");

    /// <summary>
    /// Raised when the type has no public constructor at all, as with an interface.
    /// </summary>
    public static InvalidOperationException NoConstructorMatch(Type type) => new(
        $"A suitable constructor for type '{Name(type)}' could not be located. " +
        "Ensure the type is concrete and services are registered for all parameters of a public constructor.");

    /// <summary>
    /// The constructors are written by their own ToString, which shows the parameter types that
    /// tell them apart.
    /// </summary>
    public static InvalidOperationException AmbiguousConstructor(Type type, ConstructorInfo chosen, ConstructorInfo rival) =>
        new(string.Join(
            Environment.NewLine,
            $"Unable to activate type '{Name(type)}'. The following constructors are ambiguous:", chosen, rival));

    /// <summary>
    /// Unlike NoConstructorMatch, public constructors exist here, but each one has a parameter
    /// without a service.
    /// </summary>
    public static InvalidOperationException UnableToActivate(Type type) => new(
        $"No constructor for type '{Name(type)}' can be instantiated using services from the service container " +
        "and default values.");

    /// <summary>
    /// Concerns the implementation type alone; different implementations may share an abstraction.
    /// </summary>
    public static InvalidOperationException CannotAdd(Type type) => new(
        $"Unable to add a new service of type '{Name(type)}'. " +
        "The service container already contains a service with the same type.");

    public static ArgumentException CannotBeActivated(Type type) => new($"Cannot instantiate implementation type '{type}'.");

    public static InvalidCastException InvalidAbstraction(Type type, Type abstraction) => new(
        $"A service of type '{Name(type)}' cannot be resolved by type '{Name(abstraction)}'. " +
        $"Ensure the service of type '{Name(type)}' inherits all required abstractions.");

    public static InvalidCastException InvalidImplementation(Type service, Type implementation) => new(
        $"A service type '{Name(service)}' is not assignable from service implementation type '{Name(implementation)}'.");

    /// <summary>
    /// For a newcomer of any kind that meets an existing exclusive binding.
    /// </summary>
    public static InvalidOperationException CannotOverrideExclusiveBinding(Type type, Type abstraction) => new(
        $"Unable to make a binding between a service of type '{Name(type)}' and a service abstraction of type " +
        $"'{Name(abstraction)}' because the abstraction is already reserved by another service and marked as exclusive.");

    /// <summary>
    /// The reverse case: the newcomer asks for exclusivity where other bindings already exist.
    /// </summary>
    public static InvalidOperationException CannotApplyExclusiveBinding(Type type, Type abstraction) => new(
        $"Unable to make an exclusive binding between a service of type '{Name(type)}' and a service abstraction of type " +
        $"'{Name(abstraction)}' because the abstraction is already reserved by other services.");

    /// <summary>
    /// Raised by the extension methods for required services; the engine itself answers null.
    /// </summary>
    public static InvalidOperationException MissingService(Type type) => new($"There is no service of type '{Name(type)}'.");

    static string Name(Type type) => TypeNameHelper.GetTypeDisplayName(type);
}
