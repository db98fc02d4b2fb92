using Jsonette;

namespace Modules.General;

/// <summary>The value of one field, as text.</summary>
public sealed class SerializedField
{
    public string field = "";
    public string jsonValue = "";

    /// <summary>Does nothing when the object has no such field, or the text is of another type.</summary>
    public void ApplyValue(object? obj)
    {
        if (obj is null || SerializeUtility.GetDeepField(obj.GetType(), field) is not { } target) return;

        var value = Json.Deserialize(jsonValue, target.FieldType);
        if (target.FieldType.IsInstanceOfType(value)) target.SetValue(obj, value);
    }
}
