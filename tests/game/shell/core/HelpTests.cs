/*
 * Pins down the small helpers for number texts, colour conversion and tweened effects. The first
 * two are pure calls compared with worked values. The effects need time to pass, so Play drives
 * the tween manager and the engine together, frame by frame.
 */
using Vantix;
using VantixTween;

namespace Facetra.Tests;

public sealed class HelpTests : EngineTest
{
    [EngineFact]
    public void NumbersAreSpeltForThePlayer()
    {
        // From ten million on, whole millions are shown and the rest is cut off: 1,234,567,890
        // gives 1.234KK, while 1,234,567 is still written out.
        long[] sums = [999, 1_234_567, 10_000_000, 1_234_567_890];
        Assert.Equal(["999", "1.234.567", "10KK", "1.234KK"], sums.Select(Help.FormatMoney));
        Assert.Equal("01:02:05", Timer.GetTimeHHMMSS(3725f));
    }

    [EngineFact]
    public void EveryColourSurvivesTheWayThroughHsl()
    {
        // Each part runs to 240, so green's hue of 120 degrees becomes 120 / 360 * 240 = 80.
        Assert.Equal("H: 80 S: 240 L: 120", new HSLColor(Color.Green).ToString());
        Assert.Equal("H: 0 S: 240 L: 0", new HSLColor(-5f, 270f, 0f).ToString());

        byte[] levels = [0, 40, 127, 200, 255];
        foreach (var color in from r in levels from g in levels from b in levels select new Color32(r, g, b))
            Assert.Equal(color, (Color32)new HSLColor(color).GetRGB());
    }

    [EngineFact]
    public void ABounceReplacesTheOneBeforeAndAFlyingTextClearsItselfAway()
    {
        var button = new SceneObject().Transform;
        Help.BounceOuter(button);
        Help.BounceInner(button);
        Help.FlyAway("+1", new SystemFont("PT Sans"), 40, Color.Red, new(5f, 10f, 0f), shift: 100f);

        Play(frames: 7);
        Assert.InRange(button.LocalScale.X, 0.75f, 0.9f);
        Play(frames: 70);
        Near.Equal(Vector3.One, button.LocalScale);
        // The text has risen by its shift, 10 + 100 = 110, and is still there after 77 frames but
        // gone after 97.
        Near.Equal(new(5f, 110f, 0f), SceneObject.Find("FlyAwayText")!.Transform.Position, tolerance: 1f);
        Play(frames: 20);
        Assert.Null(SceneObject.Find("FlyAwayText"));
    }

    void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            TweenManager.Instance.Update();
            Step();
        }
    }
}
