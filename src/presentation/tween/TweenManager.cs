/*
 * Keeps one entry per target with a list of its tweens, and drops the entry together with its last
 * tween. AddTween files and starts a tween, Update steps them all by scaled or unscaled time, and
 * those that finish, fail or are stopped singly leave through the private RemoveTween. Callbacks
 * can come back into these methods in the middle of a step, so both lists are walked by cursors
 * that follow changes, and TweenEntry.Removed tells Step whether its tween has already gone.
 */
namespace VantixTween;

/// <summary>Owns and steps all running tweens. Their callbacks may add and stop any tween, also their own.</summary>
public sealed partial class TweenManager
{
    readonly MutableList<TargetEntry> _targets = new();

    public static TweenManager Instance => field ??= new();

    /// <summary>What <see cref="TimeMode.Default"/> means for the tweens added from now on.</summary>
    public bool IgnoreTimeScaleByDefault { get; set; }

    public void AddTween(ITarget target, BaseTween tween, TimeMode timeMode = TimeMode.Default)
    {
        var index = IndexOfTargetEntry(target);
        if (index < 0)
        {
            index = _targets.Count;
            _targets.Add(new(target));
        }
        if (timeMode == TimeMode.Default) timeMode = IgnoreTimeScaleByDefault ? TimeMode.UnscaledTime : TimeMode.ScaledTime;
        // Filed before it starts, so that a Start that stops its own tween finds the entry.
        _targets[index].Tweens.Add(new(tween, timeMode));
        tween.Start(target);
    }

    public void RemoveTween(ITarget target, BaseTween? tween)
    {
        var targetIndex = IndexOfTargetEntry(target);
        if (targetIndex >= 0 && IndexOfTweenEntry(targetIndex, tween) is >= 0 and var index) RemoveTween(targetIndex, index);
    }

    /// <summary>Stops the first of the target's tweens that carries the tag.</summary>
    public void RemoveTween(ITarget target, int tweenTag)
    {
        var targetIndex = IndexOfTargetEntry(target);
        if (targetIndex >= 0 && IndexOfTweenEntry(targetIndex, tweenTag) is >= 0 and var index) RemoveTween(targetIndex, index);
    }

    public void RemoveTarget(ITarget target)
    {
        var index = IndexOfTargetEntry(target);
        if (index < 0) return;

        var tweens = _targets[index].Tweens;
        // Out of the list before any Stop runs: a Stop that removes the target again finds
        // nothing, and one that adds a tween gets a new entry.
        _targets.RemoveAt(index);
        for (var i = 0; i < tweens.Count; i++) tweens[i].Stop();
        // Also ends a Step that is walking this very list, because Clear resets the cursor.
        tweens.Clear();
    }

    /// <summary>Steps every tween once, including those added meanwhile behind the one being stepped.</summary>
    public void Update()
    {
        _targets.BeginEnum();
        while (_targets.NextItem(out var entry))
        {
            // A destroyed owner is dropped unstepped, as its properties can no longer be used. The
            // removal pulls the cursor back, so the target behind it is not skipped.
            if (entry.Target is EngineObject owner && !owner.IsAlive()) RemoveTarget(entry.Target);
            else Step(entry.Tweens);
        }
        _targets.EndEnum();
    }

    void Step(MutableList<TweenEntry> tweens)
    {
        tweens.BeginEnum();
        while (tweens.NextItem(out var entry))
        {
            try
            {
                entry.Tween.Step(entry.TimeMode == TimeMode.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
                // Step may have run a callback that removed this entry. The cursors then point
                // elsewhere, and removing by them would hit a neighbour.
                if (entry.Tween.Done && !entry.Removed) RemoveTween(_targets.CurrentIndex, tweens.CurrentIndex);
            }
            catch (Exception error)
            {
                if (!entry.Removed) RemoveTween(_targets.CurrentIndex, tweens.CurrentIndex);
                Log.Exception(error);
                break; // The target's other tweens go on in the next frame.
            }
        }
        tweens.EndEnum();
    }

    void RemoveTween(int targetEntryIdx, int tweenIdx)
    {
        var tweens = _targets[targetEntryIdx].Tweens;
        var entry = tweens[tweenIdx];
        tweens.RemoveAt(tweenIdx);
        // During Update this moves the target cursor back as well, so the next target still gets
        // its turn.
        if (tweens.Count == 0) _targets.RemoveAt(targetEntryIdx);

        // Last, so that a tween whose Stop throws is gone all the same.
        entry.Stop();
    }

    /// <summary>
    /// Compares by reference, so that a target type's own idea of equality has no say.
    /// </summary>
    int IndexOfTargetEntry(ITarget target) =>
        _targets.IndexOf(target, static (entry, wanted) => ReferenceEquals(entry.Target, wanted));

    int IndexOfTweenEntry(int targetEntryIdx, BaseTween? tween) =>
        _targets[targetEntryIdx].Tweens.IndexOf(tween, static (entry, wanted) => entry.Tween == wanted);

    int IndexOfTweenEntry(int targetEntryIdx, int tweenTag) =>
        _targets[targetEntryIdx].Tweens.IndexOf(tweenTag, static (entry, wanted) => entry.Tween.Tag == wanted);

    sealed class TargetEntry(ITarget target)
    {
        public ITarget Target => target;
        public MutableList<TweenEntry> Tweens { get; } = new();
    }

    /// <summary>
    /// One run of a tween: the same tween added twice has two entries, each with its own clock and
    /// Removed flag.
    /// </summary>
    sealed class TweenEntry(BaseTween tween, TimeMode timeMode)
    {
        public BaseTween Tween => tween;
        public TimeMode TimeMode => timeMode;
        public bool Removed { get; private set; }

        public void Stop()
        {
            // Set first, so that when the tween's Stop throws inside Step, the catch there does
            // not remove a second entry.
            Removed = true;
            tween.Stop();
        }
    }
}
