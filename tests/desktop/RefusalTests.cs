namespace Facetra.Desktop.Tests;

public sealed class RefusalTests : WindowTest
{
    [Theory]
    [InlineData("--fullscreen", "no option '--fullscreen'")]
    [InlineData("--data-dir --cheats", "--data-dir needs a value")]
    [InlineData("--size 540x0", "A size looks like 540x960")]
    [InlineData("--seed many", "whole number")]
    [InlineData("--data-dir /dev/null/facetra", "can't be written")]
    public void BadOptionsAreRefused(string arguments, string reason) =>
        AssertRefused(Screen.Launch("facetra", arguments.Split(' ')), reason);

    [Fact]
    public void AMachineWithoutDisplayOrOpenGlIsRefusedButStillAnswersQuestions()
    {
        using var plainScreen = new VirtualScreen(hasOpenGl: false);
        AssertRefused(plainScreen.Launch("facetra"), "needs OpenGL 3.3");
        AssertRefused(new(Screen, "facetra", [], "LIBGL_DRIVERS_PATH=/nonexistent"), "needs OpenGL 3.3"); // No driver.
        AssertRefused(new(Screen, "facetra", [], "DISPLAY="), "no display");

        using var version = new WindowedProgram(Screen, "facetra", ["--version"], "DISPLAY=");
        Assert.Equal(0, version.WaitForExit());
        Assert.Matches(@"^Facetra \d+\.\d+\.\d+$", Assert.Single(version.Output));
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstIsGoneEvenIfThatWasKilled()
    {
        using var first = Echo();
        AssertRefused(Screen.Launch("facetra"), "already running");

        first.Send(Signal.Kill);
        first.WaitForExit();
        using var next = Echo();
    }

    /// <summary>The file is held by this process, so that the game's own reading really fails, even for root.</summary>
    [Fact]
    public void ProgressThatCanNotBeReadIsRefusedAndLeftAsItIs()
    {
        var data = Screen.Home["progress"];
        Directory.CreateDirectory(data);
        var file = Path.Combine(data, "fox.sav");
        const string Fox = "{\"name\":\"fox\",\"isComplete\":true}";
        File.WriteAllText(file, Fox);

        using (File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            AssertRefused(Screen.Launch("facetra", "--data-dir", data), $"Facetra can't read its progress in {file}.");

        Assert.Equal(Fox, File.ReadAllText(file));
        Assert.DoesNotContain(Directory.GetFiles(data), name => name.Contains(".sav.") || name.EndsWith(".bson", StringComparison.Ordinal));
    }

    static void AssertRefused(WindowedProgram program, string reason)
    {
        using (program)
        {
            Assert.Equal(1, program.WaitForExit());
            Assert.Contains(reason, Assert.Single(program.Errors));
        }
    }
}
