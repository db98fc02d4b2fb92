namespace Vantix.Serializers;

/// <summary>A serializer of the foundation that works on streams, and closes them.</summary>
public interface IStreamSerializer : ISerializer, Modules.Vantix.Serialization.IStreamSerializer;
