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

    string Data => Screen.Home["share/facetra"];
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

    void WaitForScene(WindowedProgram game, string scene) =>
        game.WaitUntil(() => WindowedProgram.HasLogged(Data, $"====== Load Scene {scene}"), $"the scene {scene}");

    /// <summary>The first two lessons turn about one axis each, so nudging to and fro finds the place.</summary>
    void SolveTheLesson(WindowedProgram game)
    {
        WaitForScene(game, "Gameplay");
        for (var nudges = 0; !WindowedProgram.HasLogged(Data, "Load Scene Result"); nudges++)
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
        if (File.Exists(LogPath)) File.Delete(LogPath); // Else the last run's lines would be read before this run starts.
        using var game = new WindowedProgram(Screen, "facetra", ["--size", "360x640"], $"XDG_DATA_HOME={Screen.Home["share"]}");
        play(game);
        game.Send(Signal.Kill);
        Assert.Equal(KilledExitCode, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    IEnumerable<string> Pictures() => Documents
        .Where(path => JsonElement.Parse(File.ReadAllText(path)).GetProperty("isComplete").GetBoolean())
        .Select(path => Path.GetFileNameWithoutExtension(path))
        .Order();
}
