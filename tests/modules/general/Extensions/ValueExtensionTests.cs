/*
 * Pins down the small conversion and list helpers by feeding each a literal and comparing the
 * whole result. Text helpers return new values, while the list and array helpers change the object
 * they are called on. The assertions in the list test therefore build on each other and must keep
 * their order. Colour cases travel through a packed integer and back.
 */
namespace Modules.General.Tests;

public sealed class ValueExtensionTests
{
    /// <summary>
    /// Digits are cut, not rounded: 1999 becomes 1.9k, and 1050 becomes 1k because a zero decimal
    /// is dropped. M is the largest unit, so 1234567890 gives 1234M.
    /// </summary>
    [Theory]
    [InlineData("999 1,500", "999 1,500")]
    [InlineData("1999 1050 12345 123456", "1.9k 1k 12.3k 123k")]
    [InlineData("x1234567, 1234567890!", "x1.2M, 1234M!")]
    public void LongNumbersAreCutShort(string text, string shortened) => Assert.Equal(shortened, text.GetShortNumberForm());

    [Fact]
    public void TextsAreConvertedAndParsed()
    {
        Assert.Equal("u_r_l_case", "URLCase".PascalToSnakeCase());
        Assert.Equal("a\nb c", "a\n\tb\r c".RemoveCharsControl());
        // "1.5" is not a whole number, so ParseInt returns its fallback of 7.
        Assert.Equal((1.5f, 7), ("1.5".ParseFloat(), "1.5".ParseInt(7)));
        // An unreadable second part counts as 0, but three parts make the whole vector zero.
        Assert.Equal([new(7, -2), new(3, 0), Vector2i.Zero], [(Vector2i)" 7  -2 ", (Vector2i)"3 x", (Vector2i)"1 2 3"]);

        var span = new TimeSpan(25, 3, 4);
        // ToHHMMSS and ToTimerString drop the full day: 25 hours leave 1, and 60 + 3 minutes give
        // 63:04. ToShortTimeString keeps all 25 hours, and a negative span shows as 00:00.
        Assert.Equal("01:03:04 25:03:04 63:04 00:00",
            $"{span.ToHHMMSS()} {span.ToShortTimeString()} {span.ToTimerString()} {(-span).ToMMSS()}");
    }

    [Fact]
    public void ListsAreShuffledAndGrownInPlace()
    {
        List<int> list = [1, 2, 3];
        // Picking the lower bound each time makes the result fixed. It matches swapping from the
        // end down: [3, 2, 1], then [2, 3, 1].
        list.Shuffle((min, _) => min);
        Assert.Equal([2, 3, 1], list);

        // Positions outside the list are clamped to its ends, so 0 goes first and 9 last; 3 is
        // already present and is refused.
        Assert.Equal([true, true, false], [list.InsertExclusive(-5, 0), list.InsertExclusive(99, 9), list.AddExclusive(3)]);
        Assert.Equal([0, 2, 3, 1, 9], list);
        // The difference runs both ways: 0 and 9 are only in the list, 4 only in the argument.
        Assert.Equal([0, 9, 4], list.Diff([1, 2, 3, 4]));
        // Even a request for no objects yields one.
        Assert.Single(list.RandomObjects(0));

        var next = 0;
        // The first index runs fastest, so 0 and 1 fill the first column.
        Assert.Equal(new[,] { { 0, 2 }, { 1, 3 } }, new int[2, 2].FillWith(() => next++));
    }

    [Theory]
    [InlineData(0x00FF00u, 120f, 1f, 0.5f)]
    [InlineData(0xFF0080u, 329.9f, 1f, 0.5f)]
    [InlineData(0x9999CCu, 240f, 0.333f, 0.7f)]
    [InlineData(0x333333u, 0f, 0f, 0.2f)]
    public void ColoursGiveTheirHueSaturationAndLightness(uint rgb, float hue, float saturation, float lightness)
    {
        Color32 color = Color.FromHex(rgb);

        Assert.Equal(hue, color.GetHue(), 0.1f);
        Assert.True(new Vector2(color.GetSaturation(), color.GetBrightness()).CompareTo(new(saturation, lightness), 0.001f));
        // Alpha comes last in the hex text but in the top byte of the integer.
        Assert.Equal(($"#{rgb:X6}FF", 0xFF000000 | rgb, color), (color.ToHex(), color.ToUInt(), color.ToUInt().ToColor32()));
    }
}
