using Facetra.AndroidStandIn;
using Silk.NET.OpenGL;

namespace Facetra.Desktop;

/// <summary>The engine's host on a desktop: a window, OpenGL, a sound device, and the loop that drives them.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    const string NoFont = $"{App.ProductName} finds no font to show its text: install one, such as PT Sans (fonts-paratype).";

    readonly QuitSignals signals;
    readonly DataFolderLock.Held folderLock;
    readonly Window window;
    readonly GlDevice graphics;
    readonly ShaderForesight foresight;
    readonly Speaker speaker = new();
    readonly EventPump events;
    readonly Pacer pacer = new(TimeProvider.System);

    volatile bool isQuitRequested;
    int stepsSinceDraw;

    /// <exception cref="LaunchException">The data folder, the fonts or the display can't be used.</exception>
    public DesktopHost(DesktopOptions options) : this(options, log: null) { }

    /// <param name="log">Opened once the data folder is this game's, and ended there by a refusal of the start.</param>
    internal DesktopHost(DesktopOptions options, LogFile? log)
    {
        RandomSeed = options.Seed;
        Folders = UserFolders.For(options);
        folderLock = DataFolderLock.Take(Folders.Data, log);
        Files = new HeldFolderFiles(Folders.Data, folderLock);
        signals = new(RequestQuit);
        try
        {
            if (!SystemFont.CanDrawText) throw new LaunchException(NoFont);
            window = new(options);
        }
        catch (LaunchException refusal)
        {
            // While the folder is still this game's; then neither it nor the signals are held while the player reads why.
            log?.End(refusal.Message, hasPlayed: false);
            signals.Dispose();
            folderLock.Dispose();
            throw;
        }
        var gl = window.LoadGl();
        foresight = new(new EglDevice(window.Samples, gl.GetStringS(StringName.Renderer)));
        graphics = new(gl, window.Picture, foresight);
        events = new(window, speaker, RequestQuit);
        System = new DesktopSystem(window);
    }

    public TimeProvider Clock => TimeProvider.System;
    public int? RandomSeed { get; }
    public HostFolders Folders { get; }
    public IFileWriter Files { get; }
    public IGraphicsDevice Graphics => graphics;
    public IAudioDevice? Audio => speaker.IsOpen ? speaker : null;
    public IJavaRuntime Java { get; } = new StandInRuntime();
    public ISystemServices System { get; }

    /// <summary>Boots a game, and plays it until it quits.</summary>
    public void Run(Action boot)
    {
        Start(boot);
        RunUntil(static () => false);
        GameLoop.Quit();
    }

    /// <summary>Plays a started game at its own pace, until something holds or it is time to quit.</summary>
    public void RunUntil(Func<bool> isDone)
    {
        pacer.Restart();
        while (!isQuitRequested && !GameLoop.HasQuit && !isDone())
        {
            events.Collect();
            if (window.IsMinimised) WaitInBackground();
            else if (pacer.TakeDueSteps() is > 0 and var steps) RunFrame(steps);
            else SDL_DelayNS((ulong)pacer.UntilNextStep.TotalNanoseconds);
        }
    }

    /// <summary>Boots a game and shows its window, for a caller that sets its own pace with <see cref="RunFrame"/>.</summary>
    public void Start(Action boot)
    {
        GameLoop.Start(this);
        boot();
        window.Show(Resources.Load<Texture2D>("Icon"));
        speaker.Open();
    }

    /// <summary>Takes the input, steps, and shows one picture, unless the game asked for fewer.</summary>
    public void RunFrame(int steps = 1)
    {
        events.Collect();
        window.FitPicture();
        for (var left = steps; left > 0; left--)
        {
            events.Deliver(stepsLeft: left);
            GameLoop.Step();
        }

        stepsSinceDraw += steps;
        if (GameLoop.HasQuit || stepsSinceDraw * App.TargetFrameRate is > 0 and < Time.StepsPerSecond) return;

        stepsSinceDraw = 0;
        GameLoop.Draw();
        window.Present();
    }

    public void Dispose()
    {
        speaker.Close();
        foresight.Close();
        window.Dispose();
        folderLock.Dispose();
        signals.Dispose();
    }

    void RequestQuit()
    {
        isQuitRequested = true;
        EventPump.Wake();
    }

    void WaitInBackground()
    {
        GameLoop.SetPaused(true);
        speaker.Close();
        while (window.IsMinimised && !isQuitRequested) events.Wait();
        if (isQuitRequested) return;

        speaker.Open();
        GameLoop.SetPaused(false);
        pacer.Restart();
    }
}
