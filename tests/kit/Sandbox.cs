using System.Collections.Concurrent;
using System.Diagnostics;
using Facetra.AndroidStandIn;
using Xunit;

namespace Facetra.TestKit;

/// <summary>
/// The engine, started on the headless host with the Java stand-in. Derive a test class from it and use
/// <see cref="EngineFactAttribute"/>, or make one inside <see cref="FreshProcess.Run(Action)"/> to restart on the same folder.
/// </summary>
public class Sandbox : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly ConcurrentQueue<LogEntry> logged = [];
    readonly TempFolder? ownFolder;

    /// <param name="folder">Where "data" and "pictures" are kept; null for a temporary folder.</param>
    public Sandbox(string? folder = null, int seed = 1)
    {
        folder ??= (ownFolder = new()).Path;
        var folders = new HostFolders(HostFolders.BundledContent, Path.Combine(folder, "data"), Path.Combine(folder, "pictures"));
        Directory.CreateDirectory(folders.Data);
        Host = new(folders) { Java = Java, RandomSeed = seed };
        Log.Written += logged.Enqueue;
        GameLoop.Start(Host);
    }

    public HeadlessHost Host { get; }
    public StandInRuntime Java { get; } = new();

    public virtual void Step(int frames = 1) => Host.Step(frames);
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    /// <summary>Steps until something holds, and fails when it does not within that much game time.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 30f)
    {
        for (var frames = seconds * Time.StepsPerSecond; !condition(); frames--)
        {
            if (frames <= 0) Assert.Fail($"It did not happen within {seconds} s. The log:\n{string.Join('\n', logged)}");
            Step();
        }
    }

    /// <summary>Steps until work on another thread has come back, however many frames that takes.</summary>
    public void WaitFor(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waiting.Elapsed > Patience) Assert.Fail($"It never happened. The log:\n{string.Join('\n', logged)}");
            Step();
        }
    }

    /// <summary>Taps a point of the screen, in pixels from the lower left.</summary>
    public void Tap(Vector2 position) => Drag(position, position, frames: 1);

    /// <summary>Presses, moves evenly and releases: at once for a fling, or else after a rest.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, bool fling = true)
    {
        Input.PostPress(0, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.PostMove(0, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        if (!fling) Step(6);
        Input.PostRelease(0);
        Step();
    }

    /// <summary>The lines logged since the last call. Taking an exception's line marks it as expected.</summary>
    public List<LogEntry> TakeLog()
    {
        List<LogEntry> taken = [];
        while (logged.TryDequeue(out var entry)) taken.Add(entry);
        return taken;
    }

    /// <summary>The engine swallows what callbacks throw; here it fails the test after all.</summary>
    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        ownFolder?.Dispose();

        // The statics of a fresh process stay until the test's process ends, and the music is most of what they hold.
        foreach (var source in Scenes.FindAll<AudioSource>()) source.Clip?.DestroyImmediately();

        if (TakeLog().Find(entry => entry.Exception is not null) is { } unexpected) Assert.Fail($"Logged: {unexpected.Message}");
    }
}
