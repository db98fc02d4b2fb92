using Jsonette;

namespace Modules.General.Tests;

public sealed class JsonTests
{
    [Theory]
    [InlineData("""[1, 2.5, "a", true, null]""", """[1,2.5,"a",true,null]""")]
    [InlineData("""{,"a":1,,"a":2}""", """{"a":2}""")]
    [InlineData(""" "a\né\u0041\/\q" """, """ "a\n\u00e9A/" """)]
    [InlineData("1 2", "1")]
    [InlineData("12abc", "0")]
    [InlineData(".5", "null")]
    [InlineData("[:]", "null")]
    [InlineData("[1, [2", "null")]
    [InlineData("""{"a" 1}""", "null")]
    public void UntypedTextIsReadLeniently(string text, string rewritten) =>
        Assert.Equal(rewritten.Trim(), Json.Serialize(Json.Deserialize<object>(text)));

    [Fact]
    public void ARecordTakesOnlyFittingValuesIntoItsInstanceFields()
    {
        var record = Json.Deserialize<Record>(
            """{"handle":9000000000,"name":3,"extra":[1,{"x":2}],"day":"Friday","shared":1}""")!;

        Assert.Equal("""{"handle":9000000000,"name":"none","day":5}""", Json.Serialize(record));
        Assert.Equal(0, Record.shared);

        JSONSerializer.SerializeEnumAsString = true;
        Assert.Equal(("\"Friday\"", "5"), (Json.Serialize(record.day), Json.Serialize(record.day)));
    }

    [Fact]
    public void ConvertedValuesAndNumberKeysReadBack()
    {
        var date = new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Assert.Equal("""{"__type":"DateTime","iso":"2024-01-02T03:04:05Z"}""", Json.Serialize(date));
        Assert.Equal([date.ToLocalTime()], RoundTrip<List<DateTime>>([date]));
        Assert.Equal(Curve.EaseOut.Keys.ToArray(), RoundTrip(Curve.EaseOut).Keys.ToArray());
        Assert.Equal([new Keyframe(0.5f, 2f)], RoundTrip<Keyframe[]>([new(0.5f, 2f)]));
        Assert.Equal("x", RoundTrip(new Dictionary<int, string> { [5] = "x" })[5]);
    }

    [Fact]
    public void DeepTextAndCyclesAreCatchableErrors()
    {
        var cycle = new Record();
        cycle.next = cycle;

        Assert.Throws<InvalidDataException>(() => Json.Serialize(cycle));
        Assert.Throws<InvalidDataException>(() => Json.Deserialize<object>(new string('[', 100_000)));
    }

    [Fact]
    public void AnyJumbleOfTokensComesToAnEnd()
    {
        var random = new Random(1);
        for (var i = 0; i < 5000; i++)
        {
            var text = new string(random.GetItems("{}[],:\"1t ".AsSpan(), 8));
            Assert.Null(Xunit.Record.Exception(() => Json.Deserialize(text, i.IsEven() ? typeof(object) : typeof(Record))));
        }
    }

    static T RoundTrip<T>(T value) => Json.Deserialize<T>(Json.Serialize(value))!;

    public sealed class Record
    {
        public static int shared;

        public long handle;
        public string name = "none";
        public DayOfWeek day;
        public Record? next;
    }
}
