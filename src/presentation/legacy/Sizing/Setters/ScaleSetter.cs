/*
 * Multiplies the local scale by the chosen factor; repeated ForceInit calls therefore compound.
 */
namespace Vantix.Presentation;

/// <summary>Rescales its object's scale.</summary>
public sealed class ScaleSetter : SizeSetter
{
    public SizeFactor scaleFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize() => SizeHelper.RecalculateScale(Transform, scaleFactorType, roundFloatPreference);
}
