/*
 * Blends a particle system's start size multiplier linearly between two sizes, on each progress
 * that the base tweener hands over. Without a particle system nothing is written.
 */
namespace Vantix.Presentation;

/// <summary>Animates how large new particles are.</summary>
public sealed class TweenParticleSystemStartSize : Tweener
{
    public float beginSize, endSize = 1f;

    /// <summary>The one on this object, unless another is set.</summary>
    public ParticleSystem? targetParticleSystem { get => field ??= GetComponent<ParticleSystem>(); set; }

    float Current => targetParticleSystem?.StartSizeMultiplier ?? 0f;

    /// <summary>
    /// The begin size is read when this is called, and is 0 without a particle system.
    /// </summary>
    public static TweenParticleSystemStartSize SetSize(SceneObject go, float size, float duration) =>
        Start<TweenParticleSystemStartSize>(go, duration, tween => (tween.beginSize, tween.endSize) = (tween.Current, size));

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        targetParticleSystem?.StartSizeMultiplier = float.Lerp(beginSize, endSize, factor);
}
