/*
 * Wraps a tween in an ease that starts, updates and stops it, so only the returned tween should be
 * run. In a chain, the ease written last is outermost and reshapes progress first.
 */
namespace VantixTween;

/// <summary>Lets an ease be written after its tween: <c>new ScaleTo(1f, 0.3f).Eased(Curve.EaseOut)</c>.</summary>
public static class EaseExtension
{
    extension(TweenInterval tween)
    {
        public TweenInterval Eased(Curve curve) => new EaseCurve(curve, tween);
        public TweenInterval ExponentialIn() => new EaseExponentialIn(tween);
        public TweenInterval ExponentialOut() => new EaseExponentialOut(tween);
        public TweenInterval ElasticIn(float period) => new EaseElasticIn(tween, period);
        public TweenInterval ElasticOut(float period) => new EaseElasticOut(tween, period);
        public TweenInterval SinOut() => new EaseSinOut(tween);
    }
}
