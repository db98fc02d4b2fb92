namespace VantixTween;

/// <summary>A target for a component of one kind on the same object.</summary>
public abstract class TweenTarget<T> : TweenTarget where T : Component
{
    public T Target => field.IsAlive()
        ? field
        : field = GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name} to tween.");
}
