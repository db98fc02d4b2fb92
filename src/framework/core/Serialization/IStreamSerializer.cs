namespace Modules.Vantix.Serialization;

/// <summary>Writes objects to streams and reads them back. Either closes the stream.</summary>
public interface IStreamSerializer : ISerializer
{
    void Serialize(Stream stream, object? value);
    object? Deserialize(Stream stream, Type type);
}
