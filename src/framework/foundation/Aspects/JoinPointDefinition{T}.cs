namespace Vantix.AopParadigm;

/// <summary>A join point that is delivered to the aspects that implement <typeparamref name="T"/>.</summary>
public abstract class JoinPointDefinition<T> : IAopJoinPointDefinition where T : IAopJoinPoint
{
    public string JoinPointId => JoinPointDefinition.GetJoinPointId<T>();
    public Action<IAopJoinPoint, object?[]> JoinPointHandler => field ??= invoke;

    protected abstract void invokeListener(T receiver, object?[] args);

    void invoke(IAopJoinPoint receiver, object?[] args)
    {
        if (receiver is T listener) invokeListener(listener, args);
    }
}
