/*
 * Writes the items of ArtworkStateData.Progress as raw JSON numbers, and leaves reading to
 * Json.NET because CanRead is false.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Facetra;

/// <summary>Writes a float in 7 significant digits, or in 9 when it takes more, and always with a fractional part.</summary>
sealed class RoundTripFloatConverter : JsonConverter<float>
{
    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, float value, JsonSerializer serializer)
    {
        // NaN and the infinities have no JSON number form, so the writer handles them.
        if (float.IsFinite(value)) writer.WriteRawValue(Format(value));
        else writer.WriteValue(value);
    }

    public override float ReadJson(JsonReader reader, Type type, float existing, bool hasExisting, JsonSerializer serializer) =>
        throw new NotSupportedException();

    static string Format(float value)
    {
        var invariant = CultureInfo.InvariantCulture;
        var text = value.ToString("G7", invariant);
        // One third gives 0.3333333, which parses to another float, so 0.333333343 is written.
        if (float.Parse(text, invariant) != value) text = value.ToString("G9", invariant);
        if (text.Contains('.')) return text;

        // 1 becomes 1.0, and 1E-05 becomes 1.0E-05.
        return text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
    }
}
