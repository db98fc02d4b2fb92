using System.Runtime.InteropServices;

namespace Facetra.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>How bright a tumbling particle is when it is seen edge on.</summary>
    const float EdgeOnBrightness = 0.7f;

    static readonly Vector2[] QuadCorners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
    static readonly Vector2[] TriangleCorners = [new(-0.5f, -0.29f), new(0f, 0.58f), new(0.5f, -0.29f)];

    public ParticleForm Form { get; set; }

    /// <summary>A particle's height over its width.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>Multiplies a particle's size, from its birth at 0 to its death at 1.</summary>
    public Curve SizeOverLife { get; set; } = Curve.Constant(1f);

    /// <summary>Multiplies a particle's colour, from its birth at 0 to its death at 1.</summary>
    public Gradient ColorOverLife { get; set; } = Gradient.White;

    private protected override void Write(MeshWriter writer)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles)) Write(writer, particle);
    }

    void Write(MeshWriter writer, in Particle particle)
    {
        var life = Maths.InverseLerp(0f, particle.Lifetime, particle.Age);
        var facing = MathF.Cos(particle.Tumble * particle.Age);
        var light = Maths.Lerp(EdgeOnBrightness, 1f, MathF.Abs(facing));
        Color32 color = particle.Color * ColorOverLife.Evaluate(life) * new Color(light, light, light);
        var size = particle.Size * SizeOverLife.Evaluate(life);
        var pose = Matrix3x2.CreateScale(size, size * Aspect * facing)
            * Matrix3x2.CreateRotation(particle.StartAngle + particle.Spin * particle.Age);

        var corners = Form == ParticleForm.Quad ? QuadCorners : TriangleCorners;
        for (var i = 0; i < corners.Length; i++)
        {
            var position = particle.Position + new Vector3(Vector2.Transform(corners[i], pose), 0f);
            var index = writer.Add(position, corners[i] + new Vector2(0.5f), color);
            if (i >= 2) writer.Connect(index - i, index - 1, index);
        }
    }
}
