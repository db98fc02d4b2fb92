using System.Collections;

namespace Facetra.Engine;

/// <summary>One behaviour or property of a scene object. A callback that throws is logged, and the frame goes on.</summary>
public abstract class Component : EngineObject
{
    bool enabled = true;
    bool isCreated;
    bool isRunning;
    bool isLeaving;

    /// <summary>The owner. It is set when the component is added, so constructors can't use it.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    public bool IsActiveAndEnabled => enabled && !isLeaving && SceneObject is { ActiveInHierarchy: true };

    /// <summary>False inside an object initializer, where values can only be stored.</summary>
    protected bool IsAttached => SceneObject is not null;

    /// <summary>
    /// A passive component has nothing to do in a frame, so the loop does not visit it, and never calls its
    /// <see cref="OnStart"/>, <see cref="OnUpdate"/>, <see cref="OnLateUpdate"/>, <see cref="OnPause"/> or <see cref="OnQuit"/>.
    /// </summary>
    protected internal virtual bool IsPassive => false;

    internal bool IsStarted { get; private set; }
    internal int LoopSlot { get; set; } = -1;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Runs the first step now. The routine ends early when the object is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and before the component is first drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>The size of the object's <see cref="UiRect"/> changed.</summary>
    protected virtual void OnRectChanged() { }

    internal void Create()
    {
        if (isCreated || isLeaving || !SceneObject.ActiveInHierarchy) return;

        isCreated = true;
        Call(static component => component.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = isCreated && IsActiveAndEnabled;
        if (shouldRun == isRunning) return;

        isRunning = shouldRun;
        RunningChanged(shouldRun);
        if (shouldRun)
        {
            if (!IsPassive) ComponentLoop.Add(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            ComponentLoop.Remove(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void RaiseStart()
    {
        if (IsStarted || !isRunning) return;

        IsStarted = true;
        Call(static component => component.OnStart());
    }

    internal void RaiseUpdate() => Call(static component => component.OnUpdate());
    internal void RaiseLateUpdate() => Call(static component => component.OnLateUpdate());
    internal void RaiseQuit() => Call(static component => component.OnQuit());
    internal void RaisePause(bool paused) => Call(component => component.OnPause(paused));

    internal void RaiseRectChanged()
    {
        if (isRunning) Call(static component => component.OnRectChanged());
    }

    /// <summary>Before <see cref="OnEnable"/> or <see cref="OnDisable"/>, for the engine's own bookkeeping.</summary>
    private protected virtual void RunningChanged(bool isRunning) { }

    private protected override void TearDown()
    {
        isLeaving = true;
        SyncRunning();
        if (isCreated) Call(static component => component.OnDestroy());
        SceneObject?.Remove(this);
    }

    void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error) when (error is not RefusalException)
        {
            Log.Exception(error, this);
        }
    }
}
