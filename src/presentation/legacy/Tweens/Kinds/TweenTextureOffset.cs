/*
 * Blends the texture offset of one quad between two states; without a quad nothing is written.
 */
namespace Vantix.Presentation;

/// <summary>Slides the texture of a colour quad, or else of a gradient quad.</summary>
public sealed class TweenTextureOffset : Tweener
{
    public Vector2 beginOffset, endOffset = Vector2.One;
    public ColorQuad? colorQuad;
    public GradientQuad? gadientQuad;

    public Vector2 CurrentOffset => Quad?.Offset ?? -Vector2.One;

    BaseQuad? Quad
    {
        get
        {
            // The search runs only while both are null, so a quad that was assigned is kept. If
            // both kinds are found, the colour quad is used.
            if (colorQuad is null && gadientQuad is null)
                (colorQuad, gadientQuad) = (GetComponent<ColorQuad>(), GetComponent<GradientQuad>());
            return (BaseQuad?)colorQuad ?? gadientQuad;
        }
    }

    /// <summary>Only prepares the tween: the caller plays it.</summary>
    public static TweenTextureOffset SetOffset(SceneObject go, float duration, Vector2 offset)
    {
        var tween = InitGO<TweenTextureOffset>(go, duration);
        (tween.beginOffset, tween.endOffset, tween.IsReversed) = (tween.CurrentOffset, offset, false);
        return tween;
    }

    /// <summary>
    /// The clamp holds the offset between its two states even where a curve goes beyond 0 and 1.
    /// </summary>
    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        Quad?.Offset = Vector2.Lerp(beginOffset, endOffset, Maths.Clamp01(factor));
}
