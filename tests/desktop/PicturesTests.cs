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
        Until(game, () => Click(game, TheFourthTile), () => WindowedProgram.HasLogged(Data, "Load Scene Gameplay"));
        Until(game, () => // Help is offered a while after the first turn, which is lost while the match comes in.
        {
            game.Drag(new(180f, 320f), new(230f, 320f));
            Click(game, HelpThenSkip);
        }, () => WindowedProgram.HasLogged(Data, "Load Scene Result"));

        Until(game, () => Click(game, Save), () => game.Errors.Any(line => line.StartsWith(Failure, StringComparison.Ordinal)));
        File.Delete(Pictures);
        Until(game, () => Click(game, Save), () => Directory.Exists(Pictures));
        game.WaitUntil(() => Directory.GetFiles(Pictures, "*.png", SearchOption.AllDirectories).Length > 0, "the picture");

        Assert.Equal(["Facetra"], Directory.GetFileSystemEntries(Pictures).Select(Path.GetFileName));
        Assert.Matches(@"^Facetra \d{4}-\d\d-\d\d \d\d\.\d\d\.\d\d.*\.png$",
            Path.GetFileName(Directory.GetFiles(Path.Combine(Pictures, "Facetra"))[0]));
        game.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Output);
        Assert.All(game.Errors, line => Assert.StartsWith(Failure, line, StringComparison.Ordinal));
    }

    static void Click(WindowedProgram game, (int X, int Y) point) => game.Click(point.X, point.Y);

    /// <summary>Does something again and again, a while apart, until it has worked.</summary>
    static void Until(WindowedProgram game, Action act, Func<bool> hasWorked) => game.WaitUntil(() =>
    {
        if (hasWorked()) return true;

        act();
        Thread.Sleep(Pause);
        return hasWorked();
    }, "the game to follow the clicks");
}
