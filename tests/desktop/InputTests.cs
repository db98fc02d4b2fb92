/*
 * Sends real mouse and key input to the echo program and compares the lines it prints. Mouse
 * positions count y downwards and the printed ones upwards, so a move from y 250 to 100 reads as
 * 150.
 */
namespace Facetra.Desktop.Tests;

public sealed class InputTests : WindowTest
{
    [Fact]
    public void AReleaseOnTheMoveIsAFling()
    {
        using var echo = Echo();
        echo.Drag(new(100, 250), new(300, 100));
        Assert.Equal("200 150", echo.WaitForLine("fling"));
    }

    [Fact]
    public void ADragFollowsTheMouseOutOfTheWindowAndEndsAtRest()
    {
        using var echo = Echo();
        echo.Drag(new(300, 100), new(500, 150), fling: false);
        echo.WaitForLine("rest 200 -50");
        echo.Release();
        Assert.Equal("200 -50", echo.WaitForLine("drag"));
    }

    [Fact]
    public void TheLeftButtonTapsOnceEscapeGoesBackAndTheWheelDrags()
    {
        using var echo = Echo();
        echo.Click(10, 10, button: 3);
        echo.Click(30, 100);
        echo.PressKey("space");
        echo.PressKey("Escape");
        echo.TurnWheel(200, 150, notches: -1);

        // The wheel was turned last, so once its drag is printed the earlier lines can be
        // compared. The right click and the space key must have left none.
        Assert.Matches(@"^0 [1-9]\d$", echo.WaitForLine("drag"));
        Assert.Equal(["start", "tap 30 200", "back"], echo.Output.Take(3));
    }
}
