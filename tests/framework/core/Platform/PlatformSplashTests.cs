/*
 * Checks the text of a splash slot, which omits a blank description, the Universal orientation,
 * and the whole size when the width is 0, even though the height stays 1920.
 */
using Modules.Vantix.Utilities;

namespace Vantix.Core.Tests;

public class PlatformSplashTests
{
    [Theory]
    [InlineData("Phone", 1080, PlatformSplashOrientation.Portrait, "Phone (1080x1920, Portrait)")]
    [InlineData("Tablet", 0, PlatformSplashOrientation.Landscape, "Tablet (Landscape)")]
    [InlineData(" ", 640, PlatformSplashOrientation.Universal, "(640x1920)")]
    [InlineData("Any", 0, PlatformSplashOrientation.Universal, "Any ")]
    public void TheLabelShowsWhatIsFixed(string description, int width, PlatformSplashOrientation orientation, string label) =>
        Assert.Equal(label, new PlatformSplash("slot", description, width, 1920, 0, orientation).ToString());
}
