using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Facetra.Desktop.Tests;

/// <summary>The terminal is the player's: the game's own lines go to a log file in its data folder.</summary>
public sealed class LogTests : WindowTest
{
    const string FirstScene = "====== Load Scene Gameplay";
    const string Stamp = @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}";

    string Data => Screen.Home["share/facetra"];
    string DataHome => $"XDG_DATA_HOME={Screen.Home["share"]}";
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
        AssertEachLineHasItsTimeAndLevel(firstLog);
        Assert.Matches($"(?m)^{Stamp} Error +{Regex.Escape(complaint["Error: ".Length..])}$", firstLog);
        Assert.Matches($"(?m)^{Stamp} Info +>>>>> VantixFoundation_Android StartImpl", firstLog);

        var normal = PlayToTheFirstScene("--data-dir", Data);
        Assert.Empty(normal.Output.Concat(normal.Errors));
        Assert.Contains(FirstScene, Logged, StringComparison.Ordinal);
        Assert.DoesNotContain(complaint, Logged, StringComparison.Ordinal);
        Assert.Equal(firstLog, Previous);

        PlayToTheFirstScene();
        Assert.DoesNotContain(complaint, Previous, StringComparison.Ordinal);
    }

    /// <summary>
    /// A start refused over progress that can't be read says so in its log, and however many are refused, the log of the
    /// game that played before them stays. A game refused because another holds the folder leaves that one's log alone.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void ARefusedStartEndsItsLogAndLeavesThatOfTheLastGameThatPlayed()
    {
        using (var playing = Start())
        {
            RefusalTests.AssertRefused(new(Screen, "facetra", [], DataHome), "already running", inABox: true);
            playing.Close();
            Assert.Equal(0, playing.WaitForExit());
        }
        var playedLog = Logged;
        Assert.DoesNotContain("already running", playedLog, StringComparison.Ordinal);

        var progress = Path.Combine(Data, "fox.sav");
        File.WriteAllText(progress, "{\"name\":\"fox\"}");
        File.SetUnixFileMode(progress, UnixFileMode.None);
        var sentence = $"Facetra can't read its progress in {progress}.";
        for (var refused = 1; refused <= 2; refused++)
        {
            RefusalTests.AssertRefused(WindowedProgram.AsPlainUser(Screen, "facetra", [], DataHome), sentence, inABox: true);
            AssertEachLineHasItsTimeAndLevel(Logged);
            Assert.EndsWith($" {sentence}\n", Logged, StringComparison.Ordinal);
            Assert.Equal(playedLog, Previous);
        }
    }

    /// <summary>So that each line of a report can be placed in time, and told apart from what went wrong.</summary>
    static void AssertEachLineHasItsTimeAndLevel(string log)
    {
        Assert.EndsWith("\n", log, StringComparison.Ordinal);
        Assert.All(log[..^1].Split('\n'), line => Assert.Matches($"^{Stamp} (Info|Warning|Error|Refused) ", line));
    }

    WindowedProgram Start(params string[] arguments)
    {
        var before = File.Exists(LogPath) ? Logged : null;
        var game = new WindowedProgram(Screen, "facetra", arguments, DataHome);
        try
        {
            game.WaitUntil(
                () => (before is null || File.Exists(PreviousPath) && Previous == before)
                    && File.Exists(LogPath) && Logged.Contains(FirstScene, StringComparison.Ordinal),
                "the first scene in this run's log");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    WindowedProgram PlayToTheFirstScene(params string[] arguments)
    {
        using var game = Start(arguments);
        game.Close();
        Assert.Equal(0, game.WaitForExit());
        return game;
    }
}
