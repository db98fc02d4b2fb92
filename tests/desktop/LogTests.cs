namespace Facetra.Desktop.Tests;

/// <summary>The terminal is the player's: the game's own lines go to a log file in its data folder.</summary>
public sealed class LogTests : WindowTest
{
    const string FirstScene = "====== Load Scene Gameplay";

    string Data => Screen.Home["share/facetra"];
    string LogPath => Path.Combine(Data, "facetra.log");
    string PreviousPath => Path.Combine(Data, "facetra.previous.log");
    string Logged => File.ReadAllText(LogPath);
    string Previous => File.ReadAllText(PreviousPath);

    [Fact]
    public void OnlyWhatGoesWrongIsPrintedAndEachRunsLogIsKeptForOneRunMore()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "strawberry.sav"), "damaged");

        var troubled = PlayToTheFirstScene(); // In the usual data folder.
        var complaint = Assert.Single(troubled.Errors.Distinct());
        Assert.Matches("^Error: The document .*strawberry.sav' can't be read", complaint);
        Assert.Empty(troubled.Output);
        var firstLog = Logged;
        Assert.Contains(complaint, firstLog, StringComparison.Ordinal);
        Assert.Contains(">>>>> VantixFoundation_Android StartImpl", firstLog, StringComparison.Ordinal);

        var normal = PlayToTheFirstScene("--data-dir", Data);
        Assert.Empty(normal.Output.Concat(normal.Errors));
        Assert.Contains(FirstScene, Logged, StringComparison.Ordinal);
        Assert.DoesNotContain(complaint, Logged, StringComparison.Ordinal);
        Assert.Equal(firstLog, Previous);

        PlayToTheFirstScene();
        Assert.DoesNotContain(complaint, Previous, StringComparison.Ordinal);
    }

    WindowedProgram PlayToTheFirstScene(params string[] arguments)
    {
        var before = File.Exists(LogPath) ? Logged : null;
        using var game = new WindowedProgram(Screen, "facetra", arguments, $"XDG_DATA_HOME={Screen.Home["share"]}");
        game.WaitUntil(
            () => (before is null || File.Exists(PreviousPath) && Previous == before)
                && File.Exists(LogPath) && Logged.Contains(FirstScene, StringComparison.Ordinal),
            "the first scene in this run's log");
        game.Close();
        Assert.Equal(0, game.WaitForExit());
        return game;
    }
}
