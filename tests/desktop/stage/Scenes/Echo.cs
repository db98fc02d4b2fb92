/*
 * Turns input and lifecycle events into lines of text, which Program copies from the log to the
 * terminal for the tests to read. The drag handler only sums up the movement and notes the frame;
 * OnUpdate reports the sum once the movement has rested.
 */
using static System.FormattableString;

namespace Facetra.Stage;

/// <summary>A red screen that prints all that happens to it. Its collider reaches far beyond the screen.</summary>
sealed class Echo : StageScene
{
    const int RestingFrames = 10;

    /// <summary>
    /// The sum over all drags since the start; it is not reset between them.
    /// </summary>
    Vector3 dragged;
    int movedInFrame = -RestingFrames;

    protected override void OnCreate()
    {
        AddPixelCamera();
        AddQuad(Display.SafeArea, Color.Red);

        var (tap, drag) = (new TapGesture(), new TransformGesture());
        SceneObject.With(new BoxCollider2D { Size = Display.Size * 10f }, tap, drag);
        tap.Tapped += () => Log.Info(Invariant($"tap {tap.ScreenPosition.X:0} {tap.ScreenPosition.Y:0}"));
        drag.Transformed += () => (dragged, movedInFrame) = (dragged + drag.DeltaPosition, Time.FrameCount);
        drag.TransformCompleted += () =>
            Log.Info(Invariant($"{(drag.DeltaPosition == default ? "drag" : "fling")} {dragged.X:0} {dragged.Y:0}"));
        Input.BackPressed += () => Log.Info("back");
    }

    protected override void OnStart() => Log.Info("start");

    protected override void OnUpdate()
    {
        // Equality makes this print once per rest: after a last move in frame 50 it prints in
        // frame 60, but another move in frame 55 puts that off to 65.
        if (Time.FrameCount == movedInFrame + RestingFrames) Log.Info(Invariant($"rest {dragged.X:0} {dragged.Y:0}"));
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "pause" : "resume");
    protected override void OnQuit() => Log.Info("quit");
}
