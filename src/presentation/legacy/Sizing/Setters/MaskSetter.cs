/*
 * Rescales and rebuilds the mask with its own factor, then has the base class rescale the
 * position.
 */
namespace Vantix.Presentation;

/// <summary>Rescales a mask, and its position.</summary>
public sealed class MaskSetter : PositionSetter
{
    public SizeFactor maskFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize()
    {
        SizeHelper.RecalculateMask(GetComponent<IResizableMask>(), maskFactorType, roundFloatPreference);
        base.UpdateSize();
    }
}
