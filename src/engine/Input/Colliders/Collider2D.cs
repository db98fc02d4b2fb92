namespace Facetra.Engine;

/// <summary>An area in its object's own plane that pointers can hit. It shields what is below it, gesture or not.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Marks an area that is only there to be touched.</summary>
    public bool IsTrigger { get; set; }

    internal sealed override bool IsPassive => true;

    /// <summary>Whether the area covers a world point, seen along z. An object scaled to nothing covers nothing.</summary>
    public bool Contains(Vector2 world)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var flat = new Matrix3x2(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42);
        return Matrix3x2.Invert(flat, out var toLocal) && ContainsLocal(Vector2.Transform(world, toLocal) - Offset);
    }

    protected abstract bool ContainsLocal(Vector2 point);
}
