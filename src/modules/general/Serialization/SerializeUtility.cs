using System.Reflection;
using Jsonette;

namespace Modules.General;

/// <summary>Finds and compares fields, the private ones of base types included.</summary>
public static class SerializeUtility
{
    public const BindingFlags AllInstanceFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    public static FieldInfo? GetDeepField(Type? type, string name, BindingFlags flags = AllInstanceFields) =>
        type is null ? null : type.GetField(name, flags) ?? GetDeepField(type.BaseType, name, flags);

    /// <summary>Each field once, those of the most derived type first, without those marked as not serialised.</summary>
    public static List<FieldInfo> GetDeepFields(Type? type, BindingFlags flags = AllInstanceFields) => type is null
        ? []
        :
        [
            .. type.GetFields(flags | BindingFlags.DeclaredOnly).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))),
            .. GetDeepFields(type.BaseType, flags),
        ];

    /// <summary>The values of the fields that carry an attribute, by name.</summary>
    public static Dictionary<string, object?> FindFields(object target, Type? attribute) => GetDeepFields(target.GetType())
        .Where(field => attribute is not null && field.IsDefined(attribute, inherit: true))
        .ToDictionary(field => field.Name, field => field.GetValue(target));

    /// <summary>The instance's attributed fields whose values differ from the reference's.</summary>
    public static List<SerializedField> DiffFields(object reference, object instance, Type? attribute)
    {
        var usual = FindFields(reference, attribute);
        List<SerializedField> changed = [];

        foreach (var (name, value) in FindFields(instance, attribute))
        {
            if (!usual.TryGetValue(name, out var usualValue)) continue;

            var json = Json.Serialize(value);
            if (json == Json.Serialize(usualValue)) continue;

            changed.Add(new() { field = name, jsonValue = json });
            CustomDebug.Log($"{name} : {json}");
        }

        return changed;
    }
}
