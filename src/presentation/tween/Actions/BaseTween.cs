namespace VantixTween;

/// <summary>An animation. It is started on a target, stepped until it is done, and stopped; then it may start again.</summary>
public abstract class BaseTween
{
    ITarget? _target;

    public int Tag { get; set; } = int.MaxValue;

    /// <summary>Null unless the tween is running.</summary>
    public ITarget? Target => _target;

    public virtual bool Done => true;

    /// <summary>The target, for code that only runs between start and stop.</summary>
    protected ITarget RunningTarget => _target ?? throw new InvalidOperationException($"The {GetType().Name} is not running.");

    public virtual void Start(ITarget target) => _target = target;
    public virtual void Stop() => _target = null;

    /// <summary>Advances by a frame's time. Only the outermost tween is stepped; it hands progress to the others.</summary>
    public abstract void Step(float dt);

    /// <summary>Shows a progress: 0 at the start and 1 at the end, though an ease may swing past both.</summary>
    public abstract void Update(float f);
}
