using Facetra.Desktop;
using Mosaikon;
using SDL;

namespace Facetra.Benchmarks;

/// <summary>The real game on the desktop host, played with the pointer. A frame ends when the device has finished it.</summary>
sealed unsafe partial class WindowedPlayer
{
    const int PatientFrames = 60 * Time.StepsPerSecond;

    readonly string folder;
    readonly DesktopHost host;
    readonly delegate* unmanaged<void> finishDrawing;

    WindowedPlayer(string folder)
    {
        this.folder = folder;
        host = new(new()
        {
            DataFolder = Path.Combine(folder, "data"),
            PicturesFolder = Path.Combine(folder, "pictures"),
            Size = (Workload.Width, Workload.Height),
            Seed = 1,
            VSync = false,
        });
        finishDrawing = (delegate* unmanaged<void>)SDL3.SDL_GL_GetProcAddress("glFinish");
    }

    /// <summary>The gallery has its pictures, or the match its pieces.</summary>
    static bool HasFirstScreen => Scenes.FindFirst<PreviewButton>() is not null || Scenes.FindFirst<Polygon>() is not null;

    public static void Serve(string folder)
    {
        Log.Written += Complain;
        var player = new WindowedPlayer(folder);
        player.host.Start(() => Boot.Start(new()));
        player.PlayInRealTime(until: () => HasFirstScreen);
        Orders.Serve(player.Obey);
    }

    /// <summary>A game that has gone wrong would give figures that mean nothing.</summary>
    static void Complain(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) return;

        Console.Error.WriteLine(entry.Message);
        Environment.Exit(1);
    }

    double[] Obey(string order) => order switch
    {
        nameof(BrowseGallery) => BrowseGallery(),
        nameof(TurnWithFringe) => TurnWithFringe(),
        nameof(TurnInEcoMode) => TurnInEcoMode(),
        nameof(Round) => Round(),
        nameof(MostBytes) => [MostBytes],
        nameof(Tour) => Tour(),
        _ => throw new ArgumentException($"There is no order '{order}'.", nameof(order)),
    };

    void PlayInRealTime(Func<bool> until)
    {
        host.RunUntil(until);
        finishDrawing();
    }

    void RunFrame()
    {
        host.RunFrame();
        finishDrawing();
    }
}
