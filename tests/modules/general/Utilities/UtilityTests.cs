/*
 * Checks the salted hash, the one-shot callback cache, the CSV reader and the choice list of an
 * attribute through their public calls, with no state shared between the tests.
 */
namespace Modules.General.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The expected text is the SHA-1 of "abc", so "a" and the salt "bc" must be joined in this
    /// order; salt first would hash "bca".
    /// </summary>
    [Fact]
    public void TheSaltFollowsTheData() =>
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", HashUtilities.Sha1Hash("a", "bc"));

    [Fact]
    public void WaitingCallbacksRunOnceAndMayWaitAgain()
    {
        var cache = new CallbackCache<int>();
        List<int> heard = [];
        cache.AddCallback("key", heard.Add);
        cache.AddCallback("key", heard.Add);
        // This callback registers again while call 1 is running, so call 2 still finds a listener
        // and call 3 finds none. The two equal heard.Add delegates count once, which is why 1 is
        // heard a single time.
        cache.AddCallback("key", _ => cache.AddCallback("key", heard.Add));

        Assert.Equal([true, true, false], [cache.Call("key", 1), cache.Call("key", 2), cache.Call("key", 3)]);
        Assert.Equal([1, 2], heard);
    }

    [Theory]
    [InlineData("one, two")]
    [InlineData("say \"hi\" twice")]
    [InlineData("""{"a":1,"b":"c","d":2}""")]
    public void AnEscapedFieldComesBackUnchanged(string text) =>
        Assert.Equal(["key", text, "end"], CSVReader.SplitCsvLine($"key,{CSVReader.GetJsonStringWithCsvFormat(text)},end"));

    /// <summary>
    /// The first index is the column and the second the row: ",b" puts "" at [0,1] and "b" at
    /// [1,1]. The commented line is left out of the width too, or its three fields would widen the
    /// grid.
    /// </summary>
    [Fact]
    public void AGridSkipsCommentsAndHasASpareRowAndColumn() => Assert.Equal(
        new[,] { { "a", "", null }, { null, "b", null }, { null, null, null } },
        CSVReader.SplitCsvGrid("a\nx,y,z [@comment]\n,b"));

    [Theory]
    [InlineData("../outside")]
    [InlineData("/tmp/outside")]
    public void ALineIsNeverSavedOutsideTheTextsFolder(string name) =>
        Assert.Throws<ArgumentException>(() => CSVReader.SaveLineToCSV("key", "value", name));

    [Fact]
    public void AChoiceListComesFromAClassesConstants() =>
        Assert.Equal(["%tag_line%", "%tag_comma%"], new EnumAttribute(typeof(Constants.LocalizationTags)).ListForEnum[..2]);
}
