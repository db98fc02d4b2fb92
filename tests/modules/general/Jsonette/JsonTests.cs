/*
 * Checks the JSON reader and writer against each other, mostly by writing a value, reading it back
 * and comparing. Reading into object lets the text decide the type, while reading into a class or
 * array lets the target decide; many tests run both because the results differ. Malformed text is
 * expected to give null, 0 or a partial value instead of an exception, and only excessive depth
 * throws. Record and Numbers are the targets whose public fields receive the values.
 */
using Jsonette;

namespace Modules.General.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Stray commas are skipped, a repeated key keeps its later value, and text after the first
    /// value is ignored. A broken structure gives null. A number without a decimal point must be a
    /// plain integer or it becomes 0, as 12abc and 1E-05 do. -Infinity also reads as 0, whereas a
    /// bare Infinity spoils the whole list.
    /// </summary>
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
    [InlineData("[1.0E-05,3.0e-7,1.0e28,5.0,-0.0]", "[1.0E-05,3.0E-07,1.0E+28,5.0,-0.0]")]
    [InlineData("[1E-05,-Infinity,Infinity]", "null")]
    [InlineData("[1E-05,-Infinity]", "[0,0]")]
    public void UntypedTextIsReadLeniently(string text, string rewritten) =>
        Assert.Equal(rewritten.Trim(), Json.Serialize(Json.Deserialize<object>(text)));

    [Fact]
    public void ARecordTakesOnlyFittingValuesIntoItsInstanceFields()
    {
        // Each member tests one rule: handle exceeds an int, 3 does not fit a string so name keeps
        // its default, the nested value of the unknown extra is skipped whole, day is read by
        // name, and the static shared is left alone.
        var record = Json.Deserialize<Record>(
            """{"handle":9000000000,"name":3,"extra":[1,{"x":2}],"day":"Friday","shared":1}""")!;

        // The null next is left out, and an enum is written as its number by default.
        Assert.Equal("""{"handle":9000000000,"name":"none","day":5}""", Json.Serialize(record));
        Assert.Equal(0, Record.shared);

        JSONSerializer.SerializeEnumAsString = true;
        // The flag serves one call only: the first Serialize writes the name, and the second is
        // back to 5.
        Assert.Equal(("\"Friday\"", "5"), (Json.Serialize(record.day), Json.Serialize(record.day)));
    }

    [Fact]
    public void ConvertedValuesAndNumberKeysReadBack()
    {
        var date = new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Assert.Equal("""{"__type":"DateTime","iso":"2024-01-02T03:04:05Z"}""", Json.Serialize(date));
        // Dates come back in local time. DateTime equality compares ticks and ignores the kind, so
        // the expected value has to be converted too.
        Assert.Equal([date.ToLocalTime()], RoundTrip<List<DateTime>>([date]));
        Assert.Equal(Curve.EaseOut.Keys.ToArray(), RoundTrip(Curve.EaseOut).Keys.ToArray());
        Assert.Equal([new Keyframe(0.5f, 2f)], RoundTrip<Keyframe[]>([new(0.5f, 2f)]));
        // JSON object keys are text, so 5 has to be parsed back into an int.
        Assert.Equal("x", RoundTrip(new Dictionary<int, string> { [5] = "x" })[5]);
        Assert.Equal('é', RoundTrip(new Numbers { letter = 'é' }).letter);
        // A quote as a char needs the same escaping as one inside a string.
        Assert.Equal(['"', 'a'], RoundTrip<char[]>(['"', 'a']));
    }

    /// <summary>
    /// Picks the edges of the type: both zeros, 2^24 where whole numbers start to lose precision,
    /// the largest values, the smallest normal ones and the subnormal Epsilon.
    /// </summary>
    public static TheoryData<float> Floats =>
    [
        1e-5f, 3e-7f, 1e10f, 1e28f, 0f, -0f, 1f, -7f, 0.1f, -2.5f, 123.456f, 16777216f, 123456789f,
        float.MaxValue, float.MinValue, 1.17549435e-38f, -1.17549435e-38f, float.Epsilon, -float.Epsilon,
    ];

    [Theory, MemberData(nameof(Floats))]
    public void FloatsComeBackUntypedAndTyped(float value)
    {
        // The trailing 1 shows that reading carried on correctly past the number under test.
        var text = Json.Serialize(new object[] { value, 1 });
        var untyped = Json.Deserialize<object[]>(text)!;
        var typed = Json.Deserialize<Numbers>(Json.Serialize(new Numbers { single = value, singles = [value] }))!;

        Assert.Equal(2, untyped.Length);
        // The runtime type must be exactly float, so a value that fits a float may not come back
        // as a double.
        Assert.Equal(Bits(value), Bits(Assert.IsType<float>(untyped[0])));
        Assert.Equal([Bits(value), Bits(value)], new[] { typed.single, typed.singles[0] }.Select(Bits));
    }

    /// <summary>
    /// These overflow a float or shrink to 0 in it, so untyped reading has to return a double for
    /// them.
    /// </summary>
    [Theory]
    [InlineData(1e300)]
    [InlineData(-1e39)]
    [InlineData(double.MaxValue)]
    [InlineData(1.5e-300)]
    [InlineData(double.Epsilon)]
    public void DoublesAFloatCannotHoldComeBackUntypedAndTyped(double value)
    {
        var text = Json.Serialize(new object[] { value, 1 });

        // Boxed values are equal only if their types match, so this also demands a double followed
        // by an int.
        Assert.Equal([value, 1], Json.Deserialize<object[]>(text)!);
        Assert.Equal(value, Json.Deserialize<Numbers>(Json.Serialize(new Numbers { wide = value }))!.wide);
    }

    /// <summary>
    /// A value too large for its target becomes 0, not infinity: -1.0e39 fits a double but not a
    /// float, and 1.0e400 fits neither. 1e39 has no decimal point, so it is 0 even untyped.
    /// </summary>
    [Theory]
    [InlineData("[123.456e78,1]", "[1.23456E+80,1]", "[0.0,1.0]")]
    [InlineData("[-1.0e39,1]", "[-1.0E+39,1]", "[0.0,1.0]")]
    [InlineData("[1.0e400,1]", "[0.0,1]", "[0.0,1.0]")]
    [InlineData("[1e39,1.0e-50]", "[0,1.0E-50]", "[0.0,0.0]")]
    public void NumbersBeyondTheRangeAreNeverInfinite(string text, string untyped, string typed)
    {
        var rewritten = Json.Serialize(Json.Deserialize<object>(text));

        Assert.Equal(untyped, rewritten);
        // Writing the result again must change nothing.
        Assert.Equal(untyped, Json.Serialize(Json.Deserialize<object>(rewritten)));
        Assert.Equal(typed, Json.Serialize(Json.Deserialize<float[]>(text)));

        // Cuts the first number out of the list text and reads it as a key time, which must agree
        // with the float array.
        var first = text[1..^1].Split(',')[0];
        var key = Json.Deserialize<Keyframe>($$"""{"time":{{first}},"value":1,"inTangent":0,"outTangent":0}""");
        Assert.Equal(Json.Deserialize<float[]>(text)![0], key.Time);
    }

    [Fact]
    public void NumbersWithoutANumberInJsonKeepTheirNeighboursAndComeBackTyped()
    {
        // JSON has no literal for these, so they are written as strings. Untyped reading leaves
        // them strings, and only a float or double target turns them back into numbers.
        object[] values = [float.NaN, float.PositiveInfinity, double.NegativeInfinity, 1];
        var text = Json.Serialize(values);
        var slopes = new Curve(new Keyframe(0f, 1f, OutSlope: float.PositiveInfinity), new(1f, 2f, float.NegativeInfinity));

        Assert.Equal("""["NaN","Infinity","-Infinity",1]""", text);
        Assert.Equal(["NaN", "Infinity", "-Infinity", 1], Json.Deserialize<object[]>(text)!);
        Assert.Equal([float.NaN, float.PositiveInfinity, float.NegativeInfinity], Json.Deserialize<float[]>(text)![..3]);
        Assert.Equal([double.PositiveInfinity, double.NegativeInfinity], Json.Deserialize<double[]>(text)![1..3]);
        Assert.Equal(slopes.Keys.ToArray(), RoundTrip(slopes).Keys.ToArray());
    }

    /// <summary>
    /// Compares bit patterns because 0f and -0f count as equal as floats.
    /// </summary>
    static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    [Fact]
    public void DeepTextAndCyclesAreCatchableErrors()
    {
        var cycle = new Record();
        cycle.next = cycle;

        // A stack overflow cannot be caught in .NET and would end the test process, so depth has
        // to be stopped by an exception first.
        Assert.Throws<InvalidDataException>(() => Json.Serialize(cycle));
        Assert.Throws<InvalidDataException>(() => Json.Deserialize<object>(new string('[', 100_000)));
    }

    [Fact]
    public void AnyJumbleOfTokensComesToAnEnd()
    {
        // The fixed seed repeats the same 5000 texts on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (var i = 0; i < 5000; i++)
        {
            var text = new string(random.GetItems("{}[],:\"1t ".AsSpan(), 8));
            // Xunit.Record is qualified because the nested Record class would otherwise be meant.
            // Even rounds read untyped, odd rounds into that class.
            Assert.Null(Xunit.Record.Exception(() => Json.Deserialize(text, i.IsEven() ? typeof(object) : typeof(Record))));
        }
    }

    static T RoundTrip<T>(T value) => Json.Deserialize<T>(Json.Serialize(value))!;

    public sealed class Record
    {
        public static int shared;

        public long handle;
        /// <summary>
        /// The non-null default reveals whether a value that does not fit has overwritten the
        /// field.
        /// </summary>
        public string name = "none";
        public DayOfWeek day;
        public Record? next;
    }

    public sealed class Numbers
    {
        public float single;
        public float[] singles = [];
        public double wide;
        public char letter;
    }
}
