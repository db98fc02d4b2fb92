namespace Facetra.Engine;

/// <summary>A half-line. Its direction can have any length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Ray Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));
}
