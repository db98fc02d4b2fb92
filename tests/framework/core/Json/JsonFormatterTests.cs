using System.Text;
using System.Text.RegularExpressions;
using Vantix.Json;

namespace Vantix.Core.Tests;

public class JsonFormatterTests
{
    static readonly JsonStringFormatter Text = new();
    static readonly JsonBinaryFormatter Binary = new();
    static readonly Dictionary<string, IJsonFormatter> Formatters = new()
    {
        ["minified"] = Text,
        ["indented"] = new JsonStringFormatter { Minify = false },
        ["binary"] = Binary,
    };

    public static TheoryData<string> Forms => [.. Formatters.Keys];

    [Fact]
    public void TextIsLaidOutExactly()
    {
        var tree = JsonNode.ParseJsonString("{a:1,b:[true,null],c:{}}");

        Assert.Equal("""{"a":1,"b":[true,null],"c":{}}"""u8, Write(Text, tree));
        Assert.Equal(
            "{\n    \"a\": 1,\n    \"b\": [\n        true,\n        null\n    ],\n    \"c\": {\n\n    }\n}"u8,
            Write(Formatters["indented"], tree));
        Assert.Equal("\"\\0\\b\\t\\n\\f\\r\\\"\\\\/\u0001é😀\""u8, Write(Text, new JsonValue("\0\b\t\n\f\r\"\\/\u0001é😀")));
        var odd = JsonNode.ParseJsonString("""["a\ud800b","\u006Eull",1.0]""");
        Assert.Equal("""["a\ud800b","\u006eull",1.0]"""u8, Write(Text, odd));
    }

    [Theory]
    [InlineData(" // nothing\n /* at all", "null")]
    [InlineData("/* a * b **/ 007 rest", "7")]
    [InlineData("[NULL, True, \"null\", \"Null\", hello, -0.5,]", """[null,true,null,"Null","hello",-0.5]""")]
    [InlineData("{é😀: über// note\n, b: \"\\ud83d\\ude00\\/\",", """{"é😀":"über","b":"😀/"}""")]
    [InlineData("[a\\,b]", """["a,b"]""")]
    [InlineData("\"ab\\uZZZZcd\"", "\"ab\"")]
    public void ReadingTextIsLenient(string input, string expected)
    {
        Assert.Equal(expected, Encoding.UTF8.GetString(Write(Text, Text.Deserialize(input))));
        Assert.Equal(expected, Encoding.UTF8.GetString(Write(Text, Read(Text, Encoding.UTF8.GetBytes(input)))));
    }

    [Theory]
    [InlineData("[1", typeof(FormatException))]
    [InlineData("[1 2]", typeof(FormatException))]
    [InlineData("{\"\":1}", typeof(FormatException))]
    [InlineData("{a 1}", typeof(FormatException))]
    [InlineData("{a:", typeof(FormatException))]
    [InlineData("{a:1,a:2}", typeof(ArgumentException))]
    public void BadTextIsRefused(string input, Type error) => Assert.Throws(error, () => Text.Deserialize(input));

    [Theory]
    [InlineData("null", "00FFFFFFFF")]
    [InlineData("{a:1}", "00010000000161030901000000")]
    [InlineData("[true,ab,0.5]", "01030000000203010412026162030D0000003F")]
    public void BinaryIsLaidOutExactly(string json, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(Write(Binary, Text.Deserialize(json))));

    [Fact]
    public void BinaryCountsAndLengthsAreNotTrusted()
    {
        static JsonNode? ReadHex(string hex) => Read(Binary, Convert.FromHexString(hex));

        Assert.Empty(ReadHex("01FFFFFFFF")!.ToArray());
        Assert.Empty(ReadHex("00FEFFFFFF")!.ToObject());
        Assert.Throws<FormatException>(() => ReadHex("05"));
        Assert.Throws<FormatException>(() => ReadHex("0412FFFFFFFF0F"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var hex in new[] { "", "01FFFFFF7F", "00FFFFFF7F", "0412FFFFFFFF07" })
            Assert.Throws<EndOfStreamException>(() => ReadHex(hex));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void EndlessNestingIsAFormatErrorAndTheStreamIsClosed()
    {
        const int Depth = 200_000;
        Assert.Throws<FormatException>(() => Text.Deserialize(new string('[', Depth)));
        Assert.Throws<FormatException>(() => Text.Deserialize(string.Concat(Enumerable.Repeat("{a:", Depth))));
        var nestedArrays = Convert.FromHexString(string.Concat(Enumerable.Repeat("0101000000", Depth)));
        Assert.Throws<FormatException>(() => Read(Binary, nestedArrays));

        var loop = new JsonArray();
        loop.Add(loop);
        foreach (var formatter in Formatters.Values)
        {
            var stream = new MemoryStream();
            Assert.Throws<FormatException>(() => formatter.Serialize(stream, loop));
            Assert.False(stream.CanWrite);
        }
    }

    // Escaped, for the names of the cases.
    public static TheoryData<string, string> OddTexts => InEveryForm(
        [
            @"a\ud800b", @"\ud800", @"x\udbff", @"\udc00", @"\udfffy", @"\udc00\ud800", @"\ud800\ud800\udc00\udc00",
            @"\u0000", @"a\u0000b", @"\uffff", @"\udbff\udfff", @"\ud83d\ude00",
            "null", "Null", @"\\u006eull", "", @" \t\n", @"\u0001\u007f",
        ]);

    [Theory, MemberData(nameof(OddTexts))]
    public void OddTextsComeBackAsTheyWere(string form, string escaped)
    {
        var text = Regex.Unescape(escaped);
        var tree = new JsonObject { { "a" + text, new JsonArray { new JsonValue(text), new JsonValue(text + text) } } };
        var copy = Read(Formatters[form], Write(Formatters[form], tree))!;

        // The binary form holds UTF-8, which has no place for half of a surrogate pair.
        string Held(string written) => form == "binary" ? Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(written)) : written;
        var (key, elements) = Assert.Single(copy.ToObject());
        Assert.Equal(Held("a" + text), key);
        Assert.Equal([Held(text), Held(text + text)], elements!.ToArray().Select(element => element!.ToString()));
    }

    public static TheoryData<string, float> Floats => InEveryForm(
        [
            1e-5f, 3e-7f, 1e10f, 1e28f, 0f, -0f, 1f, -7f, 0.1f, -2.5f, 16777216f, 123456789f, float.MaxValue, float.MinValue,
            1.17549435e-38f, -1.17549435e-38f, float.Epsilon, -float.Epsilon,
            float.NaN, float.PositiveInfinity, float.NegativeInfinity,
        ]);

    [Theory, MemberData(nameof(Floats))]
    public void FloatsComeBackAsTheyWere(string form, float value)
    {
        var tree = new JsonArray { new JsonValue(value), new JsonValue((double)value) };
        var copy = Read(Formatters[form], Write(Formatters[form], tree));
        var single = Assert.IsType<JsonValue>(copy!.ToArray().First());

        Assert.Equal(TypeCode.Single, single.ValueTypeCode);
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(single.ToSingle()));
        Assert.Equal(value, copy.ToArray().Last()!.ToDouble());
    }

