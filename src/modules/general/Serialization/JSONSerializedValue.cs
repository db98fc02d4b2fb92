using System.Diagnostics.CodeAnalysis;
using Jsonette;

namespace Modules.General;

/// <summary>A value of any plain data type, stored as its text and the name of its type.</summary>
public sealed class JSONSerializedValue : ISerializationCallbacks
{
    public string json = "";
    public string type = "";

    object? _value;

    [DisallowNull]
    public object? Value
    {
        get => _value;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            (json, type, _value) = (JsonConvert.SerializeObject(value), value.GetType().FullName!, value);
        }
    }

    public void OnBeforeSerialize()
    {
        if (_value is not null) Value = _value;
    }

    public void OnAfterDeserialize()
    {
        if (json.IsNullOrEmpty()) return;

        Value = JsonConvert.DeserializeObject(json, type.IsNullOrEmpty() ? typeof(object) : PlainTypes.Resolve(type))
            ?? throw new InvalidDataException($"The stored text holds no value of the type '{type}'.");
    }
}
