/*
 * Checks how versions are ordered, refused and cloned. Parts are compared as numbers first, and
 * the texts decide only when those are equal.
 */
using Modules.Vantix;

namespace Vantix.Core.Tests;

public class ExtendedVersionTests
{
    /// <summary>
    /// 9 is below 10 as a number, though not as text. "1.01" and "1.1" have equal numbers, so the
    /// text puts '0' before '1'.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0")]
    [InlineData("1.9", "1.10")]
    [InlineData("1.99.99", "2")]
    [InlineData("1.01", "1.1")]
    [InlineData(" 1.2", "1.2")]
    public void NumbersDecideAndTextsBreakTies(string older, string newer)
    {
        ExtendedVersion a = new(older), b = new(newer);

        Assert.Equal((-1, 1), (a.CompareTo(b), b.CompareTo((object)a)));
        Assert.True(a < b && b >= a && a != b && a == new ExtendedVersion(older));
    }

    [Theory]
    [InlineData(" ", "Empty version string is not allowed!")]
    [InlineData("1..2", "Can't parse version !")]
    [InlineData("1.-2", "Negative version numbers like -2 are not allowed!")]
    public void BadTextsAreRefused(string text, string message) =>
        Assert.StartsWith(message, Assert.ThrowsAny<ArgumentException>(() => new ExtendedVersion(text)).Message);

    /// <summary>
    /// The clone's text is rebuilt as "1.1", so it differs from its source "1.01".
    /// </summary>
    [Fact]
    public void ACloneIsWrittenFromTheNumbers() => Assert.Equal(new ExtendedVersion(1, 1), new ExtendedVersion("1.01").Clone());
}
