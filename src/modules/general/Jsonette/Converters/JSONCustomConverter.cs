using System.Collections;

namespace Jsonette;

/// <summary>Stands between a type that has no public fields and a dictionary that describes it.</summary>
public abstract class JSONCustomConverter(Type valueType)
{
    /// <summary>The member of an object that names its converter.</summary>
    public const string TagKey = "__type";

    public Type ValueType => valueType;
    public string Tag => valueType.Name;

    public bool IsCanBeDeserialized(string type) => type == Tag;
    public bool IsCanBeDeserialized(Type type) => type == valueType;

    /// <summary>What to write in the value's place.</summary>
    public abstract object Serialize(object obj);

    /// <summary>The value that a dictionary, as it was read, stands for.</summary>
    public abstract object Deserialize(object obj);

    protected object Member(object obj, string key) =>
        ((IDictionary)obj)[key] ?? throw new KeyNotFoundException($"A {Tag} needs the member '{key}'.");
}
