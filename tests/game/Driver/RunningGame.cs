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
    public string[] OpenScenes => [.. SceneManager.Instance.CurrentOpenedScenes];

    public bool IsTouchOn => Game.Instance.ActiveTouch;

    /// <summary>The texts of all active labels, faded out or not.</summary>
    public string[] Texts => [.. Scenes.FindAll<TextLabel>().Select(label => label.Text).Where(text => text != "")];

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

    /// <summary>The active object of that name; of several, the one in the scene that was opened last.</summary>
    public SceneObject Find(string name) =>
        TryFind(name) ?? throw new InvalidOperationException($"There is no active '{name}' in {string.Join(", ", OpenScenes)}.");

    public SceneObject? TryFind(string name) => Scenes.FindAll<Transform>().FindLast(node => node.Name == name)?.SceneObject;

    /// <summary>Where an object is on the screen, in pixels.</summary>
    public Vector2 PointOf(string name) => Game.Instance.WorldCamera.WorldToScreenPoint(Find(name).Transform.Position);

    /// <summary>Taps where the object is, at once. Whatever is on top there gets the tap, if touch is on.</summary>
    public void Tap(string name) => Tap(PointOf(name));

    /// <summary>Waits, as a player would, until a button is there, uncovered and willing, and taps it.</summary>
    public void TapWhenReady(string name)
    {
        StepUntil(() => IsTouchOn
            && TryFind(name) is { } target
            && new Rect(Vector2.Zero, Display.Size).Contains(PointOf(name))
            && Input.HitTest(PointOf(name))?.Transform.IsWithin(target.Transform) == true
            && target.GetComponentInChildren<Button>() is null or { Enabled: true, IsPressEnabled: true }
            && HasStopped(name));
        Tap(name);
    }

    public void Back()
    {
        Input.PostBack();
        Step();
    }

    /// <summary>Waits until exactly these scenes are open, none is coming or going, and touch is on.</summary>
    public void WaitForScenes(params string[] names) =>
        StepUntil(() => OpenScenes.SequenceEqual(names) && !SceneManager.Instance.IsChanging && IsTouchOn);

    public void Pause() => GameLoop.SetPaused(true);
    public void Resume() => GameLoop.SetPaused(false);
    public void Quit() => GameLoop.Quit();

    /// <summary>The warnings and errors since the log was last taken. Normal play has none.</summary>
    public string[] TakeComplaints() =>
        [.. TakeLog().Where(entry => entry.Level != Engine.LogLevel.Info).Select(entry => entry.Message)];

    static void Complete(int count)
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
