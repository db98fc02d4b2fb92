using System.Reflection;
using System.Runtime.Loader;
using Jsonette;

namespace Modules.General;

/// <summary>Turns stored names into types. A file can say anything, so only types that are mere data are handed out.</summary>
static class PlainTypes
{
    const BindingFlags Declared = SerializeUtility.AllInstanceFields | BindingFlags.DeclaredOnly;

    static readonly Type[] Values = [typeof(object), typeof(string), typeof(decimal), typeof(Guid), .. Json.JsonConverters.Keys];
    static readonly Type[] Collections = [typeof(List<>), typeof(Dictionary<,>)];

    /// <summary>Our own assemblies come first. None is ever loaded for the sake of a name.</summary>
    static IEnumerable<Assembly> Loaded =>
        AssemblyLoadContext.GetLoadContext(typeof(PlainTypes).Assembly)!.Assemblies.Union(AssemblyLoadContext.Default.Assemblies);

    public static Type Resolve(string name) => Type.GetType(name, FindAssembly, FindType) is { } type && IsPlain(type, [])
        ? type
        : throw new InvalidDataException($"'{name}' is not the name of a plain data type.");

    static Assembly? FindAssembly(AssemblyName name) => Loaded.FirstOrDefault(assembly => assembly.GetName().Name == name.Name);

    static Type? FindType(Assembly? assembly, string name, bool ignoreCase) =>
        assembly?.GetType(name) ?? Loaded.Select(other => other.GetType(name)).FirstOrDefault(type => type is not null);

    static bool IsPlain(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || Values.Contains(type) || !seen.Add(type)) return true;
        if (type.IsArray) return IsPlain(type.GetElementType()!, seen);

        if (type.IsConstructedGenericType && Collections.Contains(type.GetGenericTypeDefinition()))
            return type.GenericTypeArguments.All(argument => IsPlain(argument, seen));

        return IsRecord(type)
            && type.GetFields(BindingFlags.Public | BindingFlags.Instance).All(field => IsPlain(field.FieldType, seen));
    }

    /// <summary>A record keeps all of its state in public fields, has some, and needs no cleaning up.</summary>
    static bool IsRecord(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && SerializeUtility.GetDeepFields(type) is { Count: > 0 } fields
        && fields.TrueForAll(field => field.IsPublic)
        && !type.IsAssignableTo(typeof(IDisposable))
        && type.GetMethod("Finalize", Declared) is null;
}
