namespace Facetra.Engine;

/// <summary>An area in its object's own plane that pointers can hit.</summary>
public abstract class Collider2D : Collider
{
    public Vector2 Offset { get; set; }

    /// <summary>Marks an area that is only there to be touched.</summary>
    public bool IsTrigger { get; set; }

    public sealed override bool IsHitBy(Ray ray)
    {
        var along = (Transform.Position.Z - ray.Origin.Z) / ray.Direction.Z;
        return along >= 0f && Contains((ray.Origin + ray.Direction * along).XY());
    }

    /// <summary>Whether the area covers a world point, seen along z. An object scaled to nothing covers nothing.</summary>
    public bool Contains(Vector2 world)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var flat = new Matrix3x2(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42);
        return Matrix3x2.Invert(flat, out var toLocal) && ContainsLocal(Vector2.Transform(world, toLocal) - Offset);
    }

    protected abstract bool ContainsLocal(Vector2 point);
}
