/*
 * Multiplies the local position by the chosen factor, so each further ForceInit multiplies it
 * again.
 */
namespace Vantix.Presentation;

/// <summary>Rescales its object's position.</summary>
public class PositionSetter : SizeSetter
{
    public SizeFactor positionFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize() => SizeHelper.RecalculatePosition(Transform, positionFactorType, roundFloatPreference);
}
