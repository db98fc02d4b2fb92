using System.Globalization;
using static Facetra.Look;

namespace Facetra.Desktop.Tests;

/// <summary>Under openbox, which takes a click to focus and raise the window before the window has it.</summary>
public sealed class WindowManagerTests() : WindowTest(hasWindowManager: true)
{
    // Where they are in the game's window, which opens at 518 by 922.
    static readonly (int X, int Y) CheatButton = (46, 852), HideControls = (103, 724), NoAds = (250, 724);

    /// <summary>Below the middle of a round button, clear of its icon.</summary>
    const int BelowTheIcon = 33, BelowTheQuestionMark = 24;

    [Fact]
    public void AQuickClickTapsOnce()
    {
        using var echo = Stage("Echo");
        echo.WaitForLine("start");
        echo.Click(30, 100);
        echo.PressKey("Escape");
        echo.WaitForLine("back");
        Assert.Equal(["start", "tap 30 200", "back"], echo.Output);
    }

    /// <summary>Held back, openbox lets go of the clicks only later, and their copies come after those made since.</summary>
    [Fact]
    public void ClicksTapOnceThoughTheWindowManagerIsSlowToLetGoOfThem()
    {
        using var echo = Stage("Echo");
        echo.WaitForLine("start");
        Tap(30);

        Screen.HoldWindowManager();
        Tap(50);
        Tap(70);
        Screen.ResumeWindowManager();

        // Any copy of the clicks before it has been handed on by now, and would tap before this one.
        Tap(90);
        Assert.Equal(["start", "tap 30 200", "tap 50 200", "tap 70 200", "tap 90 200"], echo.Output);

        void Tap(int x)
        {
            echo.Click(x, 100);
            echo.WaitForLine($"tap {x} 200");
        }
    }

    [Fact]
    public void AQuickClickOpensTheCheatPanelAndFlipsASwitchOnce()
    {
        using var data = new TempFolder();
        using var game = new WindowedProgram(Screen, "facetra", ["--cheats", "--data-dir", data.Path]);
        game.WaitUntil(() => Shot(game).Shows(CheatButton.X, CheatButton.Y + BelowTheQuestionMark, Colors.Accent), "the cheat button");

        game.Click(CheatButton.X, CheatButton.Y);
        ShowsForGood(game, HideControls, Colors.Quiet.Light, "the panel with the switches off");
        Assert.True(Shot(game).Shows(NoAds.X, NoAds.Y + BelowTheIcon, Colors.Quiet.Light));

        game.Click(HideControls.X, HideControls.Y);
        ShowsForGood(game, HideControls, Colors.Accent, "the switch on");
        Assert.True(Shot(game).Shows(NoAds.X, NoAds.Y + BelowTheIcon, Colors.Quiet.Light));
    }

    /// <summary>
    /// The box of a game refused stands above a window that maps after it, as that of a second game started at the same
    /// moment does, even where that window is moved over it: the box waits for the player, who must see it. So it does
    /// under openbox, on a bare screen with no window manager at all, as some kiosks run, and on X under a Wayland that has
    /// no program to show a box, as with XWayland.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ARefusalBoxStandsAboveAWindowThatMapsAfterIt(bool hasWindowManager, bool underWayland)
    {
        using var bare = hasWindowManager ? null : new VirtualScreen();
        var screen = bare ?? Screen;
        using var first = new WindowedProgram(screen, "stage", ["Echo", "--size", "400x300"]); // It holds the data folder.
        first.WaitForPicture(shot => shot.Shows(200, 150, Color.Red));
        using var refused = new WindowedProgram(screen, "facetra", [], underWayland ? ["WAYLAND_DISPLAY=wayland-none"] : []);
        var box = refused.MessageBox;
        var alone = box.WaitForPicture(RefusalTests.HasText);

        using var later = new WindowedProgram(screen, "stage", ["Echo", "--size", "400x300", "--data-dir", screen.Home["other"]]);
        later.WaitForPicture(shot => shot.Shows(200, 150, Color.Red));
        later.Resize(1200, 900); // Over the middle of the screen, where the box stands.
        later.WaitForPicture(shot => shot.Width == 1200);

        var seen = box.TakeScreenshot();
        Assert.True(ShowsTheSame(alone, seen), "The box is hidden by a window that mapped after it.");
        box.PressKey("Return");
        Assert.Equal(1, refused.WaitForExit());
    }

    /// <summary>
    /// Only the upper half, the box's own text: xdotool places the picture off by the window manager's frame, so its lowest
    /// rows lie below the box.
    /// </summary>
    static bool ShowsTheSame(Screenshot one, Screenshot other)
    {
        if ((one.Width, one.Height) != (other.Width, other.Height)) return false;

        for (var y = 0; y < one.Height / 2; y++)
            for (var x = 0; x < one.Width; x++)
                if (!one.Shows(x, y, other[x, y])) return false;
        return true;
    }

    /// <summary>A switch that flipped back would do so within a few frames.</summary>
    void ShowsForGood(WindowedProgram game, (int X, int Y) button, Color32 face, string what)
    {
        game.WaitUntil(() => Shot(game).Shows(button.X, button.Y + BelowTheIcon, face), what);
        Thread.Sleep(500);
        Assert.True(Shot(game).Shows(button.X, button.Y + BelowTheIcon, face), $"It showed {what}, but only for a moment.");
    }

    /// <summary>The window as it is: the window manager has framed it, and xdotool would place it off by the frame.</summary>
    Screenshot Shot(WindowedProgram game)
    {
        game.Move(0, 0);
        var at = Screen.Xdotool("getmouselocation --shell").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return Screen.Capture(at["X"], at["Y"], 518, 922);
    }
}
