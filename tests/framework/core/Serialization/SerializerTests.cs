/*
 * Round-trips values through the JSON and BSON serializers, and checks the exact JSON of colours.
 * The first two tests create the serializer by reflection from the type in their inline data, so
 * both formats face the same values. They and the range test start from the default settings and
 * add the vector converter; the colour test uses a serializer with no settings passed.
 */
using Modules.Vantix.Serialization;
using Modules.Vantix.Serialization.Converters;
using Newtonsoft.Json;

namespace Vantix.Core.Tests;

public class SerializerTests
{
    record Swatch(Color Color, Color32 Bytes, Vector2 Size, Vector3 Place, Vector4 Clip)
    {
        /// <summary>
        /// The list is not empty by default, so a reader that appended to it instead of replacing
        /// it would give [1, 1].
        /// </summary>
        public List<int> Marks { get; set; } = [1];
    }

    [Theory]
    [InlineData(typeof(JsonDataSerializer))]
    [InlineData(typeof(BsonDataSerializer))]
    public void ColoursVectorsAndListsReadBack(Type kind)
    {
        var settings = JsonSerializerBase.CreateDefaultSettings();
        var serializer = (IStringSerializer)Activator.CreateInstance(kind, settings)!;
        // The converter is added after the serializer is built, while the other tests add it
        // before, so this also covers settings changed late.
        settings.Converters.Add(new VectorConverter());
        var swatch = new Swatch(new(0.1f, 0.5f, 0.75f), new(1, 127, 254, 33), new(1, 2), new(1, 2, 3), new(1, 2, 3, 4));

        var read = (Swatch)serializer.Deserialize(serializer.Serialize(swatch), typeof(Swatch))!;

        Assert.Equal([1], read.Marks);
        // Record equality compares lists by reference, so the original list is put in before the
        // rest is compared.
        Assert.Equal(swatch, read with { Marks = swatch.Marks });
    }

    record Ends(Vector4 Range, Vector4 Odd);

    [Theory]
    [InlineData(typeof(JsonDataSerializer))]
    [InlineData(typeof(BsonDataSerializer))]
    public void FloatsAtTheEndsOfTheRangeReadBack(Type kind)
    {
        var settings = JsonSerializerBase.CreateDefaultSettings();
        settings.Converters.Add(new VectorConverter());
        var serializer = (IStringSerializer)Activator.CreateInstance(kind, settings)!;
        var ends = new Ends(
            new(float.MaxValue, float.MinValue, float.Epsilon, -0f),
            new(float.NaN, float.PositiveInfinity, float.NegativeInfinity, 1e-5f));

        var read = (Ends)serializer.Deserialize(serializer.Serialize(ends), typeof(Ends))!;

        Assert.Equal(ends, read);
        // Negative zero equals zero under Equals, so only the bits show that the sign survived.
        Assert.Equal(BitConverter.SingleToInt32Bits(-0f), BitConverter.SingleToInt32Bits(read.Range.W));
    }

    /// <summary>
    /// The largest float is about 3.4028235e38, so 1e39 and -3.5e38 are refused, while that value
    /// itself and a named infinity are read.
    /// </summary>
    [Theory]
    [InlineData("""{"x":1e39,"y":0}""", null)]
    [InlineData("""{"x":-3.5e38,"y":0}""", null)]
    [InlineData("""{"x":"-Infinity","y":3.4028235e38}""", float.NegativeInfinity)]
    public void ANumberTooLargeForAFloatIsRefused(string json, float? x)
    {
        var settings = JsonSerializerBase.CreateDefaultSettings();
        settings.Converters.Add(new VectorConverter());
        var serializer = new JsonDataSerializer(settings);

        if (x is null) Assert.Throws<JsonSerializationException>(() => serializer.Deserialize(json, typeof(Vector2)));
        else Assert.Equal(new Vector2(x.Value, float.MaxValue), serializer.Deserialize(json, typeof(Vector2)));
    }

    [Fact]
    public void BothColourTypesHaveTheFloatForm()
    {
        var json = new JsonDataSerializer();

        Assert.Equal("""{"a":1.0,"r":0.25,"g":0.5,"b":0.75}""", json.Serialize(new Color(0.25f, 0.5f, 0.75f)));
        // A byte channel is divided by 255, so 51 becomes 0.2.
        Assert.Equal("""{"a":1.0,"r":1.0,"g":0.0,"b":0.2}""", json.Serialize(new Color32(255, 0, 51)));
        Assert.Equal(default(Color32), json.Deserialize("null", typeof(Color32)));
    }
}