    public static TheoryData<string, double> Doubles => InEveryForm([1e39, -1e300, double.MaxValue, double.MinValue]);

    [Theory, MemberData(nameof(Doubles))]
    public void DoublesAFloatCannotHoldComeBackAsDoubles(string form, double value)
    {
        var copy = Assert.IsType<JsonValue>(Read(Formatters[form], Write(Formatters[form], new JsonValue(value))));
        Assert.Equal((TypeCode.Double, value), (copy.ValueTypeCode, copy.ToDouble()));
    }

    [Fact]
    public void AnEmptyKeyIsRefusedByTheTextWriterWhoseReaderRefusesIt()
    {
        var tree = new JsonObject { { "", new JsonValue(1) } };
        Assert.Equal(1, Read(Binary, Write(Binary, tree))!.OptInt32(""));

        var stream = new MemoryStream();
        Assert.Throws<FormatException>(() => Text.Serialize(stream, tree));
        Assert.False(stream.CanWrite);
    }

    [Theory, MemberData(nameof(Forms))]
    public void GeneratedTreesComeBackTheSame(string form)
    {
        var random = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            var tree = Generate(random, depth: 4);
            Assert.Equal(Describe(tree), Describe(Read(Formatters[form], Write(Formatters[form], tree))));
        }
    }

    [Theory, MemberData(nameof(Forms))]
    public void MutatedInputGivesAValueOrAKnownError(string form)
    {
        var random = new Random(2);
        var troublemakers = "\\/*\"{}[],:u\0\u0001\u00FF"u8.ToArray();
        for (var i = 0; i < 5000; i++)
        {
            var bytes = Write(Formatters[form], Generate(random, depth: 3));
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            bytes[random.Next(bytes.Length)] = troublemakers[random.Next(troublemakers.Length)];
            if (i % 3 == 0) bytes = bytes[..random.Next(bytes.Length)];

            var error = Record.Exception(() => Read(Formatters[form], bytes));
            var isKnown = error is null or FormatException or EndOfStreamException
                || error.GetType() == typeof(ArgumentException);
            Assert.True(isKnown, $"{Convert.ToHexString(bytes)}: {error}");
        }
    }

    static TheoryData<string, T> InEveryForm<T>(T[] values)
    {
        var data = new TheoryData<string, T>();
        foreach (var form in Formatters.Keys)
            foreach (var value in values) data.Add(form, value);
        return data;
    }

    static JsonNode? Generate(Random random, int depth)
    {
        string Word() => string.Concat(random.GetItems(["a", " ", "\"", "\\", "\0", "\n", "/*", "é", "語", "😀"], random.Next(90)));

        switch (random.Next(depth > 0 ? 15 : 9))
        {
            case 0: return null;
            case 1: return new JsonValue(random.Next(2) == 0);
            case 2: return new JsonValue(-random.Next());
            case 3: return new JsonValue(uint.MaxValue - (uint)random.Next());
            case 4: return new JsonValue(long.MinValue + random.Next());
            case 5: return new JsonValue(ulong.MaxValue - (uint)random.Next());
            case 6: return new JsonValue(random.NextSingle());
            case 7: return new JsonValue((1 + random.NextDouble()) * 1e100);
            case 8: return new JsonValue(Word());
            case < 12:
                JsonArray elements = [.. Enumerable.Range(0, random.Next(4)).Select(_ => Generate(random, depth - 1))];
                return elements;
        }

        var members = new JsonObject();
        for (var i = random.Next(4); i > 0; i--) members.Add(i + Word(), Generate(random, depth - 1));
        return members;
    }

    static string Describe(JsonNode? node) => node switch
    {
        JsonArray array => $"[{string.Join(',', array.Select(Describe))}]",
        JsonObject members => $"{{{string.Join(',', members.Select(member => $"{member.Key}={Describe(member.Value)}"))}}}",
        JsonValue value => $"{value.ValueTypeCode}:{value}",
        _ => "null",
    };

    static JsonNode? Read(IJsonFormatter formatter, byte[] bytes) => formatter.Deserialize(new MemoryStream(bytes));

    static byte[] Write(IJsonFormatter formatter, JsonNode? node)
    {
        var stream = new MemoryStream();
        formatter.Serialize(stream, node);
        return stream.ToArray();
    }
}
