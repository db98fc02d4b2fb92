namespace Facetra.Engine;

/// <summary>The engine as its host drives it: start once, then step 60 times a second and draw when there is time.</summary>
public static class GameLoop
{
    static IHost? host;

    /// <summary>For what is no component, such as the Java side. Raised after the components have heard of it.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Everything has been moved, destroyed and laid out: the last chance to change what is drawn.</summary>
    public static event Action? FrameEnding;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");
    public static bool IsStarted => host is not null;
    public static bool IsPaused { get; private set; }
    public static bool HasQuit { get; private set; }

    /// <summary>Already true in the pause that leads up to the quit, from which the game will not come back.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Starts the engine on the calling thread, which becomes the main thread.</summary>
    public static void Start(IHost outside)
    {
        if (IsStarted) throw new InvalidOperationException("The engine has been started before.");

        host = outside;
        MainThread.Claim();
        Time.Start(outside.Clock);
        SystemFont.RegisterResources();
        if (outside.RandomSeed is { } seed) Rng.Seed(seed);
    }

    /// <exception cref="RefusalException">The game has been stopped, in this frame or before.</exception>
    public static void Step()
    {
        RefusalException.ThrowIfStopped();
        if (IsPaused || HasQuit) return;

        Time.Advance();
        Input.Dispatch();
        MainThread.RunPosted();
        SaveReport.TryAgainWhenDue();
        ComponentLoop.StartNewcomers();
        ComponentLoop.ForEachStarted(static component => component.RaiseUpdate());
        ComponentLoop.StartNewcomers();
        Routine.StepAll();
        ComponentLoop.StartNewcomers();
        ComponentLoop.ForEachStarted(static component => component.RaiseLateUpdate());
        ComponentLoop.StartNewcomers();
        EngineObject.DestroyDoomed();
        Canvas.FitAll();
        LayoutGroup.ArrangeAll();
        Log.Guard(FrameEnding);
        AudioPump.Feed(Host.Audio);
        RefusalException.ThrowIfStopped(); // Some code catches every exception, and goes on.

        if (App.IsQuitRequested) Quit();
    }

    public static void Draw() => Graphics.DrawFrame();

    /// <summary>Sends the game to the background, or brings it back. Nothing steps in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit) return;

        IsPaused = paused;
        if (paused) Input.CancelPointers();
        ComponentLoop.Broadcast(component => component.RaisePause(paused));
        Log.Guard(() => PauseChanged?.Invoke(paused));
    }

    /// <summary>Pauses, lets every component say goodbye, and writes the preferences.</summary>
    /// <exception cref="RefusalException">The game has been stopped: it quits without a word to the disk.</exception>
    public static void Quit()
    {
        RefusalException.ThrowIfStopped();
        if (IsQuitting) return;

        IsQuitting = true;
        SetPaused(true);
        HasQuit = true;
        ComponentLoop.Broadcast(static component => component.RaiseQuit());
        Preferences.Save();
    }
}
