using System.Runtime.CompilerServices;
using Xunit.Sdk;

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
        Play(Launch);
        Play(PlayTheTutorial);
        Play(SaveThePicture);
        Play(() => LeaveTheResult("gallery"));
        Play(ScrollDownAndBack);
        Play(() => NearlyQuit("dialog-light"));

        Play(() => SwitchThemeAndLanguage("dark"));
        Play(() => NearlyQuit("dialog-dark"));
        Play(SolveWithHelp);
        Play(LookAtAFinishedPicture);
        Play(() => PickAPhoto("dark"));
        Play(() => game.Click("BackButton"));
        Play(() => SwitchThemeAndLanguage("light"));

        Play(() => PickAPhoto("light"));
        Play(SolveThePhoto);

        Play(game.Quit);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Plays one step, and where it fails, says which one it was and how many pictures came before.</summary>
    void Play(Action step, [CallerArgumentExpression(nameof(step))] string name = "")
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            throw new StepFailed($"The walkthrough stopped at the step {name.Replace("() => ", "", StringComparison.Ordinal)}, "
                + $"with {game.Pictures} pictures taken: {error.Message}", error);
        }
    }

    sealed class StepFailed(string message, Exception inner) : XunitException(message, inner);

    static string Text(string key) => LocalizationCatalog.Instance.GetText(key);

    static void AssertGroundFollowsTheTheme(Screenshot shot) =>
        Assert.Equal(Player.Instance.LightMode, ((Color)shot[0, shot.Height / 2]).G > 0.5f);
}
