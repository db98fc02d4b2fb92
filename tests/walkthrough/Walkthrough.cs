namespace Facetra.Tests;

/// <summary>
/// A new player's first minutes, in the real window and with the real mouse. It leaves a picture of each step in
/// "artifacts/walkthrough", and fails on any warning. The game can start only once in a process, so this stays one test.
/// </summary>
public sealed partial class Walkthrough : IDisposable
{
    readonly WindowedGame game = new();

    [Fact]
    public void ANewPlayerFindsTheirWay()
    {
        Launch();
        PlayTheTutorial();
        SaveThePicture();
        LeaveTheResult("gallery");
        ScrollDownAndBack();
        NearlyQuit("dialog-light");

        SwitchThemeAndLanguage("dark");
        NearlyQuit("dialog-dark");
        SolveWithHelp();
        LookAtAFinishedPicture();
        PickAPhoto("dark");
        game.Click("BackButton");
        SwitchThemeAndLanguage("light");

        PickAPhoto("light");
        SolveThePhoto();

        game.Quit();
    }

    public void Dispose() => game.Dispose();

    static string Text(string key) => LocalizationCatalog.Instance.GetText(key);

    static void AssertGroundFollowsTheTheme(Screenshot shot) =>
        Assert.Equal(Player.Instance.LightMode, ((Color)shot[0, shot.Height / 2]).G > 0.5f);
}
