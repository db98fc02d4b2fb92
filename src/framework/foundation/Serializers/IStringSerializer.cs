namespace Vantix.Serializers;

/// <summary>A serializer of the foundation that works on texts.</summary>
public interface IStringSerializer : ISerializer, Modules.Vantix.Serialization.IStringSerializer;
