/*
 * Checks the message and stack trace of a failed engine assertion, using xUnit's own Assert under
 * an alias to keep the two apart.
 */
using Modules.Vantix.Assertions;
using Assert = Xunit.Assert;
using Check = Modules.Vantix.Assertions.Assert;

namespace Vantix.Core.Tests;

public class AssertTests
{
    [Fact]
    public void AFailureNamesBothValuesAndPointsAtItsCaller()
    {
        Check.AreEquals(3, 3);
        // The actual value comes first and the expected one second, the reverse of xUnit's order.
        var failure = Assert.Throws<AssertionException>(() => Check.AreEquals(2, 3));

        Assert.Equal("Assertion exception.\nExpected: '3'\nBut was: '2'", failure.Message);
        Assert.Contains(nameof(AFailureNamesBothValuesAndPointsAtItsCaller), failure.StackTrace);
        Assert.DoesNotContain("Modules.Vantix.Assertions", failure.StackTrace);
        Assert.Equal("Mine", Assert.Throws<AssertionException>(() => Check.IsNull(1, "Mine")).Message);
    }
}
