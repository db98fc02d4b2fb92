using Modules.Vantix.Serialization;
using Modules.Vantix.Serialization.Converters;

namespace Vantix.Core.Tests;

public class SerializerTests
{
    record Swatch(Color Color, Color32 Bytes, Vector2 Size, Vector3 Place, Vector4 Clip)
    {
        public List<int> Marks { get; set; } = [1];
    }

    [Theory]
    [InlineData(typeof(JsonDataSerializer))]
    [InlineData(typeof(BsonDataSerializer))]
    public void ColoursVectorsAndListsReadBack(Type kind)
    {
        var settings = JsonSerializerBase.CreateDefaultSettings();
        var serializer = (IStringSerializer)Activator.CreateInstance(kind, settings)!;
        settings.Converters.Add(new VectorConverter());
        var swatch = new Swatch(new(0.1f, 0.5f, 0.75f), new(1, 127, 254, 33), new(1, 2), new(1, 2, 3), new(1, 2, 3, 4));

        var read = (Swatch)serializer.Deserialize(serializer.Serialize(swatch), typeof(Swatch))!;

        Assert.Equal([1], read.Marks);
        Assert.Equal(swatch, read with { Marks = swatch.Marks });
    }

    [Fact]
    public void BothColourTypesHaveTheFloatForm()
    {
        var json = new JsonDataSerializer();

        Assert.Equal("""{"a":1.0,"r":0.25,"g":0.5,"b":0.75}""", json.Serialize(new Color(0.25f, 0.5f, 0.75f)));
        Assert.Equal("""{"a":1.0,"r":1.0,"g":0.0,"b":0.2}""", json.Serialize(new Color32(255, 0, 51)));
        Assert.Equal(default(Color32), json.Deserialize("null", typeof(Color32)));
    }
}
