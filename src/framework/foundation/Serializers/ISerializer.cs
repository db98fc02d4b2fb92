namespace Vantix.Serializers;

/// <summary>Marks a serializer that the foundation's storages can use.</summary>
public interface ISerializer;
