namespace Facetra.Desktop.Tests;

/// <summary>The kit asks X about windows of other processes, which may close at any moment.</summary>
public sealed class GoneWindowTests : WindowTest
{
    [Fact]
    public void AWindowThatIsGoneIsToldToTheTestWhichGoesOn()
    {
        var echo = Echo();
        echo.Dispose();

        Eventually.Holds(() => IsToldGone(() => _ = echo.Icon), () => "The window never went.");
        Assert.Throws<WindowGoneException>(echo.Close);
    }

    static bool IsToldGone(Action ask)
    {
        try
        {
            ask();
            return false;
        }
        catch (WindowGoneException)
        {
            return true;
        }
    }
}
