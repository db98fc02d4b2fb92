/*
 * Checks lines, trails and particles by the bounds they cover and the particles they count, after
 * steps of the game made by hand. Add puts an effect on an object of its own, and AssertCovers
 * compares its bounds in the world.
 */
namespace Facetra.Engine.Tests;

public sealed class EffectTests : EngineTest
{
    static T Add<T>(T effect) where T : Component => new SceneObject().Add(effect);

    static void AssertCovers(Renderer renderer, Vector2 min, Vector2 max)
    {
        var bounds = renderer.WorldBounds;
        // Adds up how far both corners are off, without regard to depth.
        var error = Vector2.Distance(min, bounds.Min.XY()) + Vector2.Distance(max, bounds.Max.XY());
        Assert.True(error < 0.01f, $"It covers {bounds.Min} to {bounds.Max}.");
    }

    [EngineFact]
    public void ALineHasItsWidthItsCapsAndSquareCornersAndIgnoresRepeatedPoints()
    {
        var line = Add(new LineRenderer { WidthMultiplier = 10f, Positions = [new(0, 0, 0), new(0, 0, 0), new(100, 0, 0)] });
        // Half the width of 10 reaches out on each side, and the round caps add the same at both
        // ends.
        AssertCovers(line, new(-5, -5), new(105, 5));

        line.HasRoundCaps = false;
        line.Positions = [new(0, 0, 0), new(100, 0, 0), new(100, 50, 0)];
        line.Transform.Position = new(0, 1000, 0);
        // Without caps the line starts at x = 0, but the square corner at (100, 0) still reaches 5
        // to the right and 5 down. The object's position adds 1000 to y.
        AssertCovers(line, new(0, 995), new(105, 1050));
    }

    [EngineFact]
    public void ATrailLiesBehindItsObjectRunsOutAtRestAndIsClearedByHiding()
    {
        // The half step keeps the end of a life clear of a step's own time, where rounding would
        // decide. Ten moves of 10 remain: 200 to 300.
        var trail = Add(new TrailRenderer { Lifetime = 10.5f / Time.StepsPerSecond, WidthMultiplier = 2f, HasRoundCaps = false });
        Slide();
        AssertCovers(trail, new(200, -1), new(300, 1));

        Step(11);
        Assert.Equal(default, trail.WorldBounds.Size);

        Slide();
        trail.Enabled = false;
        trail.Enabled = true;
        Assert.Equal(default, trail.WorldBounds.Size);

        void Slide()
        {
            for (var i = 0; i < 30; i++, Step()) trail.Transform.Position += new Vector3(10, 0, 0);
        }
    }

    [EngineTheory]
    [InlineData(false, 1f, 0.45f, 0)]
    [InlineData(false, 1f, 0.55f, 10)]
    [InlineData(false, 1f, 3.25f, 15)]
    [InlineData(true, 1f, 3.25f, 45)]
    [InlineData(true, 2f, 0.8f, 25)]
    public void BurstsFollowTheDelayTheLoopAndTheSpeed(bool loop, float speed, float seconds, int expected)
    {
        // The long lifetime lets no particle die, so the count is all that were emitted. The speed
        // applies to the delay too: 0.8 s at double speed is 1.6 s, less 0.5 s is 1.1 s, which
        // holds bursts of 10, 5 and 10.
        var system = Add(new ParticleSystem { Bursts = [new(0f, 10), new(0.5f, 5)], Lifetime = 99f, Loop = loop });
        (system.StartDelay, system.SimulationSpeed) = (0.5f, speed);
        StepSeconds(seconds);
        Assert.Equal(expected, system.ParticleCount);
    }

    [EngineFact]
    public void StoppedParticlesLiveOutTheirLives()
    {
        var system = Add(new ParticleSystem { Rate = 25f, Loop = true, Lifetime = 3f });
        StepSeconds(2.02f);
        system.Stop();
        StepSeconds(0.5f);
        Assert.Equal(50, system.ParticleCount);

        // The last particle is born by 2.02 s and dies by 5.02 s; this step ends at 5.12 s.
        StepSeconds(2.6f);
        Assert.False(system.IsPlaying);
    }

    [EngineTheory]
    [InlineData(true, 0f)]
    [InlineData(false, 500f)]
    public void OnlyLocalParticlesFollowTheirObject(bool useWorldSpace, float expectedX)
    {
        var upwards = EmitterShape.Box(Vector2.Zero, spread: 0f);
        var system = Add(new ParticleSystem { UseWorldSpace = useWorldSpace, Shape = upwards, StartSpeed = 100f });
        // Emitted before the object moves, so only a particle in local space is carried along to
        // 500.
        system.Emit(1);
        system.Transform.Position = new(500, 0, 0);
        StepSeconds(0.5f);
        Assert.Equal(expectedX, system.WorldBounds.Center.X, 0.01f);
        Assert.Equal(50f, system.WorldBounds.Center.Y, 0.01f);
    }

    [EngineFact]
    public void RunningEffectsAllocateNothing()
    {
        Add(new Camera());
        Add(new ParticleSystem { Rate = 120f, Loop = true, MaxParticles = 64, Gravity = 100f, Shape = EmitterShape.Circle(50f) });
        var trail = Add(new TrailRenderer());
        Assert.Equal(0, Allocations.OnSecondRun(Play));

        void Play()
        {
            for (var i = 0; i < 200; i++, Step(), GameLoop.Draw()) trail.Transform.Position += Vector3.UnitX;
        }
    }
}
