namespace Facetra.Benchmarks;

/// <summary>The game without a window: it makes saved games, times steps and counts draw calls.</summary>
sealed class HeadlessPlayer : RunningGame
{
    Turning turning = null!;
    int mostCalls;

    HeadlessPlayer(string folder) : base(folder) { }

    /// <param name="completed">How many more artworks to put into the folder's saved game.</param>
    public static void Serve(string folder, int completed)
    {
        var player = new HeadlessPlayer(folder);
        if (completed > 0) player.LaunchGallery(completed);
        else player.Launch();
        Orders.Serve(player.Obey);
    }

    public double[] Round() => Orders.TimeRound(Turn);

    /// <summary>Plays on to the result screen, and gives the most calls that a frame of the match has had.</summary>
    public double[] FinishCountingCalls()
    {
        GameLoop.FrameEnding += CountCalls;
        Input.PostCancel(0);
        TapWhenReady("HelpButton");
        TapWhenReady("SkipButton");
        WaitForScenes(SceneNames.Gameplay, SceneNames.Result);
        return [mostCalls];
    }

    double[] Obey(string order)
    {
        if (order == nameof(Round)) return Round();
        if (order == nameof(FinishCountingCalls)) return FinishCountingCalls();

        if (order == nameof(Quit)) Quit();
        else StartMatch(pieces: int.Parse(order));
        return [];
    }

    void StartMatch(int pieces)
    {
        WaitForScenes(SceneNames.Gallery);
        Turning.StartMatch(pieces);
        WaitForMatch();

        GameLoop.FrameEnding += CountCalls;
        WaitForSphere();
        turning = new();
        for (var frame = 0; frame < Turning.SettlingFrames; frame++) Turn();
        GameLoop.FrameEnding -= CountCalls;
    }

    void Turn()
    {
        turning.Move();
        Step();
    }

    void CountCalls()
    {
        GameLoop.Draw();
        mostCalls = Math.Max(mostCalls, Graphics.DrawCalls);
    }
}
