using Mosaikon;
using Vantix;
using Vantix.Presentation;

namespace Facetra.Tests;

/// <summary>
/// The real game on the headless host, played with the pointer and the back key. A test of one run derives from
/// <see cref="GameTest"/>; one that restarts the game holds a <see cref="GameDriver"/> for each run.
/// </summary>
public partial class RunningGame(string? folder, int seed = 1) : Sandbox(folder, seed)
{
    /// <summary>The base names of the open screens and dialogs, oldest first.</summary>
    public string[] OpenScenes => OnScreen.OpenScenes;

    public bool IsTouchOn => Game.Instance.ActiveTouch;

    /// <summary>The texts of all active labels, faded out or not.</summary>
    public string[] Texts => OnScreen.Texts;

    /// <summary>Creates the first scene. No frame has run yet.</summary>
    public void Boot(LaunchOptions? options = null) => Facetra.Boot.Start(options ?? new());

    /// <summary>Boots, and plays on until the splash has gone.</summary>
    /// <param name="completed">How many artworks the player has solved before, in the order of the game.</param>
    /// <param name="prepare">Runs once the game has launched, before it reads its progress and asks for a screen.</param>
    public void Launch(int completed = 0, LaunchOptions? options = null, Action? prepare = null)
    {
        Boot(options);
        var isSplashGone = false;
        Game.Instance.loaderScreen!.OnLoaderHide += () => isSplashGone = true;

        Step();
        Complete(completed);
        prepare?.Invoke();
        StepUntil(() => isSplashGone);
    }

    public SceneObject Find(string name) => OnScreen.Find(name);
    public SceneObject? TryFind(string name) => OnScreen.TryFind(name);
    public Vector2 PointOf(string name) => OnScreen.PointOf(name);

    /// <summary>Taps where the object is, at once. Whatever is on top there gets the tap, if touch is on.</summary>
    public void Tap(string name) => Tap(PointOf(name));

    /// <summary>Waits, as a player would, until a button is there, uncovered and willing, and taps it.</summary>
    public void TapWhenReady(string name)
    {
        StepUntil(() => OnScreen.TakesTap(name) && HasStopped(name));
        Tap(name);
    }

    public void Back()
    {
        Input.PostBack();
        Step();
    }

    /// <summary>Waits until exactly these scenes are open, none is coming or going, and touch is on.</summary>
    public void WaitForScenes(params string[] names) => StepUntil(() => OnScreen.HasSettledOn(names));

    public void Pause() => GameLoop.SetPaused(true);
    public void Resume() => GameLoop.SetPaused(false);
    public void Quit() => GameLoop.Quit();

    /// <summary>The warnings and errors since the log was last taken. Normal play has none.</summary>
    public string[] TakeComplaints() =>
        [.. TakeLog().Where(entry => entry.Level != Engine.LogLevel.Info).Select(entry => entry.Message)];

    protected static void Complete(int count)
    {
        var library = ArtworksLibrary.Instance;
        for (var i = 0; i < count; i++)
        {
            var artwork = library.GetTutorialGameplayData()?.ArtworkData ?? library.ArtworksByPackDict
                .OrderBy(pack => pack.Key).SelectMany(pack => pack.Value).First(next => !next.CachedStateData.isComplete);
            SavedProgress.RecordCompletion(new Data { ArtworkData = artwork }, isHard: false);
        }
    }

    bool HasStopped(string name)
    {
        var before = PointOf(name);
        Step();
        return TryFind(name) is not null && PointOf(name) == before;
    }
}
