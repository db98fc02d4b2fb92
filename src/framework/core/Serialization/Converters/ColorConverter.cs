/*
 * Converts colours through FloatMembers, which finds members by name, so the order in the text
 * does not matter. Color32 passes through Color both ways and so shares one stored form with it.
 */
using Newtonsoft.Json;

namespace Modules.Vantix.Serialization.Converters;

/// <summary>Stores both colour types as four floats from 0 to 1.</summary>
public class ColorConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Color) || objectType == typeof(Color32);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        // A boxed Color32 must be unboxed as exactly that type before it can be converted.
        var color = value is Color32 bytes ? (Color)bytes : (Color)value;
        FloatMembers.Write(writer, "argb", color.A, color.R, color.G, color.B);
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A JSON null gives four zeros, alpha included; a missing channel throws.
        var channels = FloatMembers.Read(reader, "rgba");
        var color = new Color(channels[0], channels[1], channels[2], channels[3]);
        // The cast to object keeps each branch boxed as its own type, matching the type asked for.
        return objectType == typeof(Color32) ? (Color32)color : (object)color;
    }
}
