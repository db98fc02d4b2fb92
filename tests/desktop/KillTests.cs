using System.Text.Json;

namespace Facetra.Desktop.Tests;

/// <summary>The real program, ended by the one signal that it can't see coming.</summary>
public sealed class KillTests : WindowTest
{
    const int KilledExitCode = 128 + (int)Signal.Kill;

    /// <summary>Pixels that turn the sphere by less than the width of the zone in which it snaps.</summary>
    const float Nudge = 12f;

    const int NudgesEachWay = 16;

    static readonly Vector2 Middle = new(180f, 320f);

    /// <summary>Longer than the sphere must rest in its snap.</summary>
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(0.5);

    /// <summary>The disk that the data folder is on, in the test that has one.</summary>
    SmallDisk? disk;

    string Data => Path.Combine(disk?.Path ?? Screen.Home["share"], "facetra");
    string LogPath => Path.Combine(Data, "facetra.log");
    string[] Documents => Directory.Exists(Data) ? Directory.GetFiles(Data, "*.sav", SearchOption.AllDirectories) : [];

    [Fact]
    public void AfterEachKillTheGameStartsHasItsPicturesAndIsPlayedOn()
    {
        KillAfter(game => game.WaitUntil(() => Documents.Length > 0, "the first launch to write"));
        KillAfter(SolveTheLesson);
        Assert.Equal(["strawberry"], Pictures());

        KillAfter(game =>
        {
            WaitForScene(game, "Gameplay");
            game.Minimise();
        });
        KillAfter(SolveTheLesson);
        KillAfter(game => WaitForScene(game, "Gameplay"));
        Assert.Equal(["diamond", "strawberry"], Pictures());
    }

    /// <summary>
    /// A lesson finished on a full disk is saved within seconds of room being freed, with no pause, and the player is told;
    /// a kill then keeps it, and the next run goes on to the next lesson.
    /// </summary>
    [SmallDiskFact]
    public void APictureFinishedOnAFullDiskIsSavedOnceThereIsRoomAndOutlivesAKill()
    {
        using var disk = this.disk = new SmallDisk(Screen.Home["share"]);
        using (var game = Launch(asPlainUser: true))
        {
            WaitForScene(game, "Gameplay");
            disk.Fill(); // The log file is on the full disk too, so the refused saves are read from the terminal.
            SolveTheLesson(game, () => PlayerRecordRefusals(game) > 0);
            Assert.Empty(Pictures());

            disk.Free();
            game.WaitUntil(() => WindowedProgram.HasLogged(Data, "The player is told: Your progress is saved again."),
                "the toast that says that all is saved again");
            Kill(game);
            Assert.Contains("Warning: The player is told: Your progress is saved again.", game.Errors);
            Assert.All(game.Errors, line => Assert.Matches("No space left on device|storage file save error|player is told", line));
        }
        Assert.Equal(["strawberry"], Pictures());

        KillAfter(SolveTheLesson);
        Assert.Equal(["diamond", "strawberry"], Pictures());
    }

    /// <summary>
    /// A limit on the size of files, lowered while the game plays below that of every file of progress, fails their saves
    /// as a full disk does: the game plays on, rather than end at the write, and the player is told why. The log takes no
    /// more lines past the limit either, so the terminal is read.
    /// </summary>
    [Fact]
    public void ASavePastTheLimitOnTheSizeOfFilesFailsAndIsTold()
    {
        using var game = Launch();
        WaitForScene(game, "Gameplay");
        game.LimitFileSize(256);
        SolveTheLesson(game, () => PlayerRecordRefusals(game) > 0);
        const string Told = "Warning: The player is told: Your progress can't be saved: the system limits the size of files (ulimit\u00a0-f).";
        game.WaitUntil(() => game.Errors.Contains(Told), "the toast that says why");
        Kill(game);
    }

    /// <summary>
    /// A terminal that is a file takes no more lines past that limit either: the game plays on and quits as it should,
    /// rather than end at a line that it could not write.
    /// </summary>
    [Fact]
    public void ATerminalPastTheLimitOnTheSizeOfFilesEndsNothing()
    {
        var terminal = Screen.Home["terminal.txt"];
        using var game = WindowedProgram.WithTerminalIn(Screen, terminal, "facetra", ["--size", "360x640"],
            $"XDG_DATA_HOME={Screen.Home["share"]}");
        WaitForScene(game, "Gameplay");
        var before = File.Exists(terminal) ? new FileInfo(terminal).Length : 0;
        game.LimitFileSize(before + 64); // Less than the first line of a save that failed.
        game.Minimise(); // A pause saves, and says on the terminal that it could not.
        game.WaitUntil(() => new FileInfo(terminal).Length > before, "the terminal to fill up");
        game.Restore();
        game.Send(Signal.Terminate);
        Assert.Equal(0, game.WaitForExit());
    }

    static int PlayerRecordRefusals(WindowedProgram game) =>
        game.Errors.Count(line => line.Contains("Player_FileId.bson", StringComparison.Ordinal));

    void WaitForScene(WindowedProgram game, string scene) =>
        game.WaitUntil(() => WindowedProgram.HasLogged(Data, $"====== Load Scene {scene}"), $"the scene {scene}");

    void SolveTheLesson(WindowedProgram game) =>
        SolveTheLesson(game, () => WindowedProgram.HasLogged(Data, "Load Scene Result"));

    /// <summary>The first two lessons turn about one axis each, so nudging to and fro finds the place.</summary>
    void SolveTheLesson(WindowedProgram game, Func<bool> isSolved)
    {
        WaitForScene(game, "Gameplay");
        for (var nudges = 0; !isSolved(); nudges++)
        {
            Assert.True(nudges < 20 * NudgesEachWay, "The lesson was never solved.");
            var way = int.IsEvenInteger(nudges / NudgesEachWay) ? 1f : -1f;
            if (nudges % NudgesEachWay == 0)
            {
                game.Release();
                game.Move((int)Middle.X, (int)Middle.Y);
                game.Press();
            }
            var point = Middle + new Vector2(way * Nudge * (nudges % NudgesEachWay + 1));
            game.Move((int)point.X, (int)point.Y);
            Thread.Sleep(Rest);
        }
    }

    void KillAfter(Action<WindowedProgram> play)
    {
        using var game = Launch();
        play(game);
        Kill(game);
        Assert.Empty(game.Errors);
    }

    WindowedProgram Launch(bool asPlainUser = false)
    {
        if (File.Exists(LogPath)) File.Delete(LogPath); // Else the last run's lines would be read before this run starts.
        string[] arguments = ["--size", "360x640"];
        var home = $"XDG_DATA_HOME={Screen.Home["share"]}";
        if (disk is not null) return disk.Launch(Screen, "facetra", arguments, home);
        return asPlainUser
            ? WindowedProgram.AsPlainUser(Screen, "facetra", arguments, home)
            : new WindowedProgram(Screen, "facetra", arguments, home);
    }

    static void Kill(WindowedProgram game)
    {
        game.Send(Signal.Kill);
        Assert.Equal(KilledExitCode, game.WaitForExit());
    }

    IEnumerable<string> Pictures() => Documents
        .Where(path => JsonElement.Parse(File.ReadAllText(path)).GetProperty("isComplete").GetBoolean())
        .Select(path => Path.GetFileNameWithoutExtension(path))
        .Order();
}
