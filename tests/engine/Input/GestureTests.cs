/*
 * Feeds pointer, wheel and back-key input to the engine and checks which gesture events a button
 * and the page behind it raise. The constructor builds the same scene for each test and has the
 * events add words to one shared list, so a single string comparison covers both what was heard
 * and in what order. Movement is summed separately in world units, while pointer positions are in
 * pixels.
 */
namespace Facetra.Engine.Tests;

/// <summary>A button on a scrolling page, in a view with two world units to the pixel.</summary>
public sealed class GestureTests : EngineTest
{
    static readonly Vector2 OnButton = new(540f, 960f);
    /// <summary>
    /// This is 560 pixels from the button's centre, well outside its 100-pixel radius, but still on
    /// the page, which reaches 1000 pixels each way.
    /// </summary>
    static readonly Vector2 OnPage = new(540f, 400f);

    readonly List<string> heard = [];
    readonly TransformGesture drag = new();
    Vector3 dragged;

    public GestureTests()
    {
        var (press, release, tap) = (new PressGesture(), new ReleaseGesture(), new TapGesture());
        new SceneObject().Add(new Camera { OrthographicSize = 1920f, CullingMask = 1 });
        new SceneObject("page").With(new BoxCollider2D { Size = new(4000f) }, drag)
            .WithChildren(new SceneObject("button").With(new CircleCollider2D { Radius = 200f }, press, release, tap));

        press.Pressed += () => heard.Add("press");
        release.Released += () => heard.Add("release");
        tap.Tapped += () => heard.Add("tap");
        drag.TransformStarted += () => heard.Add("start");
        drag.Transformed += () => dragged += drag.DeltaPosition;
        drag.TransformCompleted += () => heard.Add($"end({drag.DeltaPosition.Y:0})");
    }

    string Heard => string.Join(' ', heard);

    /// <summary>
    /// Over ten frames 80 pixels make 8 pixels, or 16 units, a frame: end(16) is that last step,
    /// and end(0) a pointer let go at rest. Five pixels are still a tap, so the page doesn't move.
    /// </summary>
    [EngineTheory]
    [InlineData(5f, true, "press release tap", 0f)]
    [InlineData(80f, true, "press start end(16) release", 160f)]
    [InlineData(80f, false, "press start end(0) release", 160f)]
    public void ASlipIsATapAndADragScrollsFlingingOnlyWhileItMoves(float pixels, bool fling, string expected, float distance)
    {
        Drag(OnButton, OnButton + new Vector2(0f, pixels), frames: 10, fling);

        Assert.Equal(expected, Heard);
        Near.Equal(new(0f, distance, 0f), dragged, 0.01f);
    }

    /// <summary>As a button that gives under the pointer does, or a dialog that opens over it.</summary>
    [EngineTheory]
    [InlineData(false, "press release tap")]
    [InlineData(true, "press release")]
    public void AStillPointerTapsWhatShrankFromUnderItUnlessSomethingCameOverIt(bool isCovered, string expected)
    {
        var button = Input.HitTest(OnButton)!.Transform;
        Input.PostPress(0, OnButton + new Vector2(95f, 0f)); // The radius is 100 pixels.
        Step();
        // The radius is now 90 pixels, so the pointer at 95 is outside the button without having
        // moved.
        button.LocalScale = new(0.9f, 0.9f, 1f);
        if (isCovered) new SceneObject("dialog").Add(new BoxCollider2D { Size = new(1000f) });
        Step();
        Input.PostRelease(0);
        Step();

        Assert.Equal(expected, Heard);
    }

    [EngineFact]
    public void ADragThatIsCancelledAsItStartsMovesNothingAfterItsEnd()
    {
        // Cancelling from inside the start event ends the drag there, and a later movement would
        // show up as "move".
        drag.TransformStarted += Input.CancelPointers;
        drag.Transformed += () => heard.Add("move");
        Drag(OnPage, OnPage + new Vector2(0f, 80f));

        Assert.Equal("start end(0)", Heard);
    }

    [EngineFact]
    public void TheWheelDragsAndNeverTaps()
    {
        Input.PostWheel(OnButton, -1f);
        StepSeconds(1f);

        Assert.Equal("start end(0)", Heard);
        Assert.InRange(dragged.Y, 400f, 425f);
    }

    [EngineFact]
    public void TwoFingersPinch()
    {
        Input.PostPress(0, OnPage);
        Input.PostPress(1, OnPage + new Vector2(100f, 0f));
        Input.PostMove(1, OnPage + new Vector2(150f, 0f));
        Step();

        // The fingers go from 100 to 150 pixels apart, and their midpoint goes 25 pixels right,
        // which is 50 units.
        Assert.Equal(1.5f, drag.DeltaScale, 0.001f);
        Near.Equal(new(50f, 0f, 0f), dragged, 0.01f);
    }

    [EngineFact]
    public void ALaterCameraShieldsWhatIsBelowHoweverNear()
    {
        new SceneObject().Add(new Camera { Order = 1, CullingMask = 1 << 5 });
        // The first camera's mask leaves out layer 5, so the shield can stop the tap only through
        // the later camera.
        var shield = new SceneObject("shield", new() { LocalPosition = new(0f, 0f, 100f) }) { Layer = 5 }
            .Add(new BoxCollider2D { Size = new(50f) });

        Tap(OnButton);
        Assert.Equal("", Heard);

        shield.Enabled = false;
        Tap(OnButton);
        Assert.Equal("press release tap", Heard);
    }

    [EngineFact]
    public void SwitchingInputOffLetsGoWithoutATapAndDropsTheBackKey()
    {
        var source = new SceneObject().AddComponent<InputSource>();
        Input.BackPressed += () => heard.Add("back");
        Input.PostPress(0, OnButton);
        Step();

        source.Enabled = false;
        Input.PostBack();
        Step();
        source.Enabled = true;
        // The press has already ended, so this must add neither a second release nor a tap.
        Input.PostRelease(0);
        Step();

        Assert.Equal("press release", Heard);
    }
}
