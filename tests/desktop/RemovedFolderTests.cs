using System.Runtime.Versioning;

namespace Facetra.Desktop.Tests;

/// <summary>
/// The data folder is removed while a game plays. What that game holds in memory is its own, but the folder at the path may
/// be another game's by the time it saves.
/// </summary>
public sealed class RemovedFolderTests : WindowTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameSavesIntoAFolderOnlyOnceItHoldsIt(bool anotherGameTakesThePath)
    {
        var data = Screen.Home["data"];
        string[] arguments = ["--data-dir", data, "--size", "360x640"];
        using var first = Screen.Launch("facetra", arguments);
        WaitForTheLesson(first, data);

        // Held meanwhile: a game writes its log all along, and may save late after a pause that a busy screen brings, so a
        // running game could put a file into the folder while it is removed, or, once another game is to take the path,
        // take the folder made anew itself before the second holds it, and rightly so.
        first.Send(Signal.Stop);
        Directory.Delete(data, recursive: true);
        if (!anotherGameTakesThePath)
        {
            first.Send(Signal.Continue);
            first.Close();
            Assert.Equal(0, first.WaitForExit());
            Assert.Contains("was removed while the game played", Assert.Single(first.Errors));
            Assert.True(File.Exists(Path.Combine(data, "Player_FileId.bson")), "The progress was not saved again.");
            return;
        }

        using var second = Screen.Launch("facetra", arguments);
        WaitForTheLesson(second, data);

        // Closed, the first game saves as it quits: that save is refused.
        first.Send(Signal.Continue);
        first.Close();
        var refusal = $"The data folder {data} was removed during play";
        WaitForTheSentence(first, refusal);
        var box = first.MessageBox;
        Assert.Equal("Facetra", box.Title);
        box.WaitForPicture(RefusalTests.HasText);
        box.PressKey("Return");
        Assert.Equal(1, first.WaitForExit());
        Assert.Contains(refusal, first.Errors.Last());

        var before = Saved(data);
        second.Close();
        Assert.Equal(0, second.WaitForExit());
        Assert.Empty(second.Errors);
        Assert.NotEqual(before, Saved(data)); // The second game saves as it quits: the folder is its own.
    }

    /// <summary>
    /// The game's log goes on in the folder that it made again, and so does the sentence of a later refusal. As the game
    /// pauses it saves, and as it quits it reads its record again before it keeps it as the backup.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void TheLogGoesOnInTheFolderMadeAgain()
    {
        var data = Screen.Home["data"];
        var (log, record) = (Path.Combine(data, "facetra.log"), Path.Combine(data, "Player_FileId.bson"));
        using var game = WindowedProgram.AsPlainUser(Screen, "facetra", ["--data-dir", data, "--size", "360x640"]);
        WaitForTheLesson(game, data);

        game.Send(Signal.Stop);
        Directory.Delete(data, recursive: true);
        game.Send(Signal.Continue);
        game.Minimise();
        game.WaitUntil(() => File.Exists(record) && WindowedProgram.HasLogged(data, "was removed while the game played"),
            "the progress saved in the folder made again");
        game.Restore();
        game.Drag(new(100, 320), new(260, 320)); // A turn of the sphere, to be saved as the game quits.

        File.SetUnixFileMode(record, UnixFileMode.None);
        game.Close();
        var sentence = $"Facetra can't read its progress in {record}.";
        WaitForTheSentence(game, sentence);
        var box = game.MessageBox;
        box.WaitForPicture(RefusalTests.HasText);
        box.PressKey("Return");
        Assert.Equal(1, game.WaitForExit());

        var lines = File.ReadAllLines(log);
        Assert.EndsWith($"{data} was removed while the game played.", lines[0]);
        Assert.EndsWith($" {sentence}", lines[^1]);
    }

    /// <summary>
    /// A game refused in play prints its sentence once its window is gone, and only then shows the box: looking for the box
    /// sooner would ask X about a window that may go meanwhile.
    /// </summary>
    internal static void WaitForTheSentence(WindowedProgram game, string sentence) =>
        game.WaitUntil(() => game.Errors.Any(line => line.Contains(sentence, StringComparison.Ordinal)), "the refusal's sentence");

    static void WaitForTheLesson(WindowedProgram game, string data) =>
        game.WaitUntil(() => WindowedProgram.HasLogged(data, "====== Load Scene Gameplay"), "the first lesson");

    /// <summary>Every file but the logs, which the game that holds the folder writes all along, and its lock file.</summary>
    static Dictionary<string, string> Saved(string data) => Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories)
        .Where(path => Path.GetExtension(path) != ".log" && !Path.GetFileName(path).StartsWith(".lock", StringComparison.Ordinal))
        .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
