/*
 * Passes a colour's channels to FloatMembers with a string of their names. The letters in
 * Channels, the arguments in WriteJson and the vector's components must keep the same order.
 */
using Modules.Vantix.Serialization.Converters;
using Newtonsoft.Json;

namespace Vantix.Serializers.JsonConverters;

/// <summary>Stores a colour as "r", "g", "b" and "a".</summary>
public class ColorJsonConverter : JsonConverter<Color>
{
    const string Channels = "rgba";

    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        FloatMembers.Write(writer, Channels, value.R, value.G, value.B, value.A);

    public override Color ReadJson(
        JsonReader reader, Type objectType, Color existing, bool hasExisting, JsonSerializer serializer) =>
        (Color)new Vector4(FloatMembers.Read(reader, Channels));
}
