namespace Facetra.Desktop.Tests;

/// <summary>The real program, from a match that Skip finishes to the picture saved, in a window of 360x640.</summary>
public sealed class PicturesTests : WindowTest
{
    const string Failure = "Warning: Nothing was saved to the gallery";

    static readonly (int X, int Y) TheFourthTile = (255, 318);
    static readonly (int X, int Y) HelpThenSkip = (180, 573);
    static readonly (int X, int Y) Save = (266, 563);

    /// <summary>Longer than a screen takes to come in.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);

    string Data => Screen.Home["data"];
    string Pictures => Screen.Home["shots"]; // Not the usual ~/Pictures.

    [Fact]
    public void PicturesDirIsThePicturesFolderWhoseFacetraFolderTakesThemAndAFailureIsPrinted()
    {
        Directory.CreateDirectory(Data);
        foreach (var lesson in (string[])["strawberry", "diamond", "fox"])
            File.WriteAllText(Path.Combine(Data, lesson + ".sav"), $$"""{"name":"{{lesson}}","isComplete":true}""");
        File.WriteAllText(Pictures, "a file where the folder should be");

        using var game = new WindowedProgram(
            Screen, "facetra", ["--data-dir", Data, "--pictures-dir", Pictures, "--size", "360x640"]);
        ClickUntil(game, TheFourthTile, "Load Scene Gameplay");
        game.Drag(new(180f, 320f), new(230f, 320f)); // Help is offered a while after the first turn.
        ClickUntil(game, HelpThenSkip, "Load Scene Result");

        ClickUntil(game, Save, () => game.Errors.Any(line => line.StartsWith(Failure, StringComparison.Ordinal)));
        File.Delete(Pictures);
        ClickUntil(game, Save, () => Directory.Exists(Pictures));
        game.WaitUntil(() => Directory.GetFiles(Pictures, "*.png", SearchOption.AllDirectories).Length > 0, "the picture");

        Assert.Equal(["Facetra"], Directory.GetFileSystemEntries(Pictures).Select(Path.GetFileName));
        Assert.Matches(@"^Facetra \d{4}-\d\d-\d\d \d\d\.\d\d\.\d\d.*\.png$",
            Path.GetFileName(Directory.GetFiles(Path.Combine(Pictures, "Facetra"))[0]));
        game.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Output);
        Assert.All(game.Errors, line => Assert.StartsWith(Failure, line, StringComparison.Ordinal));
    }

    void ClickUntil(WindowedProgram game, (int X, int Y) point, string logged) =>
        ClickUntil(game, point, () => HasLogged(Data, logged));

    static void ClickUntil(WindowedProgram game, (int X, int Y) point, Func<bool> condition) => game.WaitUntil(() =>
    {
        if (condition()) return true;

        game.Click(point.X, point.Y);
        Thread.Sleep(Pause);
        return condition();
    }, "the click to take");
}
