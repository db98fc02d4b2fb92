/*
 * Blends the global ambient light between two colours. SetGlobalAmbientColor takes the present
 * light as the begin colour, so that the change starts without a jump.
 */
namespace Vantix.Presentation;

/// <summary>Animates the ambient light.</summary>
public sealed class TweenAmbientLight : Tweener
{
    public Color beginColor, endColor;

    public static TweenAmbientLight SetGlobalAmbientColor(SceneObject go, Color color, float duration) =>
        Start<TweenAmbientLight>(go, duration, tween => (tween.beginColor, tween.endColor) = (Graphics.AmbientLight, color));

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        Graphics.AmbientLight = Color.LerpUnclamped(beginColor, endColor, factor);
}
