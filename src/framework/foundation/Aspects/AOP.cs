/*
 * Forwards registration, deferral and advice calls to the single AopManager. Foundation advices
 * are extension methods on AdviceFoundation: each packs its arguments into an array and calls
 * ProcessAdvice with its join point interface, whose type name is the id the manager looks up. The
 * scope objects carry no state and serve only as receivers for such extensions.
 */
namespace Vantix.AopParadigm;

/// <summary>The way into the aspect system: <c>AOP.AdviceFoundation.OnAppLaunch()</c> tells every aspect that cares.</summary>
public static class AOP
{
    public static readonly JoinPointsFoundationAdvicesScope AdviceFoundation = new();
    public static readonly JoinPointsAdvicesScope Advice = new();

    public static void RegisterAspect(IAopAspect? aspect, bool force = false) =>
        AopManager.Instance.RegisterAspect(aspect, force);

    public static void RegisterAspects(params IAopAspect[] aspects) => RegisterAspects(aspects, force: false);

    public static void RegisterAspects(IEnumerable<IAopAspect> aspects, bool force)
    {
        foreach (var aspect in aspects) RegisterAspect(aspect, force);
    }

    public static bool IsDeferredMode(IAopAspect? aspect) => AopManager.Instance.IsDeferredMode(aspect);
    public static void SetDeferredModeState(IAopAspect? aspect, bool state) =>
        AopManager.Instance.SetDeferredModeState(aspect, state);
    public static void RemoveUnprocessedAdvices(IAopAspect? aspect) => AopManager.Instance.RemoveUnprocessedAdvices(aspect);
    /// <summary>
    /// The order and types of args must match the casts in the join point's definition; the
    /// compiler can't check them.
    /// </summary>
    public static void ProcessAdvice<T>(object?[] args) where T : IAopJoinPoint => AopManager.Instance.Advice<T>(args);

    /// <summary>What an application's own advices are extension methods of.</summary>
    public sealed class JoinPointsAdvicesScope;
}
