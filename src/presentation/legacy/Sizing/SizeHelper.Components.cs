/*
 * Applies SizeHelper's factors to components: the methods read a property, pass it through
 * Rescaled and write it back. Since the result replaces the input, a second call scales what the
 * first one left. With a null target the conditional assignment skips its right side too, so
 * nothing is read.
 */
namespace Vantix.Presentation;

// Each of these does nothing without its target.
public static partial class SizeHelper
{
    public static void RecalculatePosition(Transform? target, SizeFactor type, RoundFloatEnum round = Exact) =>
        target?.LocalPosition = Rescaled(target.LocalPosition, type, round);

    public static void RecalculateScale(Transform? target, SizeFactor type, RoundFloatEnum round = Exact) =>
        target?.LocalScale = Rescaled(target.LocalScale, type, round);

    public static void RecalculateFOV(Camera? camera, SizeFactor type, RoundFloatEnum round = Exact) =>
        camera?.FieldOfView = Rescaled(camera.FieldOfView, type, round);

    public static void RecalculateMask(IResizableMask? mask, SizeFactor type, RoundFloatEnum round = Exact)
    {
        mask?.Size = Rescaled(mask.Size, type, round);
        // Comes after the new size is set, so that the mask is rebuilt with it.
        mask?.Rebuild();
    }

    public static void RecalculateGrid(IResizableGrid? grid, SizeFactor type, RoundFloatEnum round = Exact) =>
        grid?.CellSize = Rescaled(grid.CellSize, type, round);

    public static void RecalculateCollider(BoxCollider? box, SizeFactor type, Fit fit, RoundFloatEnum round = Exact)
    {
        box?.Size = Rescaled(box.Size, type, round, fit);
        // The centre is scaled but not fitted, as a fit would overwrite it with a screen length.
        // With Fit.Width and a factor of 2, a centre at x 10 moves to 20 while the width becomes
        // the screen's.
        box?.Center = Rescaled(box.Center, type, round);
    }

    public static void RecalculateSizeParticleSystem(ParticleSystem? particles, SizeFactor type, RoundFloatEnum round = Exact)
    {
        // The scale is a vector and the start size a single number, so TwoFactor stretches the
        // transform but leaves the start size as it is.
        RecalculateScale(particles?.Transform, type, round);
        particles?.StartSizeMultiplier = Rescaled(particles.StartSizeMultiplier, type, round);
    }

    public static void RecalculateSizeColorQuad(ColorQuad? quad, SizeFactor type, RoundFloatEnum round = Exact) =>
        quad?.Size = Rescaled(quad.Size, type, round);

    public static void RecalculateSizeGradientQuad(GradientQuad? quad, SizeFactor type, RoundFloatEnum round = Exact) =>
        quad?.Size = Rescaled(quad.Size, type, round);

    public static void RecalculateSizeSprite(pxkBaseSprite? sprite, SizeFactor type, Fit fit, RoundFloatEnum round = Exact) =>
        sprite?.scale = Rescaled(sprite.scale, type, round, fit);

    public static void RecalculateSizeSlicedSprite(pxkSlicedSprite? sprite, SizeFactor type, RoundFloatEnum round = Exact) =>
        sprite?.dimensions = Rescaled(sprite.dimensions, type, round);

    public static void RecalculateSizeSpriteFromTexture(
        pxkSpriteFromTexture? source, SizeFactor type, Fit fit, RoundFloatEnum round = Exact)
    {
        // Built before Sprite is read, so that the scale goes to the sprite as it stands after the
        // build.
        source?.ForceBuild();
        RecalculateSizeSprite(source?.Sprite, type, fit, round);
    }

    public static void RecalculateSizeText(pxkTextMesh? text, SizeFactor type, RoundFloatEnum round = Exact) =>
        text?.scale = Rescaled(text.scale, type, round);
}
