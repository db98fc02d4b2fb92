using Vantix.Json;

namespace Vantix.Core.Tests;

public class JsonNodeTests
{
    [Fact]
    public void PathsAreCreatedByWritingOnlyAndMembersKeepTheirPlace()
    {
        var root = new JsonObject();
        Assert.Equal(7, root.OptInt32FromPath("a/b.c", 7));
        Assert.Empty(root);

        root.Set("a", 1);
        root.Set("z", (string?)null);
        root.SetInt32ToPath("a/b.c", 5);

        Assert.Equal(5, root.OptInt32FromPath("a.b/c"));
        Assert.Equal(["a", "z"], root.Select(member => member.Key));
        Assert.Equal("default", root.OptString("a", "default"));
        Assert.Null(root.OptString("z", "default"));
    }

    [Fact]
    public void ValuesConvertWithARangeCheck()
    {
        JsonValue[] values = [new("12"), new("1.5"), new(2.5), new(3.5), new(true), new(uint.MaxValue), new(), new(null)];

        Assert.Equal([12, -1, 2, 4, 1, -1, -1, -1], values.Select(value => value.ToInt32(-1)));
        Assert.Throws<OverflowException>(() => new JsonValue(1e300).ToSingle());
        Assert.Throws<OverflowException>(() => new JsonValue("1e999").ToDouble());
        Assert.Throws<InvalidCastException>(() => new JsonValue().ToString());
        Assert.Throws<InvalidCastException>(() => new JsonArray().Set("key", 1));
        Assert.Equal(float.PositiveInfinity, new JsonValue(double.PositiveInfinity).ToSingle());
    }

    [Theory]
    [InlineData(" -1", TypeCode.Int32)]
    [InlineData("4294967295", TypeCode.UInt32)]
    [InlineData("4294967296", TypeCode.Int64)]
    [InlineData("18446744073709551615", TypeCode.UInt64)]
    [InlineData("18446744073709551616", null)]
    [InlineData("1e3", TypeCode.Single)]
    [InlineData("-Infinity", TypeCode.Single)]
    [InlineData("1e39", TypeCode.Double)]
    [InlineData("-1e309", null)]
    [InlineData("TRUE", TypeCode.Boolean)]
    [InlineData("abc", TypeCode.String)]
    public void ParsingPicksTheNarrowestKind(string text, TypeCode? expected)
    {
        if (expected is null) Assert.Throws<FormatException>(() => JsonValue.Parse(text));
        else Assert.Equal(expected, JsonValue.Parse(text).ValueTypeCode);
    }

    [Fact]
    public void AnArrayAddedToItselfDoublesOnce()
    {
        JsonArray array = [new JsonValue(1), null];
        array.AddRange(array);
        Assert.Equal(4, array.Count());
    }
}
