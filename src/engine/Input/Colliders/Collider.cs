namespace Facetra.Engine;

/// <summary>A shape that pointers can hit. It shields what is below it, gesture or not.</summary>
public abstract class Collider : Component
{
    protected internal sealed override bool IsPassive => true;

    public abstract bool IsHitBy(Ray ray);
}
