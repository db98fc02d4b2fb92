using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>Emits, moves and draws small flat particles, on scaled time. Times are in seconds, angles in degrees.</summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    readonly List<Particle> particles = [];

    /// <summary>Since <see cref="Play"/>, the start delay included.</summary>
    float clock;

    float owedParticles;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>It can still be changed after <see cref="Play"/>, until it has passed.</summary>
    public float StartDelay { get; set; }

    /// <summary>How long one run emits. Its particles live on.</summary>
    public float Duration { get; set => field = MathF.Max(value, Time.UnscaledDeltaTime); } = 1f;

    public bool Loop { get; set; }
    public float SimulationSpeed { get; set; } = 1f;
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles per second, besides the bursts.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; }
    public FloatRange StartSize { get; set; } = 20f;
    public float StartSizeMultiplier { get; set; } = 1f;
    public FloatRange StartRotation { get; set; } = new(0f, 360f);

    /// <summary>Each particle takes one of these by chance.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>The downward pull, in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Air resistance: in one second a particle slows to e to the power of minus this.</summary>
    public float Drag { get; set; }

    /// <summary>Turning in the picture's plane, per second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Turning over like a falling scrap of paper, per second.</summary>
    public FloatRange Tumble { get; set; }

    public int ParticleCount => particles.Count;
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Starts emitting from the beginning. Particles that are still alive fly on.</summary>
    public void Play() => (IsEmitting, clock, owedParticles) = (true, 0f, 0f);

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        particles.Clear();
        Invalidate();
    }

    public void Emit(int count)
    {
        for (var room = Math.Min(count, MaxParticles - ParticleCount); room > 0; room--) particles.Add(NewParticle());
        Invalidate();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.DeltaTime * SimulationSpeed;
        if (seconds <= 0f || !IsPlaying) return;

        if (IsEmitting) EmitDue(seconds);
        Fly(seconds);
        Invalidate();
    }

    void EmitDue(float seconds)
    {
        var from = clock - StartDelay;
        clock += seconds;
        var to = clock - StartDelay;
        for (; to > Duration; from -= Duration, to -= Duration, clock -= Duration)
        {
            EmitBetween(from, Duration);
            if (Loop) continue;

            Stop();
            return;
        }
        EmitBetween(from, to);
    }

    void EmitBetween(float from, float to)
    {
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < to) Emit(burst.Count);

        owedParticles += Rate * MathF.Max(to - MathF.Max(from, 0f), 0f);
        Emit((int)owedParticles);
        owedParticles %= 1f;
    }

    Particle NewParticle()
    {
        var (place, direction) = Shape.Pick();
        var position = new Vector3(place, 0f);
        var velocity = new Vector3(direction * StartSpeed.Pick(), 0f);
        return new()
        {
            Position = UseWorldSpace ? Transform.TransformPoint(position) : position,
            Velocity = UseWorldSpace ? Vector3.Transform(velocity, Transform.Rotation) : velocity,
            Color = Palette[Rng.Range(0, Palette.Length)],
            Lifetime = Lifetime.Pick(),
            Size = StartSize.Pick() * StartSizeMultiplier,
            StartAngle = StartRotation.Pick() * Maths.DegreesToRadians,
            Spin = Spin.Pick() * Maths.DegreesToRadians,
            Tumble = Tumble.Pick() * Maths.DegreesToRadians,
        };
    }

    void Fly(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var pull = new Vector3(0f, -Gravity * seconds, 0f);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + pull;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
