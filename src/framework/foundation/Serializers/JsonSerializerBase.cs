using Newtonsoft.Json;
using Vantix.IO.DataProviders;
using Vantix.Serializers.JsonConverters;

namespace Vantix.Serializers;

/// <summary>The set-up that the foundation's JSON and BSON serializers share.</summary>
public abstract class JsonSerializerBase(JsonSerializerSettings? settings = null)
{
    public JsonSerializerSettings? SerializerSettings = settings;

    public virtual JsonSerializer CreateDefaultSerializer(JsonSerializerSettings? settings = null)
    {
        var serializer = JsonSerializer.Create(settings ?? SerializerSettings);
        serializer.Converters.Add(new ColorJsonConverter());
        return serializer;
    }

    /// <summary>Writes all or nothing, and closes the stream. Half a record could read back as a whole one.</summary>
    private protected static void WriteWhole(Stream destination, Action<Stream> write)
    {
        using (destination)
        {
            var record = new MemoryStream();
            try
            {
                write(record);
            }
            catch
            {
                (destination as PendingFile)?.Abandon();
                throw;
            }
            destination.Write(record.ToArray());
        }
    }
}
