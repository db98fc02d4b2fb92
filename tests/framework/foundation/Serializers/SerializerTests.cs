using Core = Modules.Vantix.Serialization;

namespace Vantix.Tests;

public class SerializerTests
{
    record Named(string Name);

    /// <summary>UTF-8 has no form for half of a surrogate pair: it becomes U+FFFD, and the rest of the record is kept.</summary>
    [Theory]
    [InlineData(typeof(Core.JsonDataSerializer))]
    [InlineData(typeof(Core.BsonDataSerializer))]
    [InlineData(typeof(Serializers.JsonDataSerializer))]
    [InlineData(typeof(Serializers.BsonDataSerializer))]
    public void HalfASurrogatePairDoesNotFailAWrite(Type kind)
    {
        var serializer = (Core.IStreamSerializer)Activator.CreateInstance(kind, [null])!;
        var stream = new MemoryStream();

        serializer.Serialize(stream, new Named("a\ud800b\udc00😀"));

        Assert.Equal(new Named("a\ufffdb\ufffd😀"), serializer.Deserialize(new MemoryStream(stream.ToArray()), typeof(Named)));
    }
}
