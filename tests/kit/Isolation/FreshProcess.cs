using System.Reflection;
using System.Runtime.Loader;

namespace Facetra.TestKit;

/// <summary>Loads our own assemblies anew, so that their statics are as in a process that has just started.</summary>
public sealed class FreshProcess() : AssemblyLoadContext(nameof(FreshProcess))
{
    /// <summary>Runs a lambda there. It may capture lambdas and the base library's values, and return the latter.</summary>
    public static T Run<T>(Func<T> body) => (T)new FreshProcess().Invoke(body)!;

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Action body) => new FreshProcess().Invoke(body);

    public Type Twin(Type type) => type.IsConstructedGenericType
        ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : Load(type.Assembly.GetName())?.GetType(type.FullName!, throwOnError: true) ?? type;

    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.DeclaringType!).GetMemberWithSameMetadataDefinitionAs(
            Twin(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!);

    public object? TwinOf(object? value) => value switch
    {
        Enum member => Enum.ToObject(Twin(member.GetType()), member),
        Type type => Twin(type),
        Delegate lambda => Twin(lambda.Method).CreateDelegate(Twin(lambda.GetType()), TwinOfClosure(lambda.Target)),
        _ => value,
    };

    protected override Assembly? Load(AssemblyName name) =>
        IsOurOwn(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    /// <summary>An assembly of this project's, which a fresh process loads anew, and not of a library.</summary>
    public static bool IsOurOwn(AssemblyName name) =>
        name.Name!.StartsWith("Facetra", StringComparison.OrdinalIgnoreCase)
        || name.Name.StartsWith("Vantix", StringComparison.Ordinal);

    /// <summary>Runs a lambda here. The arguments are handed over as they are, so they must have been made here.</summary>
    public object? Invoke(Delegate body, params object?[] arguments)
    {
        var context = SynchronizationContext.Current;
        try
        {
            return Twin(body.Method).Invoke(TwinOfClosure(body.Target), BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    object? TwinOfClosure(object? closure)
    {
        if (closure is null) return null;

        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(Twin(closure.GetType()));
        foreach (var field in twin.GetType().GetFields(Fields))
        {
            if (field.Name.StartsWith("<>9__", StringComparison.Ordinal)) continue; // The compiler's cache of the lambda itself.

            var value = TwinOf(closure.GetType().GetField(field.Name, Fields)!.GetValue(closure));
            if (value is not null) field.SetValue(twin, field.FieldType.IsInstanceOfType(value) ? value : TwinOfClosure(value));
        }
        return twin;
    }
}
