/*
 * Turns linear progress into the eased value that a tween shows. Sample clamps the progress, eases
 * it by the method, passes it through the curve if that is on, and hands it to TweenUpdateRuntime.
 */
namespace Vantix.Presentation;

public abstract partial class Tweener
{
    public Method method;
    public bool steeperCurves = true;

    /// <summary>Applied after the method, while <see cref="useCurve"/> is set.</summary>
    public Curve? animationCurve = CurvesData.DefaultCurve;

    public bool useCurve;

    public enum Method { Linear, EaseIn, EaseOut, EaseInOut }

    public void SwitchOnCurve() => useCurve = true;
    public void SwitchOffCurve() => useCurve = false;

    public void Sample(float value, bool isFinished)
    {
        var eased = Ease(Maths.Clamp01(value));
        TweenUpdateRuntime(useCurve && animationCurve is not null ? animationCurve.Evaluate(eased) : eased, isFinished);
    }

    /// <summary>
    /// EaseIn is EaseOut run backwards, so only one of them needs a formula.
    /// </summary>
    float Ease(float progress) => method switch
    {
        Method.EaseIn => 1f - EaseOut(1f - progress),
        Method.EaseOut => EaseOut(progress),
        Method.EaseInOut => EaseInOut(progress),
        _ => progress,
    };

    float EaseOut(float progress) => Steepen(float.SinPi(progress / 2f));

    float EaseInOut(float progress)
    {
        // Runs from -1 to 1, so that both halves can be steepened alike, away from the middle.
        // Progress 0.25 gives about -0.82, steepened -0.97, and returns about 0.02.
        var fromMiddle = 2f * (progress - float.SinPi(2f * progress) / MathF.Tau) - 1f;
        return (float.CopySign(Steepen(MathF.Abs(fromMiddle)), fromMiddle) + 1f) / 2f;
    }

    float Steepen(float eased) => steeperCurves ? 1f - (1f - eased) * (1f - eased) : eased;
}
