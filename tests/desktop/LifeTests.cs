/*
 * Follows windowed programs from launch to exit: the game itself, the echo program and a stage
 * that prints each lifecycle call it hears. The tests close, minimise, restore or signal the
 * window, then compare the printed lines and the exit code. Before each next step they wait for a
 * line or a picture, because the program runs in a process of its own and a step sent early could
 * land in the middle of the one before.
 */
namespace Facetra.Desktop.Tests;

public sealed class LifeTests : WindowTest
{
    [Fact]
    public void TheGameOpensAPortraitWindowThatFitsAndKeepsItsDataInTheUsualPlace()
    {
        using var game = new WindowedProgram(
            Screen, "facetra", [], $"XDG_DATA_HOME={Screen.Home["share"]}", "SDL_AUDIO_DRIVER=none");
        // The corner stops being black once the game has drawn, so the size and icon are read from
        // a window that is in use.
        var shot = game.WaitForPicture(shot => !shot.Shows(0, 0, Color.Black));
        Assert.Equal(("Facetra", 518, 922), (game.Title, shot.Width, shot.Height));
        AssertShowsTheShippedIcon(game.Icon);

        game.Close();
        Assert.Equal(0, game.WaitForExit());
        // Warnings are let through, but any other line on the terminal fails the test.
        Assert.DoesNotContain(game.Errors, line => !line.StartsWith("Warning:", StringComparison.Ordinal));
        Assert.True(Directory.Exists(Screen.Home["share/facetra"]));

        // Its shaders were compiled ahead, as EGL can on the screen's device here.
        Assert.DoesNotContain("not compiled ahead", File.ReadAllText(Screen.Home["share/facetra/facetra.log"]), StringComparison.Ordinal);
    }

    static void AssertShowsTheShippedIcon(Screenshot? icon)
    {
        var shipped = ImageCodec.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "Icon.png")));
        Assert.NotNull(icon);
        Assert.Equal((shipped.Width, shipped.Height), (icon.Width, icon.Height));

        // Where the picture is solid, as the file has it: the same way up, and in its own colours.
        var wrong = Enumerable.Range(0, shipped.Width * shipped.Height)
            .Select(index => (X: index % shipped.Width, Y: index / shipped.Width))
            .Where(pixel => Shipped(pixel.X, pixel.Y).A == 255)
            .Count(pixel => !icon.Shows(pixel.X, pixel.Y, Shipped(pixel.X, pixel.Y)));
        Assert.Equal(0, wrong);

        // The decoded picture starts with its bottom row and the screenshot with its top one, so
        // row 0 here reads the file's last row.
        Color32 Shipped(int x, int y) => shipped.Pixels[(shipped.Height - 1 - y) * shipped.Width + x];
    }

    /// <summary>
    /// Once the limit on open files is lowered below what the game holds, the runtime can start no thread for a signal to
    /// end: the game ends as asked all the same, says why its saves fail, and shows no box of a crash.
    /// </summary>
    [Theory]
    [InlineData(Signal.Terminate)]
    [InlineData(Signal.Interrupt)]
    public void ASignalEndsTheGameOnceItMayOpenNoMoreFiles(Signal signal)
    {
        var data = Screen.Home["data"];
        using var game = new WindowedProgram(Screen, "facetra", ["--data-dir", data, "--size", "360x640"]);
        game.WaitUntil(() => WindowedProgram.HasLogged(data, "====== Load Scene Gameplay"), "the first lesson");

        // Lowering the limit closes nothing that is already open; it only makes the next opening
        // fail. The game must therefore be in its first lesson before this.
        game.LimitOpenFiles(game.OpenFiles - 16);
        game.Minimise(); // A pause saves.
        // The refused save proves that the limit has taken hold before the signal is sent.
        game.WaitUntil(() => game.Errors.Any(line => line.Contains("Too many open files", StringComparison.Ordinal)),
            "the refused save on the terminal");
        game.Send(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("A request to end came", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Errors, line => line.Contains("has stopped", StringComparison.Ordinal));
    }

    /// <summary>
    /// Null stands for closing the window, which must end the program just as the signals do.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Signal.Terminate)]
    [InlineData(Signal.Interrupt)]
    public void ClosingOrASignalPausesThenQuits(Signal? signal)
    {
        using var echo = Echo();
        if (signal is null) echo.Close();
        else echo.Send(signal.Value);

        Assert.Equal(0, echo.WaitForExit());
        Assert.Equal(["start", "pause", "quit"], echo.Output);
        Assert.Empty(echo.Errors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Signal.Terminate)]
    public void TheFoundationHearsTheWindowsWholeLifeInOrder(Signal? signal)
    {
        using var stage = Stage("Seances");
        stage.WaitForPicture(shot => shot.Shows(200, 150, Color.Blue));
        stage.Minimise();
        // LatePause ends the pausing calls and SeanceResume the resuming ones, so waiting for each
        // lets the whole group finish before the window changes again.
        stage.WaitForLine("heard LatePause");
        stage.Restore();
        stage.WaitForLine("heard SeanceResume");
        if (signal is null) stage.Close();
        else stage.Send(signal.Value);

        Assert.Equal(0, stage.WaitForExit());
        // Keeps the second word of each "heard" line, in order, and drops whatever else the stage
        // prints.
        var heard = stage.Output.Select(line => line.Split(' ')).Where(words => words[0] == "heard").Select(words => words[1]);
        // Quitting completes the seance in place of pausing it, so SeanceComplete stands where
        // SeancePause stood when the window was minimised.
        Assert.Equal(
            "Launch EarlyResume Resume SeanceStart SeancePause Pause LatePause EarlyResume Resume SeanceResume "
            + "SeanceComplete Pause LatePause Quit",
            string.Join(' ', heard));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void AMinimisedGameWaitsUntilItIsRestoredOrToldToQuit()
    {
        using var echo = Echo();
        echo.Minimise();
        echo.WaitForLine("pause");
        echo.Restore();
        echo.WaitForPicture(shot => shot.Shows(200, 150, Color.Red));
        echo.Minimise();
        // Both pauses print the same word, so the lines are counted: start, pause, resume and
        // pause make four.
        echo.WaitUntil(() => echo.Output.Count == 4, "the second pause");
        echo.Send(Signal.Terminate);

        Assert.Equal(0, echo.WaitForExit());
        // Told to quit while minimised, the program is already paused, so no third pause comes
        // before the quit.
        Assert.Equal(["start", "pause", "resume", "pause", "quit"], echo.Output);
    }
}
