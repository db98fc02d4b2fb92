namespace Modules.Vantix.Serialization;

/// <summary>Marks a serializer: an <see cref="IStreamSerializer"/>, an <see cref="IStringSerializer"/> or both.</summary>
public interface ISerializer;
