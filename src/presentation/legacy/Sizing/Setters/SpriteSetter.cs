/*
 * Multiplies the sprite's scale without fitting it to the screen, then has the base class rescale
 * the position by its own factor.
 */
namespace Vantix.Presentation;

/// <summary>Rescales a sprite, and its position.</summary>
public sealed class SpriteSetter : PositionSetter
{
    public SizeFactor spriteFactorType = SizeFactor.MinFactor;

    protected override void UpdateSize()
    {
        SizeHelper.RecalculateSizeSprite(GetComponent<pxkBaseSprite>(), spriteFactorType, Fit.DontFit, roundFloatPreference);
        base.UpdateSize();
    }
}
