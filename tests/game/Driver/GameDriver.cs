using System.Runtime.Loader;

namespace Facetra.Tests;

/// <summary>
/// One run of the game in a <see cref="FreshProcess"/>, held from an <c>[EngineFact]</c>. Start another on the same folder
/// to restart. Only values of the base library's types can pass in and out.
/// <see cref="Run"/> and <see cref="Ask"/> reach all else.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>The other process's <see cref="RunningGame"/>, which is not our type of that name.</summary>
    object? game;

    GameDriver(string folder, int seed) => game = new FreshProcess().Invoke(() => new RunningGame(folder, seed));

    public string[] OpenScenes => Ask(game => game.OpenScenes);
    public string[] Texts => Ask(game => game.Texts);
    public bool IsTouchOn => Ask(game => game.IsTouchOn);

    /// <summary>Launches the game, and plays on until the splash has gone.</summary>
    /// <param name="completed">How many more artworks the player has solved before this run.</param>
    /// <param name="prepare">Runs inside once the game has launched, before it reads its progress and asks for a screen.</param>
    public static GameDriver Start(string folder, int completed = 0, bool wipeData = false, bool cheats = false, int seed = 1,
        Action<RunningGame>? prepare = null)
    {
        var driver = Create(folder, seed);
        driver.Run(game => game.Launch(completed, new(wipeData, cheats), () => prepare?.Invoke(game)));
        return driver;
    }

    /// <summary>Only the engine is started, so that the host can be set up before the game is launched.</summary>
    public static GameDriver Create(string folder, int seed = 1) => new(folder, seed);

    /// <summary>Runs a lambda inside. What it captures is copied in, so assigning to that changes nothing out here.</summary>
    public void Run(Action<RunningGame> action) => Invoke(action);

    /// <inheritdoc cref="Run"/>
    public T Ask<T>(Func<RunningGame, T> question) => (T)Invoke(question)!;

    public void Step(int frames = 1) => Run(game => game.Step(frames));
    public void StepSeconds(float seconds) => Run(game => game.StepSeconds(seconds));

    /// <inheritdoc cref="RunningGame.TapWhenReady"/>
    public void Tap(string name) => Run(game => game.TapWhenReady(name));

    /// <inheritdoc cref="RunningGame.WaitForScenes"/>
    public void WaitForScenes(params string[] names) => Run(game => game.WaitForScenes(names));

    public void Back() => Run(game => game.Back());
    public void Pause() => Run(game => game.Pause());
    public void Resume() => Run(game => game.Resume());
    public void Quit() => Run(game => game.Quit());
    public string[] TakeLog() => Ask(game => game.TakeLog().Select(entry => entry.Message).ToArray());
    public string[] TakeComplaints() => Ask(game => game.TakeComplaints());

    /// <summary>Ends the run with no pause and no quit: what is not on the disk is lost.</summary>
    public void Kill()
    {
        var killed = (IDisposable?)game;
        game = null;
        killed?.Dispose();
    }

    public void Dispose() => Kill();

    object? Invoke(Delegate lambda)
    {
        ObjectDisposedException.ThrowIf(game is null, this);
        var process = (FreshProcess)AssemblyLoadContext.GetLoadContext(game.GetType().Assembly)!;
        return process.Invoke((RunningGame inside, Delegate twin) =>
        {
            SynchronizationContext.SetSynchronizationContext(MainThread.Context);
            return twin.Method.Invoke(twin.Target, System.Reflection.BindingFlags.DoNotWrapExceptions, null, [inside], null);
        }, game, process.TwinOf(lambda));
    }
}
