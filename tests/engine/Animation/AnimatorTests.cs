/*
 * Steps the game by hand and checks when an animator samples its clips, raises their events and
 * ends; the clips made by Ramp write their curve into a shared field.
 */
namespace Facetra.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    readonly List<string> raised = [];
    /// <summary>
    /// Starts outside the curve's range of 0 to 10, so a 0 proves that the first frame was sampled.
    /// </summary>
    float value = -1f;

    [EngineFact]
    public void AClipWaitsWhileFrozenOrDisabledAndEndsOnItsLastFrame()
    {
        var animator = Make(Ramp("In").At(1f, () => raised.Add("end")).At(0f, () => raised.Add("start")));
        animator.Speed = 0f;
        animator.Play("In");
        Step(5);
        (animator.Speed, animator.Enabled) = (2f, false);
        Step(5);
        Assert.Equal((0f, 0), (value, raised.Count));

        animator.Enabled = true;
        // Fifteen steps at 60 a second and double speed are half a second of the clip, so 5.
        Step(15);
        Assert.Equal(5f, value, 0.01f);

        StepSeconds(2f);
        Assert.Equal(["start", "end"], raised);
        Assert.Equal((10f, false), (value, animator.IsPlaying));
        Assert.False(animator.Play("Unknown"));
    }

    [EngineFact]
    public void AnEventCanStartAnotherClipWhichLoops()
    {
        Animator animator = null!;
        var idle = new AnimationClip("Idle") { Loop = true }.At(1f, () => raised.Add("lap"));
        animator = Make(Ramp("In").At(1f, () => animator.Play("Idle")), idle);
        animator.Play();

        // The first clip ends at 1 s, so the laps end at 2 s and 3 s.
        StepSeconds(3.5f);

        Assert.Equal(["lap", "lap"], raised);
    }

    static Animator Make(params AnimationClip[] clips) => new SceneObject().Add(new Animator(clips));
    AnimationClip Ramp(string name) => new AnimationClip(name).Animate(Curve.Line(0f, 0f, 1f, 10f), sampled => value = sampled);
}
