namespace Facetra.Engine;

/// <summary>One particle in flight. Angles are radians, and grow by their speed over its age.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float StartAngle;
    public float Spin;
    public float Tumble;
}
