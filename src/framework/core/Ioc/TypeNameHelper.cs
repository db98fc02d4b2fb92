/*
 * Builds a readable type name by recursion: Append picks the branch for a type, and the generic
 * and array branches call it again for arguments and elements. One StringBuilder and one set of
 * options go through all the calls, so nested names follow the same choices. For example, a list
 * of int arrays becomes System.Collections.Generic.List<int[]>.
 */
using System.Text;

namespace Modules.Vantix.Ioc;

/// <summary>Spells a type the way source code does, for messages.</summary>
public static class TypeNameHelper
{
    static readonly Dictionary<Type, string> BuiltInTypeNames = new()
    {
        [typeof(void)] = "void",
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(char)] = "char",
        [typeof(decimal)] = "decimal",
        [typeof(double)] = "double",
        [typeof(float)] = "float",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(object)] = "object",
        [typeof(sbyte)] = "sbyte",
        [typeof(short)] = "short",
        [typeof(string)] = "string",
        [typeof(uint)] = "uint",
        [typeof(ulong)] = "ulong",
        [typeof(ushort)] = "ushort",
    };

    readonly record struct DisplayNameOptions(bool FullName, bool IncludeGenericParameterNames);

    public static string GetTypeDisplayName<T>() => GetTypeDisplayName(typeof(T));

    /// <summary>
    /// Describes the runtime type of the item. A Type held in a variable of type object lands here
    /// and is described as an object, not as the type it stands for.
    /// </summary>
    public static string? GetTypeDisplayName(object? item, bool fullName = true) =>
        item is null ? null : GetTypeDisplayName(item.GetType(), fullName, includeGenericParameterNames: false);

    public static string GetTypeDisplayName(Type type, bool fullName = true, bool includeGenericParameterNames = false)
    {
        var text = new StringBuilder();
        Append(text, type, new DisplayNameOptions(fullName, includeGenericParameterNames));
        return text.ToString();
    }

    static void Append(StringBuilder text, Type type, DisplayNameOptions options)
    {
        if (type.IsGenericType) AppendGeneric(text, type, type.GetGenericArguments(), options);
        else if (type.IsArray) AppendArray(text, type, options);
        else if (BuiltInTypeNames.TryGetValue(type, out var keyword)) text.Append(keyword);
        else if (!type.IsGenericParameter) text.Append(options.FullName ? type.FullName : type.Name);
        else if (options.IncludeGenericParameterNames) text.Append(type.Name);
    }

    static void AppendArray(StringBuilder text, Type type, DisplayNameOptions options)
    {
        var brackets = new StringBuilder();
        // Walks from the outermost array inwards, the order in which C# writes the brackets:
        // int[][,] has rank 1 and then rank 2, so it collects [] and then [,].
        for (; type.IsArray; type = type.GetElementType()!) brackets.Append('[').Append(',', type.GetArrayRank() - 1).Append(']');

        Append(text, type, options);
        text.Append(brackets);
    }

    // A nested type's arguments begin with those of the types around it.
    static void AppendGeneric(StringBuilder text, Type type, Type[] arguments, DisplayNameOptions options)
    {
        // For Outer<int>.Inner<string> the arguments are [int, string] and inherited is 1, so
        // Outer takes int, Inner takes string and the result is Outer<int>+Inner<string>.
        var inherited = type.DeclaringType?.GetGenericArguments().Length ?? 0;
        if (options.FullName && type.DeclaringType is { } outer)
        {
            // DeclaringType is the open definition, so the real arguments have to be handed down.
            AppendGeneric(text, outer, arguments[..inherited], options);
            text.Append('+');
        }
        else if (options.FullName && type.Namespace is not null)
        {
            text.Append(type.Namespace).Append('.');
        }

        var nameAndArity = type.Name.Split('`');
        text.Append(nameAndArity[0]);
        // A type nested in a generic one without parameters of its own has no arity mark and gets
        // no brackets.
        if (nameAndArity.Length > 1) AppendArguments(text, arguments[inherited..], options);
    }

    static void AppendArguments(StringBuilder text, Type[] arguments, DisplayNameOptions options)
    {
        text.Append('<');
        for (var i = 0; i < arguments.Length; i++)
        {
            // Unnamed parameters are joined without a space, giving Dictionary<,>, while named
            // ones give Dictionary<TKey, TValue>.
            if (i > 0) text.Append(arguments[i].IsGenericParameter && !options.IncludeGenericParameterNames ? "," : ", ");
            Append(text, arguments[i], options);
        }
        text.Append('>');
    }
}
