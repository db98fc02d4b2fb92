namespace Vantix.Presentation;

/// <summary>
/// A component that animates one property between two states, for as long as it is enabled. It starts disabled.
/// </summary>
public abstract partial class Tweener : IgnoreTimeScale, ITweener
{
    public const float TWEEN_FACTOR_EPSILON = 0.001f;

    /// <summary>The rate of a tween without a duration: it ends in its first frame.</summary>
    const float InstantRate = 10000f;

    public Style style;
    public bool ignoreTimeScale = true;
    public float duration = 1f;
    public float scaleDuration = 1f;
    public InvokeData invokeWhenFinished = new();
    public bool shouldSetBeginStateAtStart;

    /// <summary>For callers that wait until a screen is still: they need not wait for this one.</summary>
    public bool notUsedForScreenAnimatingCondition;

    bool started;
    float startTime;

    /// <summary>A ping-pong is on its way back, against the direction that it was played in.</summary>
    bool isReturning;

    public enum Style { Once, Loop, PingPong }

    /// <summary>The progress from the begin state (0) to the end state (1), before easing.</summary>
    public float Factor { get; set; }

    public bool IsReversed { get; set; }
    public float Delay { get; set => (field, started) = (value, false); }

    /// <summary>The progress per second.</summary>
    public float AmountPerDelta =>
        (duration * scaleDuration is > 0f and var seconds ? 1f / seconds : InstantRate) * (IsReversed == isReturning ? 1f : -1f);

    public virtual string TargetName => Name;
    public bool IsRun => Enabled;
    public virtual bool IsBeginStateSet => !Enabled && Factor < TWEEN_FACTOR_EPSILON;
    public virtual bool IsEndStateSet => !Enabled && Factor > 1f - TWEEN_FACTOR_EPSILON;

    /// <summary>The object's tween of that kind, added if it has none, and put back to the beginning.</summary>
    public static T InitGO<T>(SceneObject go, float? duration = null) where T : Tweener, new()
    {
        var tween = go.GetOrAddComponent<T>();
        (tween.Factor, tween.duration) = (0f, duration ?? tween.duration);
        return tween;
    }

    public void Play(bool forward) => (IsReversed, isReturning, Enabled) = (!forward, false, true);
    public void Reverse() => IsReversed = !IsReversed;
    public void ResetScaleDuration() => scaleDuration = 1f;

    public void ResetTween(bool isFinished = false)
    {
        isReturning = false;
        JumpTo(IsReversed ? 1f : 0f, isFinished);
    }

    public void SetBeginStateDefault() => SetBeginState();
    public void SetEndStateDefault() => SetEndState();
    public virtual void SetBeginState(float delay = 0f, TweenCallback? del = null) => HeadFor(forward: false, delay, del);
    public virtual void SetEndState(float delay = 0f, TweenCallback? del = null) => HeadFor(forward: true, delay, del);
    public virtual void SetBeginStateImmediately() => JumpTo(0f, isFinished: true);
    public virtual void SetEndStateImmediately() => JumpTo(1f, isFinished: true);

    /// <summary>Shows an eased progress for a tool's preview, without running.</summary>
    public virtual void TweenUpdateEditor(float factor) => TweenUpdateRuntime(factor, isFinished: false);

    /// <summary>Shows an eased progress, which a curve can take beyond 0 and 1.</summary>
    protected abstract void TweenUpdateRuntime(float factor, bool isFinished);

    /// <summary>Plays a tween of that kind from its beginning, once it has been given its two states.</summary>
    protected static T Start<T>(SceneObject go, float duration, Action<T> setStates) where T : Tweener, new()
    {
        var tween = InitGO<T>(go, duration);
        setStates(tween);
        tween.Play(forward: true);
        return tween;
    }

    protected override void OnCreate()
    {
        if (shouldSetBeginStateAtStart) SetBeginStateImmediately();
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        var (now, seconds) = ignoreTimeScale ? (Time.UnscaledElapsed, Time.UnscaledDeltaTime) : (Time.Elapsed, Time.DeltaTime);
        if (!started) (started, startTime) = (true, now + Delay);
        if (now < startTime) return;

        var before = Factor;
        Factor += seconds * AmountPerDelta;
        RaiseTimedCallbacks(before);

        if (Factor is >= 0f and <= 1f) Sample(Factor, isFinished: false);
        else if (style == Style.Once) Finish();
        else if (style == Style.Loop) JumpTo(Factor - MathF.Floor(Factor), isFinished: false);
        else TurnRound();
    }

    void TurnRound()
    {
        var (overshoot, isPastEnd) = (MathF.Abs(Factor) % 1f, Factor > 1f);
        isReturning = isPastEnd != IsReversed;
        JumpTo(isPastEnd ? 1f - overshoot : overshoot, isFinished: false);
    }

    void Finish()
    {
        JumpTo(Maths.Clamp01(Factor), isFinished: true);
        Enabled = false;
        OnFinished?.Invoke(this);
        invokeWhenFinished.Call();
    }

    void JumpTo(float factor, bool isFinished) => Sample(Factor = factor, isFinished);

    void HeadFor(bool forward, float delay, TweenCallback? del)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            (Delay, OnFinished) = (delay, del);
            Play(forward);
            return;
        }

        if (forward) SetEndStateImmediately();
        else SetBeginStateImmediately();
        del?.Invoke(this);
    }
}
