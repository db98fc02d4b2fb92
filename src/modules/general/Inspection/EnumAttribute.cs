/*
 * Supplies the texts a field may take, from the source that the constructor fixes. Given values
 * become texts once, while ListForEnum reads a source class anew by reflection on each call.
 */
using System.Globalization;
using System.Reflection;

namespace Modules.General;

/// <summary>The text is chosen from a list: the given one, a class's constants, or what its static method returns.</summary>
public sealed class EnumAttribute : PropertyAttribute
{
    /// <summary>
    /// FlattenHierarchy adds the public constants and static methods inherited from base classes.
    /// </summary>
    const BindingFlags PublicStatics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    readonly List<string> listForEnum = [];
    readonly Type? listSourceClass;
    readonly string? listSourceMethod;

    public EnumAttribute() { }
    public EnumAttribute(object[] values) => listForEnum = Texts(values);
    public EnumAttribute(string[] values) => listForEnum = [.. values];

    /// <summary>
    /// An empty method name counts as none, so the constants are used.
    /// </summary>
    public EnumAttribute(Type sourceClass, string? sourceMethod = null) =>
        (listSourceClass, listSourceMethod) = (sourceClass, sourceMethod.IsNullOrEmpty() ? null : sourceMethod);

    public List<string> ListForEnum => listSourceClass is null ? listForEnum : Texts(ValuesOf(listSourceClass));

    IEnumerable<object?> ValuesOf(Type source)
    {
        if (listSourceMethod is null)
            return source.GetFields(PublicStatics).Where(field => field.IsLiteral).Select(field => field.GetValue(null));

        var method = source.GetMethod(listSourceMethod, PublicStatics | BindingFlags.NonPublic)
            ?? throw new MissingMethodException(source.Name, listSourceMethod);
        // The method must take no parameters and return an array of a reference type; an int[]
        // would fail the cast.
        return (object?[])method.Invoke(null, null)!;
    }

    /// <summary>
    /// Null values are dropped by OfType.
    /// </summary>
    static List<string> Texts(IEnumerable<object?> values) =>
        [.. values.OfType<object>().Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")];
}
