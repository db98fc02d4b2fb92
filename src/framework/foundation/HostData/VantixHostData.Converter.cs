using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantix;

public partial class VantixHostData
{
    /// <summary>Reads the segments, each as the type that it names. The file can make nothing but concrete segments.</summary>
    public class DataSegmentsCollectionJsonConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType.IsAssignableFrom(typeof(List<VantixHostDataSegment>));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotImplementedException("Segments write themselves.");

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            if (JToken.Load(reader) is not JArray stored) return null;

            List<VantixHostDataSegment> segments = [];
            foreach (var entry in stored.OfType<JObject>())
            {
                if (entry[VantixHostDataSegment.TypeMember] is JValue { Value: string name } && FindSegmentType(name) is { } type)
                    segments.Add((VantixHostDataSegment)entry.ToObject(type, serializer)!);
            }
            return segments;
        }

        static Type? FindSegmentType(string name)
        {
            try
            {
                return Type.GetType(name) is { IsAbstract: false, ContainsGenericParameters: false } type
                    && type.IsSubclassOf(typeof(VantixHostDataSegment)) ? type : null;
            }
            catch (Exception error)
                when (error is ArgumentException or IOException or TypeLoadException or BadImageFormatException)
            {
                return null;
            }
        }
    }
}
