using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Modules.Vantix.Serialization.Converters;

/// <summary>An object of floats with one-letter names, the shape of both colours and vectors.</summary>
public static class FloatMembers
{
    public static void Write(JsonWriter writer, string names, params ReadOnlySpan<float> values)
    {
        writer.WriteStartObject();
        for (var i = 0; i < names.Length; i++)
        {
            writer.WritePropertyName(names[i].ToString());
            writer.WriteValue(values[i]);
        }
        writer.WriteEndObject();
    }

    /// <summary>The values in the order of their names; zeros for a JSON null.</summary>
    public static float[] Read(JsonReader reader, string names)
    {
        if (reader.TokenType == JsonToken.Null) return new float[names.Length];

        var members = JObject.Load(reader);
        return [.. names.Select(name => Member(members, name.ToString()))];
    }

    static float Member(JObject members, string name)
    {
        var member = members[name];
        var value = (float?)member ?? throw new JsonSerializationException($"The member '{name}' is missing.");

        // The package turns a number that is too large for a float into an infinity.
        if (float.IsInfinity(value) && double.IsFinite((double)member!))
            throw new JsonSerializationException($"The member '{name}' is beyond the range of a float.");
        return value;
    }
}
