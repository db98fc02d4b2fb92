using System.Collections.Concurrent;
using System.Diagnostics;
using Facetra.Desktop;

namespace Facetra.Tests;

/// <summary>
/// The real game in a real window on a virtual screen, inside the test's own process. Its frames pass only when the test
/// lets them, so a busy machine makes it slower and nothing else.
/// </summary>
sealed partial class WindowedGame : IDisposable
{
    const int Width = 540;
    const int Height = 960;

    /// <summary>Drawing is what takes the time, so it is done as seldom as on the slowest machine that keeps up.</summary>
    const int StepsPerPicture = Pacer.MostStepsPerFrame;

    const int PatientSteps = 30 * Time.StepsPerSecond;

    /// <summary>For what comes back from another thread.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly VirtualScreen screen = new();
    readonly Album album = new();
    readonly ConcurrentQueue<LogEntry> log = [];
    readonly ScreenWindow window;
    readonly DesktopHost host;

    public WindowedGame()
    {
        window = screen.MoveIn();
        Log.Written += log.Enqueue;
        host = new(new()
        {
            DataFolder = Home["data"],
            PicturesFolder = Home["Pictures"],
            Size = (Width, Height),
            Seed = 1,
            VSync = false,
        });
        host.Start(() => Boot.Start(new()));
    }

    public TempFolder Home => screen.Home;

    /// <summary>How many pictures are in the album so far.</summary>
    public int Pictures => album.Pages;

    public void Play(float seconds)
    {
        for (var left = (int)(seconds * Time.StepsPerSecond); left > 0; left -= StepsPerPicture)
            Step(Math.Min(left, StepsPerPicture));
    }

    /// <summary>Plays until the condition holds, looking after every few steps: with one at a time, at the very step.</summary>
    public void PlayUntil(Func<bool> condition, string what, int stepsAtOnce = StepsPerPicture)
    {
        var (waiting, lastStep) = (Stopwatch.StartNew(), Time.FrameCount + PatientSteps);
        while (!condition())
        {
            if (Time.FrameCount > lastStep && waiting.Elapsed > Patience) Fail($"Waited in vain for {what}.");
            Step(stepsAtOnce);
        }
    }

    public void WaitForScenes(params string[] names) =>
        PlayUntil(() => OnScreen.HasSettledOn(names), string.Join(" under ", names));

    /// <summary>Puts what the window shows into the album.</summary>
    public Screenshot Shoot(string name)
    {
        var shot = Look();
        shot.Save(album.NextPage(name));
        return shot;
    }

    /// <summary>Draws the scene as it is, with no time passing, and gives what the window shows.</summary>
    public Screenshot Look()
    {
        // The second picture is the same, and is only begun once the first has reached the screen.
        host.RunFrame(steps: 0);
        host.RunFrame(steps: 0);
        return window.TakeScreenshot();
    }

    /// <summary>Puts a file that the game has made into the album.</summary>
    public void Keep(string path, string name) => File.Copy(path, album.NextPage(name));

    public void Quit()
    {
        GameLoop.Quit();
        ExpectNoComplaints();
    }

    public void Dispose()
    {
        host.Dispose();
        screen.Dispose();
    }

    void Step(int steps = 1)
    {
        host.RunFrame(steps);
        ExpectNoComplaints();
    }

    void ExpectNoComplaints()
    {
        if (log.Any(entry => entry.Level != LogLevel.Info)) Fail("The game logged a warning or an error.");
    }

    void Fail(string why)
    {
        Shoot("failure");
        Assert.Fail($"{why} Open: {string.Join(", ", OnScreen.OpenScenes)}. The log:\n{string.Join('\n', log)}");
    }
}
