/*
 * Measures time from the deltas that its owner passes in, and reports it through OnUpdate, named
 * events and OnFinished. Start must come first, since both tick methods do nothing until then or
 * while paused. Update runs one count and, for a looping timer, starts it again from zero;
 * LoopUpdate keeps one growing time and counts the loops in LoopCount. Each named event fires once
 * per round and is rearmed for the next.
 */
using System.Globalization;
using Modules.General;

namespace Facetra;

/// <summary>Counts up to a maximum, with named events on the way. It does not run by itself: its owner ticks it.</summary>
public class Timer(float maxTime, bool isLoop = false)
{
    public delegate void UpdateCallback(Timer timer, float deltaTime);

    readonly OrderedDictionary<string, TimerEvent> timerEvents = [];
    readonly List<TimerEvent> firing = [];
    Action<Timer>? onFinishedCallback;

    public event Action<Timer>? OnFinished;
    public event UpdateCallback? OnUpdate;

    /// <summary>
    /// A negative value is ignored and the old one stays. The initializer writes the field
    /// directly, past this check, which is why Create tests the time itself.
    /// </summary>
    public float MaxTime { get; set => field = value < 0f ? field : value; } = maxTime;
    public bool IsLoop { get; set; } = isLoop;
    public float CurrentTime { get; private set; }
    public int LoopCount { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsPaused { get; private set; }
    /// <summary>
    /// Also true before the first start and after Stop.
    /// </summary>
    public bool IsFinished => !IsStarted;

    public float LeftTime => MaxTime - CurrentTime;
    public virtual float CurrentT => MaxTime > 0f ? Maths.Clamp01(CurrentTime / MaxTime) : 0f;
    public virtual float LoopCurrentT => MaxTime > 0f ? Maths.Clamp01(CurrentTime % MaxTime / MaxTime) : 0f;

    bool IsCounting => IsStarted && !IsPaused;

    /// <summary>Null for a negative time.</summary>
    public static Timer? Create(float maxTime, bool isLoop = false)
    {
        if (maxTime >= 0f) return new Timer(maxTime, isLoop);

        CustomDebug.LogError("Create Timer ERROR : maxTime < 0!!!");
        return null;
    }

    /// <summary>
    /// Whole seconds, rounded down: 3725.9 gives "01:02:05". Each field is clamped to 0..60, hours
    /// included, so negative times show as zeros.
    /// </summary>
    public static string GetTimeHHMMSS(float sec)
    {
        return $"{Field(sec / 3600f)}:{Field(sec / 60f % 60f)}:{Field(sec % 60f)}";

        static string Field(float value) => Math.Clamp(MathF.Floor(value), 0f, 60f).ToString("00", CultureInfo.InvariantCulture);
    }

    public virtual void Start(Action<Timer>? onFinishedCallback = null)
    {
        // Starting a running timer changes nothing, and the new callback is not taken either.
        if (IsStarted) return;

        IsStarted = true;
        IsPaused = false;
        CurrentTime = 0f;
        LoopCount = 0;
        RearmEvents();
        this.onFinishedCallback = onFinishedCallback;
    }

    public virtual void Pause() => IsPaused = IsStarted;

    public virtual void Resume() => IsPaused = false;

    /// <summary>Ends the count without telling anyone.</summary>
    public virtual void Stop()
    {
        if (!IsStarted) return;

        firing.Clear(); // An event that stops the timer also stops those due in the same tick.
        IsStarted = false;
        IsPaused = false;
        CurrentTime = 0f;
    }

    /// <summary>The finish comes one tick after the time has crossed the maximum.</summary>
    public virtual void Update(float deltaTime)
    {
        if (!IsCounting) return;

        // With a maximum of 1 and ticks of 0.4, the third tick reaches 1.2 and still fires events;
        // the fourth only finishes, and its delta is not counted.
        if (CurrentTime > MaxTime)
        {
            Finish();
            return;
        }

        CurrentTime += deltaTime;
        OnUpdate?.Invoke(this, deltaTime);
        FireEventsDueBy(CurrentTime);
    }

    /// <summary>Ticks without ever resetting the time, so that no fraction is lost between loops.</summary>
    public virtual void LoopUpdate(float deltaTime)
    {
        if (!IsCounting) return;

        CurrentTime += deltaTime;
        // The end of the current loop on the growing time: with a maximum of 2 and one loop done,
        // it is 4.
        if (CurrentTime <= MaxTime * (LoopCount + 1))
        {
            OnUpdate?.Invoke(this, deltaTime);
            FireEventsDueBy(CurrentTime - MaxTime * LoopCount);
            return;
        }

        // The time is past the end of the current loop, so the rounded quotient exceeds LoopCount
        // by at least one: 2.1 with a maximum of 2 gives one loop. A maximum of zero would divide
        // by zero, and counts one loop per tick instead.
        var loopsPassed = MaxTime > 0f ? (int)MathF.Round(CurrentTime / MaxTime) - LoopCount : 1;
        LoopCount += loopsPassed;
        for (var loop = 0; loop < loopsPassed; loop++)
        {
            // Fires whatever the ended loop still owes, before its finish is announced and the
            // events are rearmed. Events early in the new loop wait for the next tick.
            FireEventsDueBy(float.MaxValue);
            OnFinished?.Invoke(this);
            RearmEvents();
        }
    }

    public void AddEvent(string? eventName, float time, Action<Timer>? action)
    {
        // Invalid input is ignored, and a name already in use keeps its first event.
        if (!string.IsNullOrEmpty(eventName) && time >= 0f && time <= MaxTime && action is not null)
            timerEvents.TryAdd(eventName, new TimerEvent(time, action));
    }

    public void SetEventTime(string eventName, float newTime)
    {
        // An event that has already fired stays fired until the next rearming, even when its new
        // time lies ahead.
        if (newTime >= 0f && timerEvents.TryGetValue(eventName, out var timerEvent)) timerEvent.time = newTime;
    }

    public void SetEventAction(string eventName, Action<Timer>? action)
    {
        if (action is not null && timerEvents.TryGetValue(eventName, out var timerEvent)) timerEvent.action = action;
    }

    public void RemoveEvent(string? eventName)
    {
        if (!string.IsNullOrEmpty(eventName)) timerEvents.Remove(eventName);
    }

    void Finish()
    {
        // Taken first, because a listener may start the timer again with a callback of its own.
        var callback = onFinishedCallback;
        onFinishedCallback = null;
        // Cleared before the listeners run, or a Start from one of them would be refused. If one
        // does start the timer, the loop's own Start below has no effect. The time is left as it
        // is, so CurrentT still reads 1 after the end.
        IsStarted = false;

        OnFinished?.Invoke(this);
        callback?.Invoke(this);
        if (IsLoop) Start(callback);
    }

    void FireEventsDueBy(float time)
    {
        // Over a copy, because an action may add or remove events.
        firing.Clear();
        // Events due in the same tick fire in the order they were added, not by their times.
        foreach (var timerEvent in timerEvents.Values)
            if (!timerEvent.isTriggered && timerEvent.time <= time) firing.Add(timerEvent);

        // The count is read again at each step, so that the clearing in Stop ends this loop.
        for (var index = 0; index < firing.Count; index++)
        {
            // Marked before the call: an action may stop and restart the timer, and marking
            // afterwards would undo the rearming for this event.
            firing[index].isTriggered = true;
            firing[index].action(this);
        }
    }

    void RearmEvents()
    {
        foreach (var timerEvent in timerEvents.Values) timerEvent.isTriggered = false;
    }

    /// <summary>
    /// A class, not a struct, so that changes through the dictionary and the firing list reach the
    /// same event.
    /// </summary>
    sealed class TimerEvent(float time, Action<Timer> action)
    {
        public bool isTriggered;
        public float time = time;
        public Action<Timer> action = action;
    }
}
