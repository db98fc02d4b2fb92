using System.Runtime.Versioning;

namespace Facetra.Desktop.Tests;

/// <summary>A game that played and was then refused keeps its log for one run more, as any game that played does.</summary>
public sealed class RefusedInPlayTests : WindowTest
{
    [Fact]
    [SupportedOSPlatform("linux")]
    public void ItsLogIsKeptAsideByTheNextStart()
    {
        var data = Screen.Home["data"];
        string[] arguments = ["--data-dir", data, "--size", "360x640"];
        using (var first = Play(arguments)) Quit(first, 0);

        // As it quits, the game reads the record before it keeps it as the backup.
        var record = Path.Combine(data, "Player_FileId.bson");
        var sentence = $"Facetra can't read its progress in {record}.";
        using (var refused = Play(arguments))
        {
            File.SetUnixFileMode(record, UnixFileMode.None);
            refused.Close();
            RemovedFolderTests.WaitForTheSentence(refused, sentence);
            var box = refused.MessageBox;
            box.WaitForPicture(RefusalTests.HasText);
            box.PressKey("Return");
            Assert.Equal(1, refused.WaitForExit());
            Assert.Contains(sentence, Assert.Single(refused.Errors));
        }
        File.SetUnixFileMode(record, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var refusedLog = File.ReadAllText(Path.Combine(data, "facetra.log"));
        Assert.EndsWith($" {sentence}\n", refusedLog, StringComparison.Ordinal);

        using (var next = Play(arguments)) Quit(next, 0);
        Assert.Equal(refusedLog, File.ReadAllText(Path.Combine(data, "facetra.previous.log")));
    }

    /// <summary>Waits for the first lesson in this run's log, once the last run's is kept aside.</summary>
    WindowedProgram Play(string[] arguments)
    {
        var (log, previous) = (Path.Combine(arguments[1], "facetra.log"), Path.Combine(arguments[1], "facetra.previous.log"));
        var before = File.Exists(log) ? File.ReadAllText(log) : null;
        var game = WindowedProgram.AsPlainUser(Screen, "facetra", arguments);
        game.WaitUntil(() => (before is null || File.Exists(previous) && File.ReadAllText(previous) == before)
            && File.Exists(log) && File.ReadAllText(log).Contains("====== Load Scene Gameplay", StringComparison.Ordinal),
            "the first lesson in this run's log");
        return game;
    }

    static void Quit(WindowedProgram game, int code)
    {
        game.Close();
        Assert.Equal(code, game.WaitForExit());
    }
}
