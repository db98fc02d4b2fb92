using Mosaikon;

namespace Facetra.Benchmarks;

// From screen to screen, as a player who has one artwork left.
sealed partial class WindowedPlayer
{
    public const string PhotoFile = "photo.jpg";

    /// <summary>Long enough for whatever follows a screen's arrival: the fringe, the wave, the tile's celebration.</summary>
    const int LingeringFrames = Time.StepsPerSecond;

    /// <summary>The milliseconds of every frame since it was cleared. It has room, so that adding allocates nothing.</summary>
    readonly List<double> timed = new(PatientFrames);

    /// <summary>Gives the milliseconds of the longest frame, and those from a picked photo to its preview.</summary>
    public double[] Tour()
    {
        SkipUntil(() => OnScreen.HasSettledOn([SceneNames.Gallery]));
        Skip(ArrivalFrames);

        Go("MenuButton", SceneNames.Gallery, SceneNames.Settings);
        Go("CloseButton", SceneNames.Gallery);
        SolveTheLastArtwork();
        Go("PhotoButton", SceneNames.PhotoImport);
        var toPreview = Orders.Time(PickThePhoto);
        Skip(ArrivalFrames);
        Go("PlayButton", SceneNames.Gameplay);
        Go("BackButton", SceneNames.Gallery);
        return [timed.Max(), toPreview];
    }

    void SolveTheLastArtwork()
    {
        var last = Scenes.FindAll<PreviewButton>()[^1].Name;
        SkipUntil(() =>
        {
            Input.PostWheel(Display.Size / 2f, -1f);
            return OnScreen.PointOf(last).Y > 0f;
        });
        Go(last, SceneNames.Gameplay);

        Skip(ArrivalFrames);
        var turning = new Turning();
        for (var frame = 0; frame < FlingMoves; frame++)
        {
            turning.Move();
            RunTimedFrame();
        }
        Input.PostCancel(0);
        Tap("HelpButton");
        Go("SkipButton", SceneNames.Gameplay, SceneNames.Result);
        Go("CloseButton", SceneNames.Gallery);
    }

    void PickThePhoto()
    {
        var preview = Scenes.FindFirst<PhotoImportPage>()!.PuzzleViewFilter;
        Input.PostFileDrop(Path.Combine(folder, PhotoFile));
        PlayInRealTime(until: () => preview.SharedMesh is { VertexCount: > 0 });
    }

    void Go(string button, params string[] scenes)
    {
        Tap(button);
        WaitForScenes(scenes);
        for (var frame = 0; frame < LingeringFrames; frame++) RunTimedFrame();
    }

    void Tap(string name)
    {
        Vector2? point = null;
        SkipUntil(() => point == (point = OnScreen.TakesTap(name) ? OnScreen.PointOf(name) : null) && point is not null);
        Input.PostPress(0, point!.Value);
        RunTimedFrame();
        Input.PostRelease(0);
    }

    void WaitForScenes(params string[] names) => Repeat(RunTimedFrame, until: () => OnScreen.HasSettledOn(names));

    /// <summary>Lets time pass between two changes of screen, with fewer pictures.</summary>
    void SkipUntil(Func<bool> condition) => Repeat(() => Skip(Desktop.Pacer.MostStepsPerFrame), condition);

    void Skip(int steps)
    {
        for (var left = steps; left > 0; left -= Desktop.Pacer.MostStepsPerFrame) host.RunFrame(Desktop.Pacer.MostStepsPerFrame);
    }

    void RunTimedFrame()
    {
        var start = Stopwatch.GetTimestamp();
        RunFrame();
        timed.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static void Repeat(Action frame, Func<bool> until)
    {
        for (var frames = 0; !until(); frames++)
        {
            if (frames > PatientFrames)
                throw new InvalidOperationException($"Stuck in {string.Join(", ", OnScreen.OpenScenes)}.");
            frame();
        }
    }
}
