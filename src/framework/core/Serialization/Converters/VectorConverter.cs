/*
 * Converts the three vector types through FloatMembers, one named float per component. The Enable
 * properties decide which types CanConvert accepts; the read and write methods do not look at them
 * again and rely on that choice.
 */
using Newtonsoft.Json;

namespace Modules.Vantix.Serialization.Converters;

/// <summary>Stores vectors as "x", "y", "z" and "w".</summary>
public class VectorConverter(bool enableVector2, bool enableVector3, bool enableVector4) : JsonConverter
{
    static readonly Type V2 = typeof(Vector2), V3 = typeof(Vector3), V4 = typeof(Vector4);

    public VectorConverter() : this(true, true, true) { }

    public bool EnableVector2 { get; set; } = enableVector2;
    public bool EnableVector3 { get; set; } = enableVector3;
    public bool EnableVector4 { get; set; } = enableVector4;

    /// <summary>
    /// Compares exact types at each call, so a switched-off type falls back to the serializer's
    /// other handling.
    /// </summary>
    public override bool CanConvert(Type objectType) =>
        (EnableVector2 && objectType == V2) || (EnableVector3 && objectType == V3) || (EnableVector4 && objectType == V4);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        switch (value)
        {
            case Vector2 v: FloatMembers.Write(writer, "xy", v.X, v.Y); break;
            case Vector3 v: FloatMembers.Write(writer, "xyz", v.X, v.Y, v.Z); break;
            case Vector4 v: FloatMembers.Write(writer, "xyzw", v.X, v.Y, v.Z, v.W); break;
            // A null value arrives here and is stored as a JSON null.
            default: writer.WriteNull(); break;
        }
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Values are found by name, so {"y":2,"x":1} gives (1, 2). Extra members are ignored, a
        // missing one throws, and a JSON null gives the zero vector.
        if (objectType == V2) return new Vector2(FloatMembers.Read(reader, "xy"));
        if (objectType == V3) return new Vector3(FloatMembers.Read(reader, "xyz"));
        // Reached for any other type without a check, so a type newly accepted by CanConvert needs
        // its own branch above.
        return new Vector4(FloatMembers.Read(reader, "xyzw"));
    }
}
