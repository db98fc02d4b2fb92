/*
 * Maps an aspect id to the advices waiting for it, so the presence of an entry is itself the
 * deferred flag. AopManager adds during dispatch and takes the oldest first when the mode ends;
 * switching the mode off drops whatever is still queued.
 */
namespace Vantix.AopParadigm.DeferredAspects;

/// <summary>The queues of the deferred aspects. An aspect is deferred exactly while it has one.</summary>
public class DeferredAspectsStorage
{
    DeferredAspectsStorage() { }

    public static DeferredAspectsStorage Instance => field ??= new();

    public Dictionary<string, DeferredAspect> DeferredAspects { get; } = [];

    public bool IsDeferredAspect(string aspectId) => DeferredAspects.ContainsKey(aspectId);

    public void SetDeferredModeState(string aspectId, bool state)
    {
        if (state) DeferredAspects.TryAdd(aspectId, new(aspectId));
        else DeferredAspects.Remove(aspectId);
    }

    public void AddUnprocessedAdvice(string aspectId, UnprocessedAdvice advice)
    {
        SetDeferredModeState(aspectId, true);
        GetUnprocessedAdvices(aspectId).Add(advice);
    }

    /// <summary>
    /// An aspect that isn't deferred gets a new, unattached list, and anything added to it is lost.
    /// That is why AddUnprocessedAdvice switches the mode on first.
    /// </summary>
    public List<UnprocessedAdvice> GetUnprocessedAdvices(string aspectId) =>
        DeferredAspects.GetValueOrDefault(aspectId)?.UnprocessedAdvices ?? [];

    public UnprocessedAdvice? TakeUnprocessedAdvice(string aspectId)
    {
        if (GetUnprocessedAdvices(aspectId) is not [var oldest, ..] queue) return null;

        queue.RemoveAt(0);
        return oldest;
    }

    public void RemoveUnprocessedAdvices(string aspectId) => SetDeferredModeState(aspectId, false);
}
