namespace Facetra.Engine;

/// <summary>A solid shape, which is hit from any side. An object scaled to nothing is never hit.</summary>
public abstract class Collider3D : Collider
{
    public sealed override bool IsHitBy(Ray ray) =>
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal) && IsHitByLocal(ray.Transformed(toLocal));

    protected abstract bool IsHitByLocal(Ray ray);
}
