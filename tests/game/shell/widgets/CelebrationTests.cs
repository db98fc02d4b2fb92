/*
 * Runs the short-lived decorations of the game, such as particles, words, a ripple, a bounce and a
 * banner, and checks where each one stands at chosen times. The constructor launches the game and
 * makes an empty stage node, to which several tests attach the component they examine. Each test
 * then steps the clock to a point inside the effect and to a point after it, so the durations in
 * the tests are limits that the effects must keep.
 */
using Mosaikon;
using Vantix.Presentation;

namespace Facetra.Tests;

public sealed class CelebrationTests : GameTest
{
    readonly SceneObject stage;

    public CelebrationTests()
    {
        Launch();
        stage = Ui.Node("Stage");
    }

    [EngineTheory]
    [InlineData(Effects.Praise, 1.5f)]
    [InlineData(Effects.PuzzleComplete, 3f)]
    [InlineData(Effects.BarFull, 1.5f)]
    [InlineData(Effects.TileFilled, 2.5f)]
    [InlineData(Effects.TileUnlocked, 1.5f)]
    public void AnEffectIsOverBeforeItsOwnerRemovesIt(string path, float lifetime)
    {
        var systems = Template.Load(path).Instantiate().GetComponentsInChildren<ParticleSystem>();

        StepSeconds(0.25f);
        Assert.All(systems, system => Assert.NotEqual(0, system.ParticleCount));
        // The quarter second already stepped is taken off, so the check falls exactly at the
        // lifetime: 0.25 + 1.25 = 1.5 for praise.
        StepSeconds(lifetime - 0.25f);
        Assert.All(systems, system => Assert.False(system.IsPlaying));
    }

    [EngineFact]
    public void ConfettiFiresThreeBurstsOnce()
    {
        List<Vector2> bursts = [];
        Confetti.InvokeConfetti(0.5f, () => bursts.Add(Scenes.FindFirst<Confetti>()!.Transform.Position.XY()));
        // A second request while the first still waits must be ignored. Its callback would add a
        // zero vector, which the final comparison of the list would reveal.
        Scenes.FindFirst<Confetti>()!.Explode(0f, () => bursts.Add(default));

        StepSeconds(0.4f);
        // At 0.4 seconds the delay of 0.5 has not run out, so nothing may have been emitted.
        Assert.Equal(0, Scenes.FindFirst<Confetti>()!.GetComponent<ParticleSystem>()!.ParticleCount);
        StepSeconds(3f);
        Assert.Equal([new(0f, 600f), new(-250f, 480f), new(250f, 510f)], bursts);
    }

    [EngineFact]
    public void WordsShowAndThenRemoveThemselves()
    {
        var announcer = CreateAnnouncer.Create("Left", stage.Transform, duration: 0.5f);
        var floating = Ui.Label(Look.Words.Body).As(out TextLabel label).AddComponent<FloatingText>();
        floating.Show(5, stage.Transform, new(0f, 10f, 0f));

        StepSeconds(0.8f);
        // The announcer is fully shown at 0.8 seconds and gone at 1.6, while the floating text is
        // then still opaque and has risen 100 units from its offset of 10.
        Assert.Equal(("Left", 1f), (announcer._label.Text, announcer._label.Color.A));
        Assert.Equal(Vector3.One, announcer.Transform.LocalScale);
        StepSeconds(0.8f);
        Assert.False(announcer.IsAlive());
        Assert.Equal(("+5", 1f), (label.Text, label.Color.A));
        Assert.Equal(110f, floating.Transform.LocalPosition.Y, 0.5f);
        StepSeconds(1.3f);
        Assert.False(floating.IsAlive());
    }

    [EngineFact]
    public void TheRippleRunsOnlyOnRequestAndOnUnscaledTime()
    {
        var ring = stage.AddComponent<SpriteRenderer>();
        var wave = new SlowmoCircleWave { currentSpriteRenderer = ring, scaleCurve = Curve.Linear, scalePower = new(4f) };
        stage.Add(wave);
        StepSeconds(1f);
        Assert.Equal(Vector3.One, stage.Transform.LocalScale);

        (wave.isNeedUpdateWave, Time.Scale) = (true, 0f);
        Step(62);
        // Scaled time stands still here, so growth can only come from the unscaled clock.
        Assert.Equal(2f, stage.Transform.LocalScale.X, 0.01f);
        Assert.Equal(0.05f, ring.Overrides!.GetFloat(SlowmoCircleWave.DisplacementPower), 0.001f);
    }

    [EngineTheory]
    [InlineData(ObjectBouncer.Type.Bounce, false)]
    [InlineData(ObjectBouncer.Type.BounceAndGlare, true)]
    public void ABouncerSwellsAndComesBack(ObjectBouncer.Type type, bool hasPicture)
    {
        stage.Add(new ObjectBouncer { type = type });

        StepSeconds(2.2f);
        Assert.True(stage.Transform.LocalScale.X > 1.05f);
        StepSeconds(1f);
        Assert.Equal(1f, stage.Transform.LocalScale.X, 0.001f);
        // Only the type with the glare brings a Puzzle component along.
        Assert.Equal(hasPicture, stage.GetComponent<Puzzle>() is not null);
    }

    [EngineFact]
    public void ABannerSlidesInAtItsFirstLayoutOnly()
    {
        stage.Add(new BannerAnimator { _content = stage.Transform, _direction = Vector3.UnitY });

        stage.Rect.Size = new(100f);
        Step();
        Assert.Equal(400f, stage.Transform.LocalPosition.Y);
        StepSeconds(1.1f);
        // A new size after the slide has ended must not start it again, or the banner would be
        // away from zero at the check.
        stage.Rect.Size = new(200f);
        Step();
        Assert.Equal(0f, stage.Transform.LocalPosition.Y, 0.5f);
    }
}
