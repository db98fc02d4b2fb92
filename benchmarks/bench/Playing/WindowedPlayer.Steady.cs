/*
 * Plays and times the steady scenes. An order such as BrowseGallery brings the game to its scene
 * and leaves in the shared round field the action that plays it; Round then clears the list of
 * times, runs that action and returns one time per frame. A scene must therefore be chosen before
 * the first Round. MostBytes is a maximum over all scenes and is not set back between them.
 */
using Mosaikon;

namespace Facetra.Benchmarks;

// Frames in which nothing comes or goes: the gallery gliding, the sphere turning.
sealed partial class WindowedPlayer
{
    const int FlingMoves = 6;
    const float FlingPixelsPerMove = 60f;

    /// <summary>Enough to cross most of the gallery, before turning back.</summary>
    const int FlingsEachWay = 8;

    const int ArrivalFrames = 2 * Time.StepsPerSecond;

    Action round = null!;
    int flings;

    /// <summary>The most that one steady frame has allocated.</summary>
    public long MostBytes { get; private set; }

    public double[] Round()
    {
        timed.Clear();
        round();
        return [.. timed];
    }

    public double[] BrowseGallery()
    {
        WaitForScenes(SceneNames.Gallery);
        Skip(ArrivalFrames);
        round = Fling;
        return [];
    }

    public double[] TurnWithFringe() => Turn(ecoMode: false);

    public double[] TurnInEcoMode()
    {
        // The match before this one has left its pointer pressed, so the press is cancelled first.
        // Back then leads to the gallery, which StartMatch needs to find.
        Input.PostCancel(0);
        Input.PostBack();
        WaitForScenes(SceneNames.Gallery);
        return Turn(ecoMode: true);
    }

    double[] Turn(bool ecoMode)
    {
        Player.Instance.EcoMode = ecoMode;
        Turning.StartMatch(Workload.Pieces);
        WaitForScenes(SceneNames.Gameplay);
        Skip(ArrivalFrames);

        var turning = new Turning();
        for (var frame = 0; frame < Turning.SettlingFrames; frame++)
        {
            turning.Move();
            GameLoop.Step();
        }
        RunFrame();
        if (turning.HasFringe == ecoMode) throw new InvalidOperationException("The fringe is not as it should be.");

        round = () =>
        {
            for (var frame = 0; frame < Workload.FramesPerRound; frame++) RunSteadyFrame(turning.Move);
        };
        return [];
    }

    /// <summary>The frames of the press and of the release are timed too, but they are not steady.</summary>
    void Fling()
    {
        // Flings 0 to 7 go one way, 8 to 15 the other, and 16 the first way again. Each runs 6 ×
        // 60 = 360 pixels, from 180 before the centre to 180 past it.
        var move = new Vector2(0f, flings++ / FlingsEachWay % 2 == 0 ? FlingPixelsPerMove : -FlingPixelsPerMove);
        var pointer = Display.Size / 2f - move * FlingMoves / 2f;
        Input.PostPress(0, pointer);
        RunTimedFrame();
        for (var i = 1; i < FlingMoves; i++) RunSteadyFrame(() => Input.PostMove(0, pointer += move));

        Input.PostMove(0, pointer + move);
        Input.PostRelease(0);
        RunTimedFrame();
        while (timed.Count < Workload.FramesPerRound) RunSteadyFrame(input: null);
    }

    void RunSteadyFrame(Action? input)
    {
        // The caller makes the delegate before this reading, so only what the input and the frame
        // allocate on this thread is counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        input?.Invoke();
        RunTimedFrame();
        MostBytes = Math.Max(MostBytes, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
