/*
 * Keeps the join point definitions and the aspects by id, and carries each advice from its raising
 * to the aspects. Before Initialize has finished, advices collect in a bootstrap queue; afterwards
 * they are dispatched at once. Dispatch finds the handler for the join point id, then either
 * delivers to an aspect or, if that aspect is deferred, stores the advice in
 * DeferredAspectsStorage. Leaving the deferred mode through SetDeferredModeState replays what was
 * stored.
 */
using System.Diagnostics.CodeAnalysis;
using Vantix.AopParadigm.DeferredAspects;
using Vantix.Validation;

namespace Vantix.AopParadigm;

/// <summary>Delivers advices to the aspects, in the order of their registration. Misuse is logged, never thrown.</summary>
public class AopManager
{
    readonly Queue<UnprocessedAdvice> _bootstrapAdvices = [];
    readonly Dictionary<string, IAopJoinPointDefinition> _joinPointsDefinitions = [];
    readonly OrderedDictionary<string, IAopAspect> _aspects = [];
    bool _initialized;

    AopManager() { }

    public static AopManager Instance => field ??= new();

    static DeferredAspectsStorage Deferred => DeferredAspectsStorage.Instance;

    /// <summary>Registers what is given, then delivers the advices that were raised so far.</summary>
    public void Initialize(
        IEnumerable<IAopJoinPointDefinition>? joinPoints,
        IEnumerable<IAopJoinPointDefinition>? lockedJoinPoints,
        IEnumerable<IAopAspect>? aspects = null)
    {
        if (_initialized)
        {
            LogError("dublicate manager initialization");
            return;
        }

        // The first definition of an id wins, so a locked join point doesn't replace an ordinary
        // one with the same id.
        foreach (var joinPoint in (joinPoints ?? []).Concat(lockedJoinPoints ?? []))
            _joinPointsDefinitions.TryAdd(joinPoint.JoinPointId, joinPoint);
        // Aspects must be in place before the queue is drained, or they would miss the advices
        // raised during startup.
        foreach (var aspect in aspects ?? []) RegisterAspect(aspect, force: false);
        while (_bootstrapAdvices.TryDequeue(out var advice)) Dispatch(advice);
        // Set last, so that an advice raised by a handler during the drain joins the end of the
        // queue and keeps its turn.
        _initialized = true;
    }

    /// <summary>With <paramref name="force"/>, the aspect takes the place of one with the same id.</summary>
    public void RegisterAspect(IAopAspect? aspect, bool force)
    {
        if (aspect is null) LogError("AOPManager.RegisterAspect() - invalid aspect");
        else if (!force && _aspects.ContainsKey(aspect.Id)) LogError($"dublicate aspect with id = <b>{aspect.Id}</b>");
        else
        {
            aspect.OnRegister();
            // Replacing an existing id keeps its place in the delivery order. Deferral goes by id
            // as well, so the newcomer inherits any advices waiting for the old aspect.
            _aspects[aspect.Id] = aspect;
            if (aspect is IValidatable validatable) Validate(validatable);
        }
    }

    public void Advice<T>(object?[] args) where T : IAopJoinPoint => Advice(JoinPointDefinition.GetJoinPointId<T>(), args);

    public void Advice(string joinPointId, object?[] args)
    {
        if (_initialized) Dispatch(new(joinPointId, args));
        else _bootstrapAdvices.Enqueue(new(joinPointId, args));
    }

    public bool IsDeferredMode([NotNullWhen(true)] IAopAspect? aspect) =>
        aspect is not null && Deferred.IsDeferredAspect(aspect.Id);

    /// <summary>While an aspect is deferred its advices wait; it gets them all when that ends.</summary>
    public void SetDeferredModeState(IAopAspect? aspect, bool state)
    {
        if (aspect is null) return;

        // The aspect stays deferred while its queue empties, so advices raised meanwhile are
        // appended and delivered by this same loop, in order. Removing the queue first would
        // discard them.
        while (!state && Deferred.TakeUnprocessedAdvice(aspect.Id) is { } advice)
            if (FindHandler(advice) is { } handler) Deliver(advice, handler, aspect, deferredProcess: true);
        Deferred.SetDeferredModeState(aspect.Id, state);
    }

    /// <summary>Ends the deferred mode too.</summary>
    public void RemoveUnprocessedAdvices(IAopAspect? aspect)
    {
        if (IsDeferredMode(aspect)) Deferred.RemoveUnprocessedAdvices(aspect.Id);
    }

    void Dispatch(UnprocessedAdvice advice)
    {
        if (FindHandler(advice) is not { } handler)
        {
            LogError($"<b>{advice.JoinPointId}</b> - unsupported join point type");
            return;
        }

        // A copy, because an aspect may register another.
        foreach (var aspect in _aspects.Values.ToArray())
        {
            // Checked for each aspect at its turn, so a handler that defers a later aspect already
            // affects this advice.
            if (IsDeferredMode(aspect)) Deferred.AddUnprocessedAdvice(aspect.Id, advice);
            else Deliver(advice, handler, aspect, deferredProcess: false);
        }
    }

    Action<IAopJoinPoint, object?[]>? FindHandler(UnprocessedAdvice advice) =>
        _joinPointsDefinitions.GetValueOrDefault(advice.JoinPointId)?.JoinPointHandler;

    static void Deliver(
        UnprocessedAdvice advice, Action<IAopJoinPoint, object?[]> handler, IAopAspect aspect, bool deferredProcess)
    {
        // A listener must also implement some join point interface to get past this check. It is
        // then told of advices for join points it doesn't implement too, because the handler
        // itself does that filtering.
        if (aspect is not IAopJoinPoint receiver) return;

        var listener = aspect as IAopJoinPointListener;
        listener?.OnBeforeProcessAdvice(advice.JoinPointId, advice.Args, deferredProcess);
        handler(receiver, advice.Args);
        listener?.OnAfterProcessAdvice(advice.JoinPointId, advice.Args, deferredProcess);
    }

    static void Validate(IValidatable aspect)
    {
        var context = new ValidationContext();
        aspect.Validate(context);
        context.PrintToLog();
    }

    static void LogError(string message) => Log.Error($"<b><color=#A21818>AOP Error!</color></b> {message}");
}
