using System.Collections;

namespace Vantix.Presentation;

public abstract partial class Tweener
{
    const string DefaultKey = "oldVersionDefaultKey";

    /// <summary>Replaced rather than changed, so that a callback may add and remove others.</summary>
    (string Key, TimedCallback Call)[] timedCallbacks = [];

    TweenCallback? OnFinished;
    WaitAction? WaitAndDoCallback;
    List<Routine>? waits;

    public void AddOnFinishedDelegate(TweenCallback del) => OnFinished += del;
    public void RemoveOnFinishedDelegate(TweenCallback del) => OnFinished -= del;
    public void SetOnFinishedDelegate(TweenCallback? del) => OnFinished = del;

    public void AddTimedCallback(string key, float time, TweenCallback? call) => AddTimedCallback(key, new(call, time));

    /// <summary>A key that is taken keeps its callback.</summary>
    public void AddTimedCallback(string key, TimedCallback timedCallback)
    {
        if (string.IsNullOrEmpty(key) || timedCallback.callback is null || timedCallbacks.Any(entry => entry.Key == key)) return;
        timedCallbacks = [.. timedCallbacks, (key, timedCallback)];
    }

    public void RemoveTimedCallback(string key) => timedCallbacks = Array.FindAll(timedCallbacks, entry => entry.Key != key);
    public void ClearAllTimedCallbacks() => timedCallbacks = [];

    /// <summary>Replaces the one callback that needs no key, or removes it.</summary>
    public void SetTimedCallback(float time, TweenCallback? call)
    {
        RemoveTimedCallback(DefaultKey);
        AddTimedCallback(DefaultKey, time, call);
    }

    public void RunWaitTimer(float waitTime, WaitAction? todo)
    {
        WaitAndDoCallback = todo;
        (waits ??= []).RemoveAll(static wait => wait.IsDone);
        waits.Add(StartRoutine(WaitAndDo(waitTime)));
    }

    public void ResetWaitTimer()
    {
        WaitAndDoCallback = null;
        waits?.ForEach(StopRoutine);
    }

    public IEnumerator WaitAndDo(float wait)
    {
        if (wait > 0f) yield return Wait.Seconds(wait);
        WaitAndDoCallback?.Invoke();
    }

    void RaiseTimedCallbacks(float before)
    {
        // A step that lands right on a time must not lose it: with fixed steps that is no rarity.
        foreach (var (_, call) in timedCallbacks)
            if (before <= call.time && call.time < Factor && call.time > 0f) call.callback?.Invoke(this);
    }
}
