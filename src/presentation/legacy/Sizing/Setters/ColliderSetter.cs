/*
 * Scales the box collider first, with its own factor and fit, then leaves the position to the base
 * class's factor.
 */
namespace Vantix.Presentation;

/// <summary>Rescales a box collider, and its position.</summary>
public sealed class ColliderSetter : PositionSetter
{
    public SizeFactor colliderFactorType = SizeFactor.MinFactor;
    public Fit colliderFitType;

    protected override void UpdateSize()
    {
        SizeHelper.RecalculateCollider(GetComponent<BoxCollider>(), colliderFactorType, colliderFitType, roundFloatPreference);
        base.UpdateSize();
    }
}
