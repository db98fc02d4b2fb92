namespace Facetra.Engine.Tests;

public sealed class RefusalTests : EngineTest
{
    /// <summary>
    /// Each place that logs what a callback throws, and goes on: a refusal passes it, and nothing after it in the frame
    /// runs. A catch of the game's own that logs every exception, as tweens and the scheduler do, lets the frame go on, but
    /// the refusal is not logged and the step still ends with it.
    /// </summary>
    /// <param name="ran">What a second component and the frame's end did before the refusal, and ever after.</param>
    [EngineTheory]
    [InlineData("posted", "")]
    [InlineData("input", "")]
    [InlineData("start", "")]
    [InlineData("update", "start")]
    [InlineData("guarded", "start")]
    [InlineData("routine", "start, update")]
    [InlineData("late update", "start, update")]
    [InlineData("pause", "")]
    [InlineData("caught", "start, update, late update, frame end")]
    public void ARefusalEndsTheFrameThereAndStopsTheGameAndWritesNothing(string where, string ran)
    {
        var file = Path.Combine(App.Folders.Data, "kept.txt");
        List<string> trail = [];
        var refuser = new SceneObject("refuser").Add(new Probe(callback => Refuse(where, callback)));
        new SceneObject("follower").Add(new Probe(trail.Add));
        GameLoop.FrameEnding += () => trail.Add("frame end");
        GameLoop.PauseChanged += _ => trail.Add("paused");
        switch (where)
        {
            case "routine":
                refuser.StartRoutine(RefuseInTheNextFrame());
                break;
            case "posted":
                MainThread.Post(Refuse);
                break;
            case "input":
                Input.BackPressed += Refuse;
                Input.PostBack();
                break;
        }

        Action frame = where == "pause" ? () => GameLoop.SetPaused(true) : () => Step();
        Assert.Equal("No.", Assert.Throws<RefusalException>(frame).Message);
        Assert.Throws<RefusalException>(() => Step());
        Assert.Equal(ran, string.Join(", ", trail));
        Assert.Throws<RefusalException>(() => Disk.Write(file, [1]));
        Assert.Throws<RefusalException>(GameLoop.Quit);
        Assert.False(File.Exists(file));
        Assert.Empty(TakeLog());

        static System.Collections.IEnumerator RefuseInTheNextFrame()
        {
            yield return null;
            Refuse();
        }
    }

    static void Refuse() => throw RefusalException.Stop("No.");

    static void Refuse(string where, string callback)
    {
        if (callback == where) Refuse();
        if (callback != "update") return;

        if (where == "guarded") Log.Guard(Refuse);
        if (where == "caught")
        {
            try
            {
                Refuse();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    /// <summary>Tells what each callback in a frame is called, in turn.</summary>
    sealed class Probe(Action<string> called) : Component
    {
        protected override void OnStart() => called("start");
        protected override void OnUpdate() => called("update");
        protected override void OnLateUpdate() => called("late update");
        protected override void OnPause(bool paused) => called("pause");
    }
}
